namespace Swervolane.Content.Kit;

/// <summary>
/// Sinks a button's face while it is held, keeps its lip a shade of the face, and greys it when it is switched off.
/// </summary>
internal sealed class ButtonLook : Component
{
    private const float RiseSeconds = 0.08f;

    private static readonly Color Grey = Color.Hex(0xB9BDD0).WithAlpha(0.72f);

    public required Control control;
    public required Image face;
    public required Image lip;
    public required Image veil;
    public float travel;

    private float _depth;

    protected override void OnEnable() => Show(0);

    protected override void OnLateTick() =>
        Show(control.State == ControlState.Pressed ? 1 : Maths.MoveTowards(_depth, 0, Time.UnscaledDelta / RiseSeconds));

    private void Show(float depth)
    {
        var drop = (depth - _depth) * travel;
        face.Node.LocalPosition += Vector3.Down * drop;
        lip.Node.LocalPosition += Vector3.Down * drop / 2;
        lip.RectNode.SizeDelta -= new Vector2(0, drop);
        _depth = depth;

        lip.Color = Ui.LipOf(face.Color);

        // A panel that is fading disables its buttons too, and they should not flash grey for that.
        veil.Color = control.Interactable ? Color.Clear : Grey;
    }
}

namespace Swervolane.Game.Phone;

/// <summary>A picture that rises from its parent's origin and fades away. It is hidden in between.</summary>
public sealed class WrongAnswerFeedback : Component
{
    public const float Rise = 0.25f;

    private const float RiseDuration = 1;
    private const float FadeDuration = 0.75f;

    public required Image image;

    private Tween? _sequence;

    public void Play()
    {
        _sequence?.Kill();
        (image.Node.LocalPosition, image.Color, image.Node.Active) = (Vector3.Zero, Color.White, true);
        _sequence = this.Sequence()
            .Append(image.Node.MoveLocalTo(Axis3.Y, Rise, RiseDuration))
            .Join(image.FadeTo(0, FadeDuration).Linear())
            .OnComplete(Hide);
    }

    protected override void OnCreate() => Hide();

    private void Hide() => image.Node.Active = false;
}

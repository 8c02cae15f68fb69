namespace Swervolane.Content.Shell;

/// <summary>Life for things on a screen that stops the game's time: they pop in, then rock or spin.</summary>
internal sealed class UnpausedMotion : Component
{
    private const float RockSeconds = 2.2f;

    public float rockDegrees;
    public float spinDegreesPerSecond;

    protected override void OnEnable()
    {
        Node.LocalScale = new(0.7f);
        Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnTick() => Node.LocalEuler = Vector3.UnitZ
        * (rockDegrees * Maths.SinDegrees(360 * Time.UnscaledNow / RockSeconds) + spinDegreesPerSecond * Time.UnscaledNow);
}

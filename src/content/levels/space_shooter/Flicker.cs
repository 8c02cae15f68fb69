namespace Swervolane.Content.Levels;

/// <summary>Makes a flame stretch and shrink a little every few ticks.</summary>
internal sealed class Flicker : Component
{
    private const float Seconds = 0.07f;

    protected override void OnCreate() =>
        Node.ScaleTo(new Vector3(0.85f, 1.25f, 0.85f), Seconds).Eased(Ease.InOutSine).Yoyo();
}

/*
 * Pops a group of rays up from a speck and keeps them turning. OnCreate hides the group, PlayPop
 * shows it and tweens its scale to 1, and OnTick turns the rays whether or not a pop has been
 * played.
 */
namespace Vendrel.UI.Widgets;

/// <summary>Rays that pop out and keep turning, each set against its neighbour.</summary>
public sealed class JapaneseSunPop : RectComponent
{
    public required CanvasGroup parentCanvasGroup;
    public required Image[] sunImages;
    public bool playPopOnEnable;
    public float popDuration = 0.3f;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 10;

    private static readonly Vector3 Speck = new(0.01f);

    public void PlayPop()
    {
        (Node.LocalScale, parentCanvasGroup.Alpha) = (Speck, 1);
        // Ends a pop still under way, so that two tweens do not drive the same scale.
        Node.KillTweens();
        Node.ScaleTo(1, popDuration).Linear();
    }

    protected override void OnCreate()
    {
        // Without a pop duration the group keeps its design scale and alpha, and shows without
        // PlayPop.
        if (popDuration > 0)
            (Node.LocalScale, parentCanvasGroup.Alpha) = (Speck, 0);
    }

    protected override void OnEnable()
    {
        if (playPopOnEnable)
            PlayPop();
    }

    protected override void OnTick()
    {
        for (var i = 0; i < sunImages.Length; i++)
            sunImages[i].Node.Turn(Vector3.Forward, (i % 2 == 0 ? 1 : -1) * turnSpeed * Time.Delta);
    }
}

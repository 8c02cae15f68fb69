/*
 * Shows a result as a row of filled stars. Play builds one sequence in which the stars pop in one
 * by one, if useStartAnimation is set, and the earned ones then fill one by one, if
 * useFillAnimation is set; OnPlayFinished follows. Play and Reset both kill running tweens first,
 * so an older sequence cannot go on writing to the stars.
 */
namespace Vendrel.UI.Widgets;

/// <summary>A result in stars, which can pop in one after the other and then fill.</summary>
public sealed class StarProgressWidget : RectComponent
{
    public required StarItem[] starItems;
    public bool useStartAnimation;
    public float startAnimItemDuration = 0.2f;
    public bool useFillAnimation;
    public float fillAnimItemDuration = 0.75f;

    public event Action? OnPlayFinished;

    public void Play(int filledStarCount)
    {
        filledStarCount = Math.Clamp(filledStarCount, 0, starItems.Length);
        this.KillTweens();
        // Without a fill animation the earned stars are full from the start, so they already pop
        // in filled.
        SetStarsFilledInstant(useFillAnimation ? 0 : filledStarCount);

        // With three stars, two of them earned, and both animations at their default lengths, this
        // runs for 3 × 0.2 + 2 × 0.75 = 2.1 seconds.
        var show = this.Sequence();
        foreach (var star in useStartAnimation ? starItems : [])
        {
            (star.canvasGroup.Alpha, star.parentTransform.LocalScale, star.parentTransform.LocalEuler) =
                (0, new(2), new(0, 0, 60));
            // Scale, alpha and rotation are joined, so they run together for one star before the
            // next begins.
            show.Append(star.parentTransform.ScaleTo(1, startAnimItemDuration))
                .Join(star.canvasGroup.FadeTo(1, startAnimItemDuration))
                .Join(star.parentTransform.RotateLocalTo(Vector3.Zero, startAnimItemDuration));
        }

        foreach (var star in starItems.Take(useFillAnimation ? filledStarCount : 0))
            show.Append(star.fillImage.FillTo(1, fillAnimItemDuration));

        show.OnComplete(() => OnPlayFinished?.Invoke());
        // With no animation, or no star to animate, the sequence is empty and is completed by
        // hand, so that OnPlayFinished is raised here too.
        if (show.TotalLength == 0)
            show.Complete();
    }

    public void SetStarsFilledInstant(int filledStarCount)
    {
        foreach (var (i, star) in starItems.Index())
            star.fillImage.FillAmount = i < filledStarCount ? 1 : 0;
    }

    public void Reset()
    {
        this.KillTweens();
        SetStarsFilledInstant(0);
        // Stars that are to pop in stay invisible until Play; otherwise they show at once, empty.
        foreach (var star in starItems)
            star.canvasGroup.Alpha = useStartAnimation ? 0 : 1;
    }

    protected override void OnCreate() => Reset();

    public sealed class StarItem(RectNode parentTransform, Image fillImage)
    {
        public readonly RectNode parentTransform = parentTransform;
        public readonly Image fillImage = fillImage;
        /// <summary>
        /// Creating an item attaches a new CanvasGroup to the star's node, so make one item per
        /// star.
        /// </summary>
        public readonly CanvasGroup canvasGroup = parentTransform.Attach(new CanvasGroup());
    }
}

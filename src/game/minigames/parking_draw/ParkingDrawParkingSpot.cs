/*
 * Drives the parked mark of a bay. Initialize has to run first: it stores the sprites' colours,
 * which the animation starts from or ends at, and leaves both sprites hidden. PlayCompleted goes
 * through Reset, so a new run replaces one still playing, and Reset alone takes the mark away.
 */
namespace MiniGame.ParkingDrawMiniGame;

/// <summary>A bay with its car's letter, which shows a tick and a ring that bursts from it while its car is parked.</summary>
public sealed class ParkingDrawParkingSpot : Component
{
    private const float CompletedSeconds = 0.25f;
    private const float RingGrowth = 1.7f;

    public required Label indicatorLetterText;

    /// <summary>The parked mark.</summary>
    public required SpriteRenderer completedSprite;

    /// <summary>The ring that bursts from the mark.</summary>
    public required SpriteRenderer completedSpriteAnim;

    /// <summary>
    /// Kept apart because the animation overwrites the sprites' own colours, so a run cut short
    /// would leave a half-faded one there.
    /// </summary>
    private Color _completedSpriteOrigColor;
    private Color _completedSpriteAnimOrigColor;
    private Tween? _completedSequence;

    public bool IsShowingCompleted => completedSprite.Node.Active;

    public void Initialize(Color color)
    {
        indicatorLetterText.Color = color;
        (_completedSpriteOrigColor, _completedSpriteAnimOrigColor) = (completedSprite.Color, completedSpriteAnim.Color);
        Reset();
    }

    public void Reset()
    {
        // Killed first, or the tween would go on changing the hidden sprites.
        _completedSequence?.Kill();
        completedSprite.Node.Active = completedSpriteAnim.Node.Active = false;
    }

    public void PlayCompleted()
    {
        Reset();
        var (mark, ring) = (completedSprite, completedSpriteAnim);
        mark.Node.Active = ring.Node.Active = true;
        // The call sets the starting values, then the joined tweens share the same 0.25 seconds.
        // The ring ends transparent at 1.7 times its size, yet its node stays active until Reset.
        _completedSequence = this.Sequence()
            .AppendCall(() =>
            {
                (mark.Node.LocalScale, mark.Color) = (Vector3.Zero, mark.Color.WithAlpha(0));
                (ring.Node.LocalScale, ring.Color) = (Vector3.One, _completedSpriteAnimOrigColor);
            })
            .Append(ring.Node.ScaleTo(RingGrowth, CompletedSeconds))
            .Join(ring.FadeTo(0, CompletedSeconds))
            .Join(mark.Node.ScaleTo(1, CompletedSeconds).Eased(Ease.OutBack))
            .Join(mark.TweenValue(() => mark.Color, color => mark.Color = color, _completedSpriteOrigColor, CompletedSeconds));
    }
}

/*
 * Loops through a set of sprites on an image. Play rewinds and starts, and OnLateTick shows the
 * frame for the time played before adding unscaled time, so the first sprite is seen first. Stop
 * leaves the current sprite in place.
 */
namespace Vendrel.UI.Widgets;

/// <summary>An endless flip-book in the image on its object. It goes on while the game is paused.</summary>
public sealed class ImageSequenceWidget : RectComponent
{
    public required Sprite[] spriteSet;
    public bool playOnEnable = true;
    public int framesPerSecond = 10;
    public float sequenceTimeScale = 1;

    private Image _image = null!;
    private float _totalPlayedTime;

    public bool IsPlaying { get; private set; }

    public void Play() => (_totalPlayedTime, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    protected override void OnCreate() => _image = Node.Require<Image>();

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnLateTick()
    {
        // An empty set would give the index -1 below, and a rate of 0 an endless loop length.
        if (!IsPlaying || spriteSet.Length == 0 || framesPerSecond <= 0)
            return;

        // At 10 frames a second, 0.37 seconds gives index 3. The minimum covers a product that
        // rounds up to the sprite count.
        _image.Sprite = spriteSet[Math.Min((int)(_totalPlayedTime * framesPerSecond), spriteSet.Length - 1)];
        _totalPlayedTime =
            Maths.Repeat(_totalPlayedTime + Time.UnscaledDelta * sequenceTimeScale, (float)spriteSet.Length / framesPerSecond);
    }
}

namespace Vendrel.UI.Widgets;

/// <summary>Three, two, one, go: pictures that each grow and fade in the image on its own object.</summary>
public sealed class CountdownImageWidget : RectComponent
{
    /// <summary>Shown from the last to the first.</summary>
    public required Sprite[] numberSprites;
    public Sprite? finalSprite;
    public Curve scaleAnimationCurve = Curve.Linear;
    public Curve alphaAnimationCurve = Curve.Linear;
    public float endScale = 1.5f;
    public float endAlpha;
    public float numberDuration = 0.75f;
    public float finalSpriteDuration = 0.75f;

    private Image _image = null!;

    public event Action? OnCountdownFinished;

    /// <param name="waitFinalSprite">Finishes when the final picture is gone rather than when it appears.</param>
    public void StartCountdown(bool waitFinalSprite)
    {
        Node.Active = true;
        this.KillTweens();
        var countdown = this.Sequence();
        foreach (var sprite in Enumerable.Reverse(numberSprites))
            countdown.Append(Flash(sprite, numberDuration));

        var finishesEarly = finalSprite is not null && !waitFinalSprite;
        if (finishesEarly)
            countdown.AppendCall(() => OnCountdownFinished?.Invoke());
        if (finalSprite is not null)
            countdown.Append(Flash(finalSprite, finalSpriteDuration));
        countdown.OnComplete(() =>
        {
            Node.Active = false;
            if (!finishesEarly)
                OnCountdownFinished?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        _image = Node.Require<Image>();
        Node.Active = false;
    }

    private Tween Flash(Sprite sprite, float duration) => this.TweenValue(0, 1, duration, progress =>
    {
        (_image.Sprite, RectNode.Size) = (sprite, sprite.Size);
        Node.LocalScale = new Vector3(Maths.Lerp(1, endScale, scaleAnimationCurve.At(progress)));
        _image.Alpha = Maths.Lerp(1, endAlpha, alphaAnimationCurve.At(progress));
    }).Linear();
}

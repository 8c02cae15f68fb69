namespace Vendrel.Creative.VideoRecording;

/// <summary>A tinted, blurred backdrop, the game's icon popping in and rising, and a play button that then pulses.</summary>
public sealed class StandardEndCardWidget : EndCardWidgetBase
{
    public required Image backgroundImage;
    public required Image gameIconImage;
    public required Image playNowButtonImage;
    public required Label playNowButtonText;

    private const float IconRise = 200;

    private float _blurRadius;

    protected override void OnInitialize()
    {
        backgroundImage.Color = Settings.endCardBackgroundColor;
        _blurRadius = Settings.endCardBackgroundBlur;
        gameIconImage.Sprite = GameIcon ?? gameIconImage.Sprite;
        playNowButtonImage.Color = Settings.endCardPlayButtonColor;
        playNowButtonText.Text = Settings.endCardPlayButtonText;
    }

    protected override void OnPlay()
    {
        CanvasGroup.Alpha = 1;
        var (icon, button) = (gameIconImage.Node, playNowButtonImage.Node);
        icon.LocalScale = button.LocalScale = new(0.001f);

        var rise = icon.LocalPosition.Y + IconRise;
        this.Sequence()
            .Append(icon.ScaleTo(1.25f, 0.5f).Eased(Ease.InOutQuad))
            .Append(icon.ScaleTo(1, 0.3f).Eased(Ease.OutQuad))
            .AppendInterval(0.15f)
            .Append(icon.MoveLocalTo(Axis3.Y, rise, 0.3f));
        this.Sequence()
            .AppendInterval(1.1f)
            .Append(button.ScaleTo(1, 0.3f).Eased(Ease.OutQuad))
            .AppendInterval(0.1f)
            .AppendCall(() => button.ScaleTo(1.2f, 1).Linear().Yoyo());
    }

    // The backdrop blurs whatever camera shows the game, and a new level brings a new one.
    protected override void OnLateTick()
    {
        if (IsPlaying && Camera.Main is { } camera)
            camera.Effect<Blur>().Strength = _blurRadius;
    }
}

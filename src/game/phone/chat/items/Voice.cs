namespace MiniGame.Commons;

/// <summary>The bar of a voice message: a wave that fills while a marker runs along it.</summary>
public sealed class Voice : Component
{
    public required RectNode voiceIndicatorRectTransform;
    public required Image voiceVisualImage;

    public event Action? OnVoiceSequenceFinished;

    public void StartVoiceAnim(float duration) => this.Sequence()
        .Append(voiceIndicatorRectTransform.MoveAnchoredTo(Axis3.X, voiceVisualImage.RectNode.Width, duration))
        .Join(voiceVisualImage.FillTo(1, duration))
        .OnComplete(() =>
        {
            voiceIndicatorRectTransform.Active = false;
            OnVoiceSequenceFinished?.Invoke();
        });

    protected override void OnCreate()
    {
        voiceIndicatorRectTransform.Pivot = Anchor.Left;
        voiceVisualImage.FillAmount = 0;
    }
}

/*
 * Moves the chat phone and its notification in and out of view, picks the canvas that a mode is
 * shown on, and plays the ending. SelectCanvas and MoveOutOfView belong to the setup: the first
 * decides whether there is a phone to slide at all, the second records the places that all later
 * slides run between. IsPhoneOnScreen turns as soon as a slide is ordered, while the two events
 * wait for its arrival.
 */
using MiniGame.ChatMiniGame;

namespace MiniGame.Commons;

public sealed partial class ChatPhone
{
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = 2;
    private const float LingerAfterAnswer = 1;
    private const float LingerAfterEnding = 3;
    private const float FadeDelay = 2;
    private const float FadeSeconds = 1;
    private const float FaceDelay = 1.5f;
    private const float FaceSeconds = 0.3f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    private Vector3 _initialPhoneLocalPosition;
    private Vector3 _outsidePhoneLocalPosition;
    private Vector2 _initialNotificationAnchoredPosition;
    private Vector2 _outsideNotificationAnchoredPosition;
    private Tween? _moveTween;
    private Tween? _notificationTween;
    private Tween? _canvasFadeSequence;

    /// <summary>The sliding phone has arrived. The overlays never raise this or <see cref="OnOutScreenPhone"/>.</summary>
    public event Action? OnInScreenPhone;

    public event Action? OnOutScreenPhone;

    /// <summary>The sliding phone is in view or on its way there.</summary>
    public bool IsPhoneOnScreen { get; private set; }

    /// <summary>For the host's finished and failed events.</summary>
    public void HideUI(BaseMiniGame miniGame)
    {
        // A fade that is still running would go on changing the groups after they have been
        // hidden, so it is ended first.
        _canvasFadeSequence?.Kill();
        transparentCanvas.CanvasGroup.SetShown(false);
        voiceChatCanvas.CanvasGroup.SetShown(false);
        notificationCanvas.Node.Active = false;
    }

    private void SelectCanvas()
    {
        // Initialize replaces undefined modes, so the last arm stands for Phone and
        // PhoneWithNotification, which share one canvas.
        _selectedCanvas = _mode switch
        {
            CanvasType.VoiceChat => voiceChatCanvas,
            CanvasType.Transparent => transparentCanvas,
            _ => phoneCanvas,
        };
        foreach (var presentation in new[] { phoneCanvas, transparentCanvas, voiceChatCanvas })
            presentation.Node.Active = presentation == _selectedCanvas;
        _selectedCanvas.canvas.Camera = notificationCanvas.Camera = InputHandler.GameCamera;
    }

    /// <summary>
    /// Takes the present places as the ones to come back to, so it must run once and before any
    /// slide; a second run would take the outside places for home.
    /// </summary>
    private void MoveOutOfView(TransitionSide transitionSide)
    {
        var side = transitionSide == TransitionSide.FromRight ? 1 : -1;
        var phone = phoneCanvas.Node;
        // LocalPosition is measured in the parent's space, so the camera's right is converted to
        // it. The phone then leaves sideways as the player sees it, however its parent is turned.
        var right = phone.Parent!.ToLocalDirection(InputHandler.GameCamera.Node.Right);
        _initialPhoneLocalPosition = phone.LocalPosition;
        phone.LocalPosition = _outsidePhoneLocalPosition = phone.LocalPosition + right * side * SlideDistance;

        var button = notificationButton.RectNode;
        _initialNotificationAnchoredPosition = button.AnchoredPosition;
        button.AnchoredPosition += Vector2.UnitX * side * notificationCanvas.RectNode.Width;
        _outsideNotificationAnchoredPosition = button.AnchoredPosition;
        button.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InQuad).Yoyo();
    }

    private void BringPhoneIn()
    {
        // An overlay stops here and leaves IsPhoneOnScreen false, so PutPhoneAway does nothing for
        // it either. That is why callers need not ask for the mode.
        if (IsPhoneOnScreen || _selectedCanvas != phoneCanvas)
            return;

        IsPhoneOnScreen = true;
        SlidePhone(_initialPhoneLocalPosition, delay: 0).OnComplete(() =>
        {
            OnInScreenPhone?.Invoke();
            Haptics.Play(HapticPattern.LightImpact);
        });
    }

    private void PutPhoneAway(float delay)
    {
        if (!IsPhoneOnScreen)
            return;

        IsPhoneOnScreen = false;
        SlidePhone(_outsidePhoneLocalPosition, delay).OnComplete(() => OnOutScreenPhone?.Invoke());
    }

    /// <summary>
    /// An answer given 0.2 seconds into the slide in asks for a delay of 1: the slide in arrives at
    /// 0.5 and the slide out starts at 1.2. If the next message comes during that wait,
    /// BringPhoneIn asks for a delay of 0, which kills the waiting slide and keeps the phone in
    /// view.
    /// </summary>
    private Tween SlidePhone(Vector3 to, float delay)
    {
        // A slide that waits long enough lets the running one arrive first.
        if (delay <= SlideSeconds)
            _moveTween?.Kill();
        return _moveTween = phoneCanvas.Node.MoveLocalTo(to, SlideSeconds).Linear().Delayed(delay);
    }

    private void SlideNotification(bool isIn)
    {
        _notificationTween?.Kill();
        _notificationTween = notificationButton.RectNode
            .MoveAnchoredTo(isIn ? _initialNotificationAnchoredPosition : _outsideNotificationAnchoredPosition, SlideSeconds)
            .Linear().OnComplete(() => Haptics.Play(HapticPattern.LightImpact));
    }

    /// <summary>
    /// Counted from the last message, the face comes at 1.5 seconds, the overlays fade from 2 to 3,
    /// and a phone in view slides out from 3 to 3.5.
    /// </summary>
    private void ShowEnding(bool isSuccess)
    {
        PutPhoneAway(LingerAfterEnding);
        _canvasFadeSequence = this.Sequence()
            .Insert(FadeDelay, transparentCanvas.CanvasGroup.FadeTo(0, FadeSeconds).Linear())
            .Insert(FadeDelay, voiceChatCanvas.CanvasGroup.FadeTo(0, FadeSeconds).Linear());
        this.After(FaceDelay, () => ResultFace.Show(isSuccess ? happyImage : sadImage, FaceSeconds));
    }
}

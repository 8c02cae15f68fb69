/*
 * Fades in the prompt while the level is being prepared, takes it away at the first answer, and
 * shows a happy or sad face after the ending. It works only from the phone's two events, which it
 * takes up in OnPrepareMiniGame and drops again in OnFinishGame.
 */
namespace MiniGame.ChatMiniGame;

/// <summary>The chat's opening prompt, and the face that shows how it went.</summary>
public sealed class ChatMiniGameUI : BaseMiniGameUI
{
    private const float PromptDelay = 0.5f;
    private const float PromptInSeconds = 0.7f;
    private const float PromptOutSeconds = 0.5f;
    private const float FaceDelay = 2;
    private const float FaceSeconds = 0.25f;

    public required CanvasGroup startPopup;
    public required Label startText;
    public required Image sadImage;
    public required Image happyImage;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        var chat = (ChatMiniGame)miniGame;
        chat.phone.OnOptionSelected += HidePrompt;
        chat.phone.OnScenarioCompleted += ShowResult;
        // The same string serves as key and as fallback, so a text that is no key appears as it is
        // written.
        startText.Text = LocalizationManager.GetText(chat.startText, chat.startText);
        startPopup.KillTweens();
        // Alpha starts at 0 because the fade waits half a second; the prompt is fully there after
        // 0.5 + 0.7 = 1.2 seconds.
        startPopup.Alpha = 0;
        startPopup.FadeTo(1, PromptInSeconds).Delayed(PromptDelay);
        ResultFace.Hide(sadImage, happyImage);
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        var phone = ((ChatMiniGame)miniGame).phone;
        phone.OnOptionSelected -= HidePrompt;
        phone.OnScenarioCompleted -= ShowResult;
        this.KillTweens();
    }

    // A quick answer comes while the prompt is still fading in.
    private void HidePrompt()
    {
        startPopup.KillTweens();
        startPopup.FadeTo(0, PromptOutSeconds);
    }

    private void ShowResult(bool isSuccess) =>
        this.After(FaceDelay, () => ResultFace.Show(isSuccess ? happyImage : sadImage, FaceSeconds));
}

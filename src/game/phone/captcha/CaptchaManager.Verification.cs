/*
 * Checks the selected pictures one after another while a spinner turns, then shows the overall
 * result. StartVerification settles each verdict first and starts two routines side by side. They
 * share the spinner image's active flag: Verify clears it after the last picture, and that ends
 * Spin.
 */
namespace Swervolane.Game.Phone;

public sealed partial class CaptchaManager
{
    private const float SpinnerFrameDuration = 0.05f;

    public required SceneObject CheckBoxTransform;
    public required List<Sprite> loadSprites;
    public required Image loadImage;
    public required Image verifiedSuccess;
    public required Image verifiedFail;

    private float _verificationTimeForOneItem;

    /// <summary>Whether every selected picture was right.</summary>
    public event Action<bool>? CaptchaManager_OnVerificationOver;

    private void StartVerification()
    {
        IsActive = false;
        var chosenItems = _captchaItems.FindAll(item => item.isChoosen);
        // Only selected pictures get a verdict; the others keep their old wasCorrectChoice, which
        // is not read here.
        foreach (var item in chosenItems)
            item.wasCorrectChoice = item.CaptchaImage.type == ChosenType;

        // Has to precede Spin, whose loop ends at once if the image is inactive.
        loadImage.Node.Active = true;
        this.StartRoutine(Spin());
        this.StartRoutine(Verify(chosenItems));
    }

    private IEnumerable<Wait> Spin()
    {
        for (var frame = 0; loadImage.Node.Active; frame++)
        {
            // Wraps round: with eight sprites, frame 8 shows sprite 0 again.
            loadImage.Sprite = loadSprites[frame % loadSprites.Count];
            yield return Wait.Seconds(SpinnerFrameDuration);
        }
    }

    private IEnumerable<Wait> Verify(List<CaptchaItem> chosenItems)
    {
        foreach (var item in chosenItems)
        {
            item.GiveFeedback();
            yield return Wait.Seconds(_verificationTimeForOneItem);
        }

        var isSuccessful = chosenItems.TrueForAll(item => item.wasCorrectChoice);
        loadImage.Node.Active = false;
        (isSuccessful ? verifiedSuccess : verifiedFail).Node.Active = true;
        // The result is reported only after the check box has finished its throb, so the player
        // sees the mark first.
        yield return Wait.For(Throb(CheckBoxTransform, 0.15f));

        _captchaItems.ForEach(item => item.KillTween());
        CaptchaManager_OnVerificationOver?.Invoke(isSuccessful);
    }
}

/*
 * Wraps the captcha into a level: it prepares the manager, lets the entrance run, and turns the
 * manager's verdict into points and an exit or into a failure. The handlers are attached during
 * preparation, before any tap can be taken.
 */
namespace Swervolane.Game.Phone;

/// <summary>Select the three pictures that are asked for, and verify.</summary>
public sealed class CaptchaMiniGame : StagedMiniGame
{
    private const int Points = 150;
    private const float EndDelay = 1;

    public required CaptchaManager captchaManager;
    public float verificationTimeForOneItem;

    protected override void OnMiniGamePrepare()
    {
        captchaManager.Initialize(verificationTimeForOneItem);
        captchaManager.CaptchaManager_OnVerificationOver += OnVerificationOver;
        captchaManager.OnCaptchaItemClicked += () => Vibrate(HapticPattern.Selection);
        StartAfterEntrance();
    }

    /// <summary>
    /// Starting the level only starts the instruction; taps wait for its callback.
    /// </summary>
    protected override void OnMiniGameStart() => captchaManager.StartEntranceSequence();

    private void OnVerificationOver(bool isSuccessful)
    {
        if (!isSuccessful)
        {
            FailMiniGame(EndDelay);
            return;
        }

        GainGamePoints(Points);
        FinishWithExit(EndDelay);
    }
}

/*
 * Connects a lock, its optional tutorial hand and the mini-game's course. Preparing makes the
 * secret, the panel's instruction sets CanStart, and the first touch then starts the lock and the
 * hand. The lock's events end the game or vibrate.
 */
using Swervolane.Game.Phone;

namespace MiniGame.UnlockThePhoneMiniGame;

/// <summary>Enter the code or the pattern that the phone keeps showing. It cannot be lost.</summary>
public sealed class UnlockThePhone : BaseMiniGame
{
    private const float FinishDelay = 2;

    public required LockingBase lockedPhone;

    /// <summary>A numeric lock's hand, and the object that holds it.</summary>
    public TutorialDialingNumber? tutorial;
    public SceneObject? tutorialObj;

    public UnlockType LockType => lockedPhone.UnlockType;

    public bool CanStart { get; private set; }

    public void FinishInstructionSequence() => CanStart = true;

    protected override void OnCreate()
    {
        lockedPhone.OnCorrectPass += () =>
        {
            tutorialObj?.Active = false;
            FinishMiniGame(FinishDelay);
        };
        lockedPhone.OnWrongPass += FailVibrate;
        // The end of the tutorial also lets a numeric lock take digits while its card is shown.
        tutorial?.OnTutorialEnd += () =>
        {
            tutorialObj?.Active = false;
            lockedPhone.isTutorialEnd = true;
        };
    }

    protected override void OnMiniGamePrepare()
    {
        // Has to come first, because the hand's positions are those of the digits drawn here.
        lockedPhone.OnPrepareState();
        if (lockedPhone is LockNumeric numeric)
            tutorial?.SetTutorialPositions(numeric.ShowTutorial());
    }

    protected override void OnMiniGameStart()
    {
        lockedPhone.OnStartGame();
        // The hand's object is switched on before its tutorial starts to move it.
        tutorialObj?.Active = true;
        tutorial?.StartTutorial();
    }

    protected override void OnTick()
    {
        if (CanStart)
            StartOnFirstTouch();
    }

    private void FailVibrate() => Vibrate(HapticPattern.MediumImpact);
}

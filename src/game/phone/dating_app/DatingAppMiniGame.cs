/*
 * Runs the dating level around a phone. Preparation subscribes to the phone before dealing its
 * cards, the start plays its entrance, and its events come back as hints, feedback or the end of
 * the level. For one answer the phone raises OnTargetCardItemAnswered before OnCardItemAnswered,
 * so the level may already be ending when the next hint is scheduled.
 */
using MiniGame.DatingAppMiniGame;
using DatingPhone = MiniGame.DatingAppMiniGame.Phone;

namespace Swervolane.Game.Phone;

/// <summary>Swipe through the profiles and like the one that is asked for.</summary>
public sealed class DatingAppMiniGame : StagedMiniGame
{
    private const int HintedCards = 2;
    private const float HintDelay = 1;
    private const float ExitDelay = 2.5f;
    private const float StagedExtraDelay = 2;

    public required DatingPhone phone;

    private int _shownTutorialCount;

    /// <summary>Whether the top card should be liked.</summary>
    public event Action<bool>? OnShowTutorial;

    public event Action? OnHideTutorial;

    /// <summary>A card was liked; the argument tells whether it matches.</summary>
    public event Action<bool>? OnPlayAnswerParticle;

    protected override void OnMiniGamePrepare()
    {
        phone.OnCardItemAnswered += Phone_OnCardItemAnswered;
        phone.OnTargetCardItemAnswered += Phone_OnTargetCardItemAnswered;
        phone.OnInfoSequenceCompleted += Phone_OnInfoSequenceCompleted;
        phone.Initialize(GameData);
        StartAfterEntrance();
    }

    protected override void OnMiniGameStart() => phone.StartEntranceSequence();

    private void Phone_OnInfoSequenceCompleted()
    {
        _shownTutorialCount++;
        ShowTutorial();
    }

    private void Phone_OnCardItemAnswered(CardItem card, bool isLiked)
    {
        OnHideTutorial?.Invoke();
        // With the entrance hint counted, the first answer raises 1 to 2 and brings another hint;
        // later ones bring none. An answer given before the instruction ends uses up one of the
        // two as well.
        if (_shownTutorialCount < HintedCards)
        {
            _shownTutorialCount++;
            this.After(HintDelay, ShowTutorial);
        }

        if (isLiked)
            OnPlayAnswerParticle?.Invoke(phone.IsRequireLike(card));
    }

    private void Phone_OnTargetCardItemAnswered(bool isSuccess, float delay)
    {
        // With failing switched off, a missed match leaves the phone active and play goes on.
        if (!isSuccess && !GameData.datingAppCanFail)
            return;

        // Cards and buttons read this flag, so no further answer can start while the result is up.
        phone.IsActive = false;
        if (isSuccess)
            FinishWithExit(delay, delay + StagedExtraDelay, ExitDelay);
        else
            FailMiniGame(delay);
    }

    private void ShowTutorial()
    {
        // Checked when the hint is due, not when it was scheduled: in that second the stack may
        // have run out or the top card changed.
        if (IsActive && phone.CurrentCardItem is { } card)
            OnShowTutorial?.Invoke(phone.IsRequireLike(card));
    }
}

namespace MiniGame.SlapDuel;

/// <summary>
/// Two fighters take turns to slap each other after an intro. The player's slap is timed on a bar: perfect inside its
/// band, normal outside. The enemy answers 2.5 s later, and the first to run out of health collapses.
/// </summary>
public sealed class SlapDuelMiniGame : BaseMiniGame
{
    /// <summary>Stored once a duel has been prepared, so that only the very first duel spares the player perfect slaps.</summary>
    public const string PlayedKey = "SlapkingMiniGamePlayed";

    /// <summary>Between a slap and the answer, long enough for the slap to land and the hit to show.</summary>
    public const float TurnDelay = 2.5f;

    private const float EndDelay = 2.5f;

    /// <summary>Draws from 0 to 99 above this give the enemy a perfect slap.</summary>
    private const int PerfectDrawAbove = 80;

    /// <summary>Development keys: a slap by either side, normal or perfect, which also gives that side the turn.</summary>
    private static readonly (Key Key, bool IsUser, bool Perfect)[] DevelopmentKeys =
        [(Key.A, true, false), (Key.B, false, false), (Key.Q, true, true), (Key.W, false, true)];

    public required SlapFighter user;
    public required SlapFighter enemy;
    public required SlapDuelCamera camera;
    public required CutScenePlayer playableDirector;
    public required CutScene intro;

    private bool _userTurn;
    private bool _isFirst;

    /// <summary>The player's turn has come: the bar is to be shown.</summary>
    public event Action? onUserSlap;

    /// <summary>The intro is over.</summary>
    public event Action? onPlayableEnded;

    public bool GetIsFirst() => _isFirst;

    /// <summary>Only while the mini-game is active, so turns scheduled before its end do nothing after it.</summary>
    public void SetTurn()
    {
        if (!IsActive)
            return;

        if (_userTurn)
            onUserSlap?.Invoke();
        (user.isTurn, enemy.isTurn) = (_userTurn, !_userTurn);
    }

    public void UserHit(bool isPerfect)
    {
        user.Slap(isPerfect);
        this.AfterScaled(TurnDelay, EnemyTurn);
    }

    public void EnemyTurn()
    {
        var perfect = !_isFirst && Rng.Range(0, 100) > PerfectDrawAbove;
        enemy.Slap(perfect);
        _userTurn = false;
        SetTurn();
        _userTurn = true;
        this.AfterScaled(TurnDelay, SetTurn);
    }

    /// <summary>A slap landed on either fighter.</summary>
    public void OnHit(bool perfect)
    {
        camera.ShakeCamera(perfect ? 1.3f : 1);
        Vibrate(HapticPattern.MediumImpact);
    }

    public void WinGame()
    {
        Unsubscribe();
        FinishMiniGame(EndDelay);
    }

    public void FailGame()
    {
        Unsubscribe();
        FailMiniGame(EndDelay);
    }

    public void DisablePlayable()
    {
        onPlayableEnded?.Invoke();
        playableDirector.Stop();
        _userTurn = true;
        SetTurn();
    }

    protected override void OnMiniGamePrepare()
    {
        _isFirst = !Prefs.Has(PlayedKey);
        if (_isFirst)
            Prefs.SetInt(PlayedKey, 1);

        (user.miniGameController, enemy.miniGameController) = (this, this);
        user.playerDied += FailGame;
        enemy.playerDied += WinGame;
    }

    protected override void OnMiniGameStart()
    {
        playableDirector.Play(intro);
        this.AfterScaled(intro.Length, DisablePlayable);
    }

    protected override void OnTick()
    {
        foreach (var (key, isUser, perfect) in DevelopmentKeys)
        {
            if (!Keyboard.WasPressed(key))
                continue;

            (isUser ? user : enemy).Slap(perfect);
            _userTurn = isUser;
            SetTurn();
        }
    }

    private void Unsubscribe()
    {
        user.playerDied -= FailGame;
        enemy.playerDied -= WinGame;
    }
}

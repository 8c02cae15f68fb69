namespace MiniGame.SlapDuel;

/// <summary>
/// Both fighters' health and the timing bar. The panel serves every duel of the run, so it lets go of a duel when that
/// ends; the bar shows only on the player's turn and takes one press there.
/// </summary>
public sealed class SlapDuelMiniGameUI : BaseMiniGameUI
{
    private const float BandWidth = 0.25f;

    public required AccuracyMechanicWidget accuracyMechanicWidget;
    public required GenericProgressBar userHealth;
    public required GenericProgressBar enemyHealth;

    private SlapDuelMiniGame? _slapDuelMiniGame;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        Release();
        var duel = _slapDuelMiniGame = (SlapDuelMiniGame)miniGame;
        duel.onUserSlap += ShowBar;
        duel.onPlayableEnded += ShowPanel;
        duel.user.onPlayerHealthChanged += ShowUserHealth;
        duel.enemy.onPlayerHealthChanged += ShowEnemyHealth;
        accuracyMechanicWidget.OnUserClicked += OnBarPressed;

        accuracyMechanicWidget.correctAreaWidth = BandWidth;
        accuracyMechanicWidget.Node.Active = false;
        userHealth.SetFill(1, instant: true);
        enemyHealth.SetFill(1, instant: true);
    }

    // Hidden through the intro; the duel shows the panel when that ends.
    protected override void OnStartMiniGame(BaseMiniGame miniGame) => HidePanel();

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        Release();
        accuracyMechanicWidget.Node.Active = false;
    }

    private void ShowBar()
    {
        accuracyMechanicWidget.SetRandomCorrectAreaPosition();
        accuracyMechanicWidget.Node.Active = true;
    }

    private void OnBarPressed(float accuracy)
    {
        if (_slapDuelMiniGame is not { IsActive: true } duel)
            return;

        accuracyMechanicWidget.Node.Active = false;
        duel.UserHit(accuracy > 0);
    }

    private void ShowUserHealth(float share) => userHealth.SetFill(share);

    private void ShowEnemyHealth(float share) => enemyHealth.SetFill(share);

    private void Release()
    {
        accuracyMechanicWidget.OnUserClicked -= OnBarPressed;
        if (_slapDuelMiniGame is not { } duel)
            return;

        duel.onUserSlap -= ShowBar;
        duel.onPlayableEnded -= ShowPanel;
        duel.user.onPlayerHealthChanged -= ShowUserHealth;
        duel.enemy.onPlayerHealthChanged -= ShowEnemyHealth;
        _slapDuelMiniGame = null;
    }
}

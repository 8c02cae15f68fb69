/*
 * Chooses the profit for a special or an ordinary level when shown, adds it to the currency at
 * once, and finishes the level 2.5 seconds later.
 */
namespace Swervolane.Game.UI;

/// <summary>Pays the level's coins, and moves on by itself.</summary>
public sealed class FinishPanel : ResultPanel
{
    private const float SecondsShown = 2.5f;

    public required UIParticleEffect confettiEffect;
    public required Image moneyIcon;
    public required Label moneyText;

    private int _profit;
    private Tween? _leaving;

    public void Continue()
    {
        GameData.AddCurrencyWithWorldPos(_profit, moneyIcon.Node.Position);
        _leaving = this.After(
            SecondsShown, () => GameManager.FullyFinishGameplay(isPassLevel: true, !GameData.isShowInterstitialAtSuccess));
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        confettiEffect.Play();
        _profit = GameManager.TryGetSpecialLevel(out _) ? GameData.currencyForSpecialLevel : GameData.currencyForLevel;
        moneyText.Text = Invariant.Text(_profit);
        moneyIcon.Node.Active = moneyText.Node.Active = true;
        // Comes after the profit is chosen, because Continue pays whatever _profit holds.
        Continue();
    }

    protected override void OnHidePanel()
    {
        base.OnHidePanel();
        confettiEffect.Stop();
        // Stops the timer, or it would finish the level after the panel was hidden. The coins are
        // already paid by then.
        _leaving?.Kill();
    }
}

/*
 * Shows an amount of currency and animates what is added to it. AddCurrencyWithAnimation splits a
 * sum over pooled coins, and OnTick steps them; a landing raises _currencyAmountTextTarget, sets
 * the counting speed and starts an icon pop. CountUp then brings CurrencyAmount up to that target.
 * While coins fly, the full balance is therefore the target plus what the active coins carry, and
 * OnDisable settles on exactly that sum.
 */
namespace Vendrel.UI.Widgets;

/// <summary>The coin counter. Won coins fly to its icon, and the number counts up as they land.</summary>
public sealed class CurrencyHudWidget : RectComponent
{
    public required Image currencyIconImage;
    public required Label currencyAmountText;

    /// <summary>The parent of the flying coins, which land at its origin.</summary>
    public required CanvasGroup particleContainer;
    public int groupParticleCount = 20;
    public float particleScale = 0.5f;
    public float particleBurstStartSpeed = 2000;
    public float particleBurstBrakeLerp = 6;
    public float particleBurstDuration = 0.5f;

    /// <summary>Speed gained per tick.</summary>
    public float particleMoveAcceleration = 25;
    public float maxParticleSpeed = 2000;
    public float iconPopSpeed = 10;
    public float iconPopScale = 1.3f;
    public float textIncreaseDuration = 0.5f;

    private readonly List<CurrencyHudParticle> _currencyAddAnimationParticlePool = [];
    /// <summary>
    /// 1 when a coin has just landed, falling to 0 at rest.
    /// </summary>
    private float _currencyIconAnimationFactor;
    private Vector3 _iconDesignScale;
    private int _currencyAmountTextTarget;
    private float _currencyAmountTextIncrease;
    /// <summary>
    /// The part of a unit that CountUp has earned but not yet shown. Without it, a speed below one
    /// unit per tick would never move the number.
    /// </summary>
    private float _uncountedFraction;

    public event Action? OnCurrencyParticleMovementFinished;

    public event Action? OnCurrencyAddAnimationFinished;

    /// <summary>The number shown, which lags behind while coins fly.</summary>
    public int CurrencyAmount { get; private set; }

    /// <summary>Shows an amount at once; coins in flight are dropped with what they carry.</summary>
    public void SetCurrencyAmount(int currencyAmount)
    {
        // Deactivating a coin raises no event, so its share is not added to the new amount later.
        _currencyAddAnimationParticlePool.ForEach(coin => coin.SetActive(false));
        UpdateCurrencyAmount(_currencyAmountTextTarget = currencyAmount);
    }

    public void AddCurrencyWithAnimation(int addAmount, Vector2 popScreenPosition)
    {
        if (!particleContainer.RectNode.TryScreenToLocal(popScreenPosition, out var start))
            Log.Error($"Currency Hud Widget, ScreenPointToLocalPointInRectangle failed for position {popScreenPosition}");

        var handedOut = 0;
        for (var i = 1; i <= groupParticleCount; i++)
        {
            // Rounding the running total instead of each share makes the shares add up. 30 over 20
            // coins gives totals of 2, 3, 5, 6 and so on, hence shares of 2, 1, 2, 1. The last
            // total is addAmount itself, so that float rounding cannot change the sum.
            var dueSoFar = i == groupParticleCount ? addAmount : (int)MathF.Ceiling(addAmount * ((float)i / groupParticleCount));
            // An idle coin is reused first. The pool grows when bursts overlap and more coins are
            // needed than are idle.
            var coin = _currencyAddAnimationParticlePool.Find(coin => !coin.IsActive) ?? AddCoin();
            coin.StartAnimation(dueSoFar - handedOut, start, Vector2.Zero, particleBurstStartSpeed, particleBurstBrakeLerp,
                particleBurstDuration);
            handedOut = dueSoFar;
        }
    }

    protected override void OnCreate()
    {
        // Read once before any pop, so that pops scale from the design size and not from a
        // half-finished pop.
        _iconDesignScale = currencyIconImage.Node.LocalScale;
        for (var i = 0; i < groupParticleCount; i++)
            AddCoin();
    }

    protected override void OnTick()
    {
        foreach (var coin in _currencyAddAnimationParticlePool)
            coin.Step();

        if (_currencyIconAnimationFactor > 0)
            PopIcon();
        if (CurrencyAmount != _currencyAmountTextTarget)
            CountUp();
    }

    // The icon grows from its design scale and comes back to it exactly, and is left alone between pops.
    private void PopIcon()
    {
        // At a speed of 10 a pop takes about 0.1 seconds. The clamp at 0 makes its last step write
        // the design scale itself.
        _currencyIconAnimationFactor = MathF.Max(_currencyIconAnimationFactor - iconPopSpeed * Time.Delta, 0);
        currencyIconImage.Node.LocalScale = _iconDesignScale * (1 + (iconPopScale - 1) * _currencyIconAnimationFactor);
    }

    /// <summary>
    /// No coin is stepped while the widget is disabled, so the coins in flight are paid out at
    /// once. The sum is taken before SetCurrencyAmount deactivates them.
    /// </summary>
    protected override void OnDisable() => SetCurrencyAmount(
        _currencyAmountTextTarget + _currencyAddAnimationParticlePool.Where(coin => coin.IsActive)
            .Sum(coin => coin.CarriedCurrency));

    private CurrencyHudParticle AddCoin()
    {
        var size = currencyIconImage.Sprite!.Size * particleScale;
        var image = new Image(currencyIconImage.Sprite) { CatchesTouches = false }.Named(nameof(CurrencyHudParticle))
            .Sized(size.X, size.Y);
        // Acceleration and top speed are handed over here, so later changes to those two fields
        // reach only coins created afterwards.
        var coin = new CurrencyHudParticle(particleContainer.Node.Add(image), particleMoveAcceleration, maxParticleSpeed);
        coin.SetActive(false);
        coin.OnMovementFinished += CurrencyHudParticle_OnMovementFinished;
        _currencyAddAnimationParticlePool.Add(coin);
        return coin;
    }

    private void CountUp()
    {
        // At 100 a second and a tick of 0.016 seconds, 1.6 is earned: the number moves by 1, and
        // 0.6 is carried into the next tick.
        _uncountedFraction += _currencyAmountTextIncrease * Time.Delta;
        var step = (long)_uncountedFraction;
        _uncountedFraction -= step;
        // The minimum stops an overshoot at the target, and the sum is a long, so it cannot wrap
        // near the top of the int range.
        UpdateCurrencyAmount((int)Math.Min(CurrencyAmount + step, _currencyAmountTextTarget));
        if (CurrencyAmount == _currencyAmountTextTarget)
            OnCurrencyAddAnimationFinished?.Invoke();
    }

    private void UpdateCurrencyAmount(int amount) => (CurrencyAmount, currencyAmountText.Text) = (amount, Invariant.Text(amount));

    private void CurrencyHudParticle_OnMovementFinished(int carriedCurrency)
    {
        _currencyIconAnimationFactor = 1;
        // Adding as long and saturating holds the target at the int limit instead of letting it
        // wrap to a negative number.
        _currencyAmountTextTarget = int.CreateSaturating((long)_currencyAmountTextTarget + carriedCurrency);
        // The speed closes the present gap in textIncreaseDuration: 50 to go in 0.5 seconds gives
        // 100 a second, worked out afresh at each landing. For a target below the number shown it
        // is 0, and the minimum in CountUp then drops to the target in one tick.
        _currencyAmountTextIncrease =
            MathF.Max(0, MathF.Ceiling((_currencyAmountTextTarget - CurrencyAmount) / textIncreaseDuration));
        OnCurrencyParticleMovementFinished?.Invoke();
    }
}

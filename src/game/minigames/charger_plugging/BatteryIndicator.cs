namespace _ChargerPluggingMiniGame.Scripts;

/// <summary>
/// The charge bars on the phone's screen, one child each. A charge lights them one by one and then clears them all at
/// the moment the last one lights, so the sixth bar is never seen, and starts again for as long as the level lasts.
/// </summary>
public sealed class BatteryIndicator : Component
{
    private const float FirstWait = 0.2f;
    private const float Step = 0.2f;

    /// <summary>Which child lights at each step, counted from the end of the first wait.</summary>
    private static readonly int[] Lit = [0, 0, 1, 2, 3, 4, 5];

    private MeshRenderer[] _bars = [];
    private Tween? _chargeSequence;

    public IReadOnlyList<MeshRenderer> Bars => _bars;

    public void StartCharging()
    {
        _chargeSequence?.Kill();
        var sequence = this.Sequence().AppendInterval(FirstWait);
        for (var i = 0; i < Lit.Length; i++)
        {
            var bar = _bars[Lit[i]];
            sequence.InsertCall(FirstWait + i * Step, () => Light(bar));
        }

        _chargeSequence = sequence.OnComplete(() =>
        {
            HideAll();
            StartCharging();
        }).OnEnd(HideAll);
    }

    protected override void OnCreate()
    {
        _bars = [.. Node.Children.Select(child => child.Get<MeshRenderer>()!)];
        HideAll();
    }

    private static void Light(MeshRenderer bar)
    {
        bar.Enabled = true;
        Haptics.Play(HapticPattern.LightImpact);
    }

    private void HideAll()
    {
        foreach (var bar in _bars)
            bar.Enabled = false;
    }
}

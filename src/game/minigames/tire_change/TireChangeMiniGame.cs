using MiniGame.TireChangeMiniGame;

namespace MiniGames.TireChangeMiniGame;

/// <summary>
/// Change a wheel by holding a finger down: the air gun winds the nuts out one by one, the old wheel rolls off and the
/// new one rolls on, and the gun winds the nuts back in. Every nut out or in fills an eighth of the bar. It cannot be
/// lost.
/// </summary>
public sealed class TireChangeMiniGame : BaseMiniGame
{
    private const float ProgressPerScrew = 0.125f;
    private const float FinishDelay = 1;

    /// <summary>The new wheel waits this far from the old one: out to the side and ahead of the car.</summary>
    private static readonly Vector3 NewTireOffset = new(0.2f, 0, 3);

    public required AirGun airGun;
    public required Wheel oldWheel;
    public required Wheel newWheel;

    /// <summary>In working order; four of them fill the bar exactly.</summary>
    public required Screw[] screws;

    private int _screwId;
    private float _progress;
    private bool _isHiddenTutorial;

    public event Action? OnHideTutorial;

    public float Progress => _progress;

    public Screw GetCurrentScrew() => screws[_screwId];

    public void SetTirePositions() => newWheel.Node.Position = oldWheel.Node.Position + NewTireOffset;

    public void InitScrews()
    {
        foreach (var screw in screws)
        {
            screw.Init();
            screw.OnComplete += OnScrewComplete;
        }
    }

    public void OnScrewComplete(Screw.ScrewState state)
    {
        _screwId++;
        _progress = MathF.Min(1, _progress + ProgressPerScrew);
        SendProgress(_progress);
        var isLast = _screwId >= screws.Length;
        if (state == Screw.ScrewState.Complete)
        {
            if (!isLast)
            {
                BackToScrew();
                return;
            }

            Log.Info("GameComplete");
            airGun.Reset();
            FinishMiniGame(FinishDelay);
        }
        else if (state == Screw.ScrewState.Idle)
        {
            if (!isLast)
            {
                airGun.SetTargetScrew(GetCurrentScrew());
                return;
            }

            _screwId = 0;
            oldWheel.TireOff();
            airGun.MoveBack();
            airGun.SetTargetScrew(null);
            if (newWheel.wheelMode == Wheel.WheelMode.New)
                newWheel.TireOn();
        }
    }

    /// <summary>The current nut flies back to its place, and the gun goes for it.</summary>
    public void BackToScrew()
    {
        var screw = GetCurrentScrew();
        screw.BackToPosition();
        airGun.SetTargetScrew(screw);
    }

    public void OnTireReady()
    {
        _screwId = 0;
        BackToScrew();
    }

    protected override void OnMiniGamePrepare() { }

    protected override void OnMiniGameStart()
    {
        (_screwId, _progress) = (0, 0);
        if (oldWheel.wheelMode == Wheel.WheelMode.New)
            oldWheel.TireOn();

        newWheel.OnTireReady += OnTireReady;
        airGun.Init(screws[0]);
        SetTirePositions();
        InitScrews();
    }

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        if (!_isHiddenTutorial && InputHandler.GetMouseButtonDown())
        {
            _isHiddenTutorial = true;
            OnHideTutorial?.Invoke();
        }

        airGun.Tick();
        if (InputHandler.GetMouseButtonUp())
            airGun.MoveBack();
        else if (InputHandler.GetMouseButton())
            airGun.Move();
    }
}

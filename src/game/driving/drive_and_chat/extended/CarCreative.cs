using MiniGame.GeneralMiniGame;

namespace MiniGame.GeneralMiniGameCreative;

/// <summary>A car of the traffic that can be pushed aside.</summary>
public sealed class CarCreative : Car
{
    private const float PushedSpeed = 9;
    private const float VeerSeconds = 3;
    private const float GreatestStep = 3;

    public bool finishedTheRoad;

    private float _xOffset;

    /// <summary>It has reached the end of its road.</summary>
    public event Action? NpcCarDeactivated;

    /// <summary>The offset is a step that is taken every tick, so the car veers off faster and faster.</summary>
    public void MoveSide(bool left)
    {
        SpeedOnSpline = PushedSpeed;
        this.TweenValue(_xOffset, left ? -GreatestStep : GreatestStep, VeerSeconds, step => _xOffset = step)
            .Linear().OnComplete(StopTheCar);
    }

    protected override void Drive()
    {
        Node.Position += Vector3.Right * _xOffset;
        base.Drive();
        if (percent < 1)
            return;

        finishedTheRoad = true;
        NpcCarDeactivated?.Invoke();
    }
}

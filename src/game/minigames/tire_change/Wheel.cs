namespace MiniGame.TireChangeMiniGame;

/// <summary>
/// A road wheel that rolls onto the hub or off it. Its own Z is its axle, so a turn about Z rolls it; the old and the new
/// wheel face opposite ways, so that each rolls the right way round.
/// </summary>
public sealed class Wheel : Component
{
    private const float Drop = 0.1f;
    private const float Slide = 0.2f;
    private const float RollInDistance = 3;
    private const float RollOutDistance = 2;

    public enum WheelMode
    {
        New = 0,
        Old = 1,
    }

    public WheelMode wheelMode;

    public event Action? OnTireReady;

    public void Init()
    {
        if (wheelMode == WheelMode.New)
            TireOn();
    }

    /// <summary>Rolls in along the floor from ahead, lifts onto the studs and slides home.</summary>
    public void TireOn()
    {
        Node.Position += Vector3.Down * Drop;
        Node.Sequence()
            .Append(Node.MoveTo(Axis3.Z, -RollInDistance, 3).Relative())
            .Join(Node.RotateTo(new Vector3(0, 0, 360), 3).Relative())
            .Append(Node.MoveTo(Axis3.Y, Drop, 0.5f).Relative().Eased(Ease.OutBounce))
            .Append(Node.MoveTo(Axis3.X, -Slide, 0.5f).Relative())
            .AppendCall(() => OnTireReady?.Invoke());
    }

    /// <summary>Slides off the studs, drops to the floor and rolls away backwards.</summary>
    public void TireOff() => Node.Sequence()
        .Append(Node.MoveTo(Axis3.X, Slide, 0.5f).Relative())
        .Append(Node.MoveTo(Axis3.Y, -Drop, 0.5f).Relative().Eased(Ease.InOutBounce))
        .Append(Node.MoveTo(Axis3.Z, -RollOutDistance, 3).Relative())
        .Join(Node.RotateTo(new Vector3(0, 0, -360), 4).Relative());
}

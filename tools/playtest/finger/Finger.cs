namespace Swervolane.Playtest;

/// <summary>A bot's only way to act. It is no faster than a person with a mouse, and cannot press outside the screen.</summary>
public sealed class Finger(IGlass? glass = null)
{
    /// <summary>Virtual pixels a second.</summary>
    public const float TopSpeed = 7000;

    private readonly IGlass _glass = glass ?? RunGlass.Instance;

    public Vector2 Position { get; private set; } = new(Screen.Center.X, Screen.Height / 4f);

    public bool IsDown { get; private set; }

    /// <summary>Moves for one tick, on the glass or above it, and tells whether it has arrived.</summary>
    public bool MoveTowards(Vector2 goal)
    {
        const float reach = TopSpeed * Time.TickLength;
        var arrives = Vector2.Distance(Position, goal) <= reach;
        Position = arrives ? goal : Position + (goal - Position).ClampLength(reach);
        if (IsDown)
            _glass.Move(Position);
        return arrives;
    }

    public void Press()
    {
        if (!Screen.Area.Contains(Position))
            throw new MissException($"the bot wants to press at {Position}, which is off the screen");

        IsDown = true;
        _glass.Press(Position);
    }

    public void Lift()
    {
        if (IsDown)
            _glass.Release(Position);
        IsDown = false;
    }
}

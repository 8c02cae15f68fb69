namespace Swervolane.Engine;

/// <summary>A switch that stays on while anyone holds it. Letting go twice counts once.</summary>
internal sealed class HoldCounter
{
    private int _count;

    public bool IsHeld => _count > 0;

    public IDisposable Hold()
    {
        _count++;
        return new Grip(this);
    }

    private sealed class Grip(HoldCounter counter) : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            if (!_isReleased)
                counter._count--;
            _isReleased = true;
        }
    }
}

/*
 * Flies one image to a destination in its parent's local space and reports the currency it carried
 * when it lands. StartAnimation sets up a flight and Step, which the owner calls every tick,
 * advances it: a braked burst in a random direction first, then acceleration towards the
 * destination. A finished particle can be started again.
 */
namespace Vendrel.UI.Widgets;

/// <summary>One flying coin: it bursts out, brakes, and then homes in on its destination.</summary>
public sealed class CurrencyHudParticle(Image image, float moveAcceleration, float maxSpeed)
{
    private float _burstEndTime;
    private float _burstBrake;
    private Vector2 _velocity;
    private Vector2 _destination;
    private Vector2? _firstDestinationDirection;

    public event Action<int>? OnMovementFinished;

    public bool IsActive { get; private set; }

    public Image Image => image;

    public int CarriedCurrency { get; private set; }

    public bool IsBurstActive => Time.Now < _burstEndTime;

    private Vector2 Position
    {
        get => image.Node.LocalPosition.XY;
        set => image.Node.LocalPosition = value.WithZ();
    }

    public void SetActive(bool isActive) => (IsActive, image.Color) = (isActive, Color.White.WithAlpha(isActive ? 1 : 0));

    public void StartAnimation(
        int carriedCurrency, Vector2 startPosition, Vector2 destination,
        float burstStartSpeed, float burstBrake, float burstDuration)
    {
        (CarriedCurrency, Position, _destination) = (carriedCurrency, startPosition, destination);
        (_burstBrake, _burstEndTime, _firstDestinationDirection) = (burstBrake, Time.Now + burstDuration, null);
        // Dropping Z from a 3D direction leaves a length between 0 and 1, so coins leave at
        // different speeds up to burstStartSpeed.
        _velocity = Rng.OnUnitSphere().XY * burstStartSpeed;
        SetActive(true);
    }

    internal void Step()
    {
        // The homing acceleration is added per tick and not per second, so without the zero check
        // a coin would gain speed while time stands still.
        if (!IsActive || Time.Delta == 0)
            return;

        if (IsBurstActive)
        {
            _velocity = Maths.Lerp(_velocity, Vector2.Zero, _burstBrake * Time.Delta);
        }
        else
        {
            var direction = (_destination - Position).Normalized();
            // Kept from the first homing step, because arrival is judged against this one
            // direction.
            _firstDestinationDirection ??= direction;
            _velocity = (_velocity + direction * moveAcceleration).ClampLength(maxSpeed);
        }

        Position += _velocity * Time.Delta;
        // The coin has landed once the destination is no longer ahead along the first heading, so
        // overshooting counts too: with 5 units left and a step of 33, the dot product is -28.
        // During the burst the heading is null and nothing can land.
        if (_firstDestinationDirection is not { } heading || Vector2.Dot(_destination - Position, heading) > 0)
            return;

        SetActive(false);
        OnMovementFinished?.Invoke(CarriedCurrency);
    }
}

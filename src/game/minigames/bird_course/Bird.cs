namespace MiniGame.BirdCourse;

/// <summary>
/// Flies to the right at a steady speed while gravity pulls it down, and kicks upwards at every tap. It crashes on
/// anything tagged as an obstacle and stops at the finish wall; after either it is left to fall.
/// </summary>
public sealed class Bird : Component, ICollisionListener, ITriggerEnterListener
{
    public const string ObstacleTag = "Obstacle";
    public const string EndTag = "End";

    /// <summary>Degrees of tilt per unit of vertical speed, up to <see cref="MaxTilt"/> either way.</summary>
    private const float TiltPerSpeed = 3;
    private const float MaxTilt = 20;

    public required Rigidbody birdRigidbody;

    /// <summary>The upward speed that a tap sets, units a second.</summary>
    public float jumpStrength = 9;

    /// <summary>The forward speed, units a second.</summary>
    public float moveSpeed = 4;

    private bool _isActive;

    public event Action? OnHitObstacle;

    public event Action? OnReachedEnd;

    public event Action? OnPassedPipe;

    /// <summary>After each kick, for the wings.</summary>
    public event Action? OnJumped;

    public bool IsActive => _isActive;

    public void Initialize()
    {
        _isActive = true;
        birdRigidbody.IsKinematic = false;
        birdRigidbody.Velocity = new(moveSpeed, 0, 0);
    }

    public void Jump()
    {
        birdRigidbody.Velocity = birdRigidbody.Velocity with { Y = jumpStrength };
        OnJumped?.Invoke();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!_isActive)
            return;

        if (collision.Other.Tag == ObstacleTag)
        {
            _isActive = false;
            OnHitObstacle?.Invoke();
        }
        else if (collision.Other.Tag == EndTag)
        {
            _isActive = false;
            OnReachedEnd?.Invoke();
        }
    }

    // Whatever state the bird is in: one that crashed and tumbles into a gap still counts it.
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ObstacleTag)
            OnPassedPipe?.Invoke();
    }

    protected override void OnCreate() => birdRigidbody.IsKinematic = true;

    protected override void OnTick()
    {
        if (!_isActive)
            return;

        if (InputHandler.GetMouseButtonDown())
            Jump();

        var velocity = birdRigidbody.Velocity;
        birdRigidbody.Velocity = new(moveSpeed, velocity.Y, 0);
        Node.LocalEuler = Node.LocalEuler with { Z = -Maths.Clamp(velocity.Y * TiltPerSpeed, -MaxTilt, MaxTilt) };
    }
}

namespace MiniGame.SpaceShooter;

/// <summary>The player's ship. It slides sideways as far as the stick is pushed, banks into the turn and fires by itself.</summary>
public sealed class SpaceShipController : Component
{
    /// <summary>World units per tick at full input; the move is not scaled by time.</summary>
    public float moveSpeed = 0.07f;

    /// <summary>Degrees of yaw at full input.</summary>
    public float maxYRotation = 20;

    public required Template<Bullet> bulletPrefab;

    /// <summary>Seconds between shots.</summary>
    public float fireDelay = 1;

    /// <summary>The least and the greatest x of the ship.</summary>
    public Vector2 limitXPositions;

    private bool _isActive;
    private float _fireTimer;

    public bool IsActive => _isActive;

    public void SetActive(bool isActive) => _isActive = isActive;

    /// <summary>
    /// The ship goes against the input's x, which the camera's view turns into following the finger.
    /// </summary>
    public void UpdateTransform(Vector2 input)
    {
        if (!_isActive)
            return;

        var position = Node.Position - new Vector3(input.X, input.Y, 0) * moveSpeed;
        Node.Position = position with { X = Maths.Clamp(position.X, limitXPositions.X, limitXPositions.Y) };
        Node.LocalEuler = new(0, input.X * maxYRotation, 0);
    }

    public void Fire()
    {
        var bullet = Node.Parent!.Spawn(bulletPrefab, at: Node.LocalPosition);
        bullet.Initialize();
        Haptics.Play(HapticPattern.Selection);
    }

    // One shot at most per tick, so a long tick keeps what is left over for the next shot.
    protected override void OnTick()
    {
        if (!_isActive)
            return;

        _fireTimer += Time.Delta;
        if (_fireTimer < fireDelay)
            return;

        _fireTimer -= fireDelay;
        Fire();
    }
}

/*
 * Flies in straight lines at a steady speed towards random points around its parent until it is
 * popped. Initialize supplies the box and sets IsMoving, which the tick checks before it touches
 * the bounds; Pop clears it again.
 */
namespace _SideShow.Scripts.Items;

/// <summary>Buzzes about in its parent's space, so that it keeps up with the car however that turns.</summary>
public sealed class Fly : Component
{
    private const float Speed = 0.75f;

    public required ParticleEmitter popParticle;
    public required ParticleEmitter splashParticle;
    public required SceneObject flyModel;

    private Vector3 _direction;
    private float _directionTimer;
    private float _randomDirectionInterval;

    public bool IsMoving { get; private set; }
    public BoxCollider MovementBox { get; private set; } = null!;
    public Bounds MovementBounds => Bounds.Around(Vector3.Zero, MovementBox.Size);

    public void Initialize(BoxCollider box)
    {
        MovementBox = box;
        Node.LocalPosition = RandomPoint();
        // Minus its own position, so the first flight heads for the parent's centre.
        _direction = -Node.LocalPosition;
        _randomDirectionInterval = Rng.Range(0.5f, 1.5f);
        IsMoving = true;
    }

    public void Pop()
    {
        IsMoving = flyModel.Active = false;
        popParticle.Play();
        splashParticle.Play();
    }

    protected override void OnTick()
    {
        if (!IsMoving)
            return;

        _directionTimer += Time.Delta;
        // Headings lead from the current place to a fresh point about the centre, which turns a
        // fly that has strayed outside back inwards.
        if (_directionTimer >= _randomDirectionInterval || !MovementBounds.Contains(Node.LocalPosition))
            (_direction, _directionTimer) = (RandomPoint() - Node.LocalPosition, 0);

        Node.LocalPosition += _direction.Normalized() * Speed * Time.Delta;
        Node.LocalRotation = Rotations.Look(_direction);
    }

    /// <summary>
    /// Only the box's X extent sets the radius of this ball.
    /// </summary>
    private Vector3 RandomPoint() => Rng.InsideUnitSphere() * MovementBounds.Extents.X;
}

/*
 * Works out an object's world pose from its local position, rotation and scale, and caches it
 * until something changes. The local setters mark the object and its descendants stale, and
 * reading WorldMatrix, Rotation or PoseVersion recomputes through RefreshPose, ancestors first.
 * World setters convert to local values and take the same path. Nothing below a stale object may
 * be fresh.
 */
namespace Swervolane.Engine;

public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isPoseStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // Writing an equal value keeps the cached pose and its version, so a Spline need not
            // measure itself again.
            if (field != value)
                InvalidatePose();
            field = value;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field != value)
                InvalidatePose();
            field = value;
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
                InvalidatePose();
            field = value;
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        // The parent's conjugate undoes its share of the turn: under a parent at 90 degrees about
        // an axis, a world turn of 120 about it is stored as 30. Normalizing keeps rounding errors
        // from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from the last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Zero when the object is scaled to nothing and so has no space of its own.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// Only the rotation is applied, so unlike a point, a direction is neither moved nor scaled.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation.Rotate(localDirection);

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Rotate(worldDirection);

    public void LookAt(Vector3 worldPoint, Vector3? up = null) => Rotation = Rotations.Look(worldPoint - Position, up);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Around(localAxis, degrees));

    private void RebaseOnto(SceneObject parent)
    {
        // Read before any write, while Parent is still the old one; SetParent switches it
        // afterwards, so the world setters would convert for the wrong parent. A world scale of 2
        // under a parent of 4 becomes 0.5.
        var (position, rotation, scale) = (Position, Rotation, WorldScale / parent.WorldScale);
        LocalPosition = parent.ToLocalPoint(position);
        LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        // A parent scale of 0 on an axis divides to infinity or NaN, and the old local scale is
        // then kept on all axes.
        if (float.IsFinite(scale.LengthSquared()))
            LocalScale = scale;
    }

    // Everything below a stale object is stale too, so the walk can stop at one.
    private void InvalidatePose()
    {
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Reading Parent.WorldMatrix just before has refreshed the parent, so its cached rotation
        // is current here.
        _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
        _isPoseStale = false;
        // The first reading gives 1, which leaves 0 for a Spline that is on no object.
        _poseVersion++;
    }
}

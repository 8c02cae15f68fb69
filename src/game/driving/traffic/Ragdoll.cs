namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>Swaps a person's animated body for a limp one.</summary>
public sealed class Ragdoll : Component
{
    private const float ThrowStrength = 5;

    private static readonly Vector3 ThrowDirection = new(0, 15, 25);

    public required SceneObject animatedModel;

    /// <summary>Rigid bodies, with the same children in the same order as the animated model.</summary>
    public required SceneObject ragdoll;

    public required Rigidbody spine;

    /// <summary>Gives everything below the destination the pose of its counterpart below the source.</summary>
    public static void CopyTransformData(SceneObject sourceTransform, SceneObject destinationTransform, Vector3 velocity)
    {
        foreach (var (source, destination) in sourceTransform.Children.Zip(destinationTransform.Children))
        {
            (destination.Position, destination.Rotation) = (source.Position, source.Rotation);
            destination.Get<Rigidbody>()?.Velocity = velocity;
            CopyTransformData(source, destination, velocity);
        }
    }

    public void TurnToRagdoll()
    {
        CopyTransformData(animatedModel, ragdoll, Vector3.Zero);
        animatedModel.Active = false;
        ragdoll.Active = true;
    }

    public void AddForceToSpine(Vector3 force) => spine.AddForce(force, ForceMode.VelocityChange);

    /// <summary>Goes limp and flies far down the road. The body that stood here goes, with its collider.</summary>
    public void Throw(Rigidbody standingBody, Vector3 contactPoint)
    {
        var person = standingBody.Node;
        person.KillTweens();
        person.Get<Collider>()?.DestroyComponent();
        standingBody.DestroyComponent();
        TurnToRagdoll();
        AddForceToSpine(((person.Position - contactPoint).Normalized() + ThrowDirection) * ThrowStrength);
    }

    protected override void OnCreate() => ragdoll.Active = false;
}

namespace Swervolane.Engine;

/// <summary>What a cast ran into. After a miss it is the default value, with no collider.</summary>
/// <param name="Uv">The texture coordinate there, on a <see cref="MeshCollider"/> hit by a ray.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv = default)
{
    /// <summary>The collider's object.</summary>
    public SceneObject Node => Collider.Node;
}

/// <summary>Whether a query finds triggers.</summary>
public enum TriggerQuery
{
    /// <summary>As <see cref="Physics.QueriesHitTriggers"/> says.</summary>
    Default,
    Ignore,
    Hit,
}

namespace MiniGame.BirdCourse;

/// <summary>
/// One post of a pair that the bird flies between, standing on the ground or, turned over, hanging from above. Its object
/// carries the solid collider, tagged as an obstacle.
/// </summary>
public sealed class CoursePipe : Component
{
    /// <summary>The middle of its mouth, the end that faces the gap.</summary>
    public required SceneObject topPoint;

    public required BoxCollider body;
}

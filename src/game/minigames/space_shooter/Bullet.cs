namespace MiniGame.SpaceShooter;

/// <summary>A shot that flies straight up and goes out after a while, whether or not it hit anything.</summary>
public sealed class Bullet : Component
{
    /// <summary>The tag of a bullet's object, by which an enemy knows it.</summary>
    public const string BulletTag = "Bullet";

    public required Rigidbody thisRigidbody;

    /// <summary>Upward speed, units a second.</summary>
    public float velocity = 10;

    /// <summary>Seconds of scaled time.</summary>
    public float lifetime = 1.5f;

    public void Initialize()
    {
        Node.Rotation = Rotations.FromTo(Node.Up, Vector3.Up) * Node.Rotation;
        thisRigidbody.Velocity = Vector3.Up * velocity;
        this.AfterScaled(lifetime, () => Node.Active = false);
    }
}

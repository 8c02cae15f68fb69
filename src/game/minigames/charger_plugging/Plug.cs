namespace _ChargerPluggingMiniGame.Scripts;

/// <summary>
/// The charger's plug. Its trigger tells a wall from the socket; it hears nothing while <see cref="IsSensing"/> is off,
/// so that a plug gliding home or already plugged in neither costs nor pays.
/// </summary>
public sealed class Plug : Component, ITriggerEnterListener
{
    public const string WallTag = "Wall";
    public const string EndTag = "End";

    /// <summary>Where the cable leaves the plug.</summary>
    public required SceneObject wireTarget;

    /// <summary>The metal pins, hidden once they are in the socket.</summary>
    public SceneObject? plugTip;

    public required ParticleEmitter sparks;

    public event Action? OnHitWall;

    public event Action? OnReachedEnd;

    public bool IsSensing { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSensing)
            return;

        if (other.Tag == WallTag)
        {
            OnHitWall?.Invoke();
        }
        else if (other.Tag == EndTag)
        {
            plugTip?.Active = false;
            sparks.Play();
            OnReachedEnd?.Invoke();
        }
    }
}

namespace MiniGame.MosaicRemoval;

/// <summary>
/// One cube of the picture. It stays fixed until the ruler reaches its trigger or the board is cleaned, then falls with
/// its push and, if it fades, goes out of play a little later.
/// </summary>
public sealed class Mosaic : Component, ITriggerEnterListener
{
    /// <summary>What knocks a cube off.</summary>
    public const string RulerTag = "Cutable";

    private const float FadeDelay = 2;

    /// <summary>Before it goes, the cube shrinks away for this long, so that it never simply blinks out.</summary>
    private const float ShrinkSeconds = 0.25f;

    public required MeshRenderer thisRenderer;

    /// <summary>Kinematic until the cube is released.</summary>
    public required Rigidbody thisRigidbody;

    /// <summary>The push that a released cube gets, in its own axes until it comes to life, and then in the world's.</summary>
    public Vector3 force;

    /// <summary>Takes the cube out of play <see cref="FadeDelay"/> seconds after its release.</summary>
    public bool isActiveFade = true;

    public event Action? OnReleased;

    public bool IsReleased { get; private set; }

    /// <summary>Through the renderer's tint, so that every cube shares one mesh and one draw.</summary>
    public void SetColor(Color color) => thisRenderer.Tint = color;

    public void Release()
    {
        if (IsReleased)
            return;

        IsReleased = true;
        thisRigidbody.IsKinematic = false;
        thisRigidbody.AddForce(force);
        OnReleased?.Invoke();
        if (isActiveFade)
            Fade();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsReleased && other.Tag == RulerTag)
            Release();
    }

    protected override void OnCreate() => force = Node.ToWorldDirection(force);

    private void Fade()
    {
        Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).Delayed(FadeDelay - ShrinkSeconds);
        Node.AfterScaled(FadeDelay, () => Node.Active = false);
    }
}

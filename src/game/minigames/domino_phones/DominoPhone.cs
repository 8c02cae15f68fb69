namespace _DominoPhone.Scripts;

/// <summary>A phone standing in the row. Whatever phone it falls against is pushed on along its own forward.</summary>
public sealed class DominoPhone : Component, ICollisionListener
{
    /// <summary>The tag of every phone in the row, by which the hand and the finish know one.</summary>
    public const string DominoTag = "Collectable";

    /// <summary>Up from the foot of the phone that is pushed, about its middle.</summary>
    private const float PushHeight = 2.5f;

    // Phones of every level report here, so a listener must not outlive the run.
    static DominoPhone() => RunState.OnReset(() => hitDomino = null);

    /// <summary>A phone fell against another for the first time; with where that other one stands.</summary>
    public static event Action<Vector3>? hitDomino;

    /// <summary>The first phone of the row, which a slap knocks over for a perfect start.</summary>
    public bool isFirst;

    public required Rigidbody rigidbody;

    /// <summary>The push that this phone gives the next one when it first falls against it.</summary>
    public float pushForce = 60;

    /// <summary>It has fallen against another phone.</summary>
    public bool isHitted;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != DominoTag || collision.Other.Node.Get<DominoPhone>() is not { } other)
            return;

        if (isHitted)
        {
            Push(other, pushForce / 2);
            return;
        }

        isHitted = true;
        hitDomino?.Invoke(other.Node.Position);
        Push(other, pushForce);
    }

    private static void Push(DominoPhone phone, float force) =>
        phone.rigidbody.AddForceAt(phone.Node.Forward * force, phone.Node.Position + Vector3.Up * PushHeight);
}

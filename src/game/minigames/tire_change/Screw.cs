namespace MiniGames.TireChangeMiniGame;

/// <summary>
/// A wheel nut. Turning it while it is in winds it out along world +X until it drops; once it is back at its place,
/// turning it winds it in again for exactly as long.
/// </summary>
public sealed class Screw : Component
{
    private const float DegreesPerSecond = 1000;
    private const float TravelPerSecond = 0.08f;
    private const float TurnSeconds = 0.8f;
    private const float ReturnSeconds = 0.25f;

    public enum ScrewState
    {
        In = 0,
        Out = 1,
        Idle = 2,
        Complete = 3,
    }

    private float _screwStatus;
    private Rigidbody _rigidbody = null!;
    private Vector3 _lastPosition;
    private Vector3 _lastRotation;
    private Vector3 _initialPosition;

    public event Action<ScrewState>? OnComplete;

    public ScrewState State { get; private set; }

    /// <summary>Seconds of turning done on the way out, and not yet undone on the way back in.</summary>
    public float TurnedSeconds => _screwStatus;

    public void Init()
    {
        _screwStatus = 0;
        _rigidbody = Node.Require<Rigidbody>();
        _initialPosition = Node.Position;
        State = ScrewState.In;
    }

    public void Turn()
    {
        if (State == ScrewState.In)
            TurnOff();
        else if (State == ScrewState.Out)
            TurnOn();
    }

    public void TurnOff()
    {
        Wind(1);
        _screwStatus += Time.Delta;
        if (_screwStatus < TurnSeconds)
            return;

        (_lastPosition, _lastRotation) = (Node.Position, Node.LocalEuler);
        (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (false, true);
        State = ScrewState.Idle;
        OnComplete?.Invoke(State);
    }

    public void TurnOn()
    {
        Wind(-1);
        _screwStatus -= Time.Delta;
        if (_screwStatus > 0)
            return;

        Log.Info("screw complete");
        _screwStatus = 0;
        State = ScrewState.Complete;
        OnComplete?.Invoke(State);
    }

    /// <summary>Picks the nut up off the floor and puts it back where it dropped from.</summary>
    public void BackToPosition()
    {
        (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (true, false);
        Node.Sequence()
            .Append(Node.MoveTo(_lastPosition, ReturnSeconds))
            .Join(Node.RotateLocalTo(_lastRotation, ReturnSeconds))
            .AppendCall(() => State = ScrewState.Out);
    }

    /// <param name="way">1 winds the nut out, -1 winds it in.</param>
    private void Wind(float way)
    {
        Node.Turn(Vector3.Back, way * Time.Delta * DegreesPerSecond);
        Node.Position += Vector3.Right * (way * Time.Delta * TravelPerSecond);
    }
}

namespace MiniGames.TireChangeMiniGame;

/// <summary>
/// The impact wrench. It eases towards wherever it is sent and spins its head, and the nut in it, only once it sits on
/// that nut. It must follow faster than a turning nut travels, or it loses the nut every few frames and stutters.
/// </summary>
public sealed class AirGun : Component
{
    private const float ReachDistance = 0.01f;
    private const float HeadDegreesPerSecond = 1000;
    private const float ResetSeconds = 0.2f;

    /// <summary>The share of the way to its target that the gun covers per second; keep it well above 8.</summary>
    public float MoveSpeed = 20;

    /// <summary>The socket that spins.</summary>
    public required SceneObject Head;

    /// <summary>Thrown from the nut while the gun turns it.</summary>
    public ParticleEmitter? sparks;

    /// <summary>The rattle of the gun, looping while it turns a nut.</summary>
    public AudioSource? rattle;

    private Screw? _targetScrew;
    private Vector3 _initialPosition;
    private Vector3 _targetPosition;
    private bool _isTurning;
    private bool _wasTurning;

    public Screw? TargetScrew => _targetScrew;

    /// <summary>The gun spun its head on the last tick.</summary>
    public bool IsTurning => _wasTurning;

    public void Init(Screw target)
    {
        _targetScrew = target;
        _initialPosition = _targetPosition = Node.Position;
    }

    public void Tick()
    {
        Node.Position = Maths.Lerp(Node.Position, _targetPosition, Time.Delta * MoveSpeed);
        ShowTurning(_isTurning);
        _isTurning = false;
    }

    public void Move()
    {
        if (_targetScrew is not { State: not (Screw.ScrewState.Idle or Screw.ScrewState.Complete) } screw)
            return;

        _targetPosition = screw.Node.Position;
        if (Vector3.Distance(Node.Position, _targetPosition) >= ReachDistance)
            return;

        Head.Turn(Vector3.Back, Time.Delta * HeadDegreesPerSecond);
        screw.Turn();
        _isTurning = true;
    }

    public void MoveBack() => _targetPosition = _initialPosition;

    /// <summary>Leaves the gun without a nut to go to, as while the wheels are swapped.</summary>
    public void SetTargetScrew(Screw? screw) => _targetScrew = screw;

    public void Reset()
    {
        _targetPosition = _initialPosition;
        ShowTurning(false);
        Node.MoveTo(_initialPosition, ResetSeconds);
    }

    private void ShowTurning(bool isTurning)
    {
        if (isTurning == _wasTurning)
            return;

        _wasTurning = isTurning;
        if (isTurning)
        {
            sparks?.Play();
            rattle?.Play();
        }
        else
        {
            sparks?.Stop();
            rattle?.Stop();
        }
    }
}

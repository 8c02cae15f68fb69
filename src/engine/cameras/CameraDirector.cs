namespace Swervolane.Engine;

/// <summary>
/// Puts its object's <see cref="Camera"/> where the live <see cref="VirtualCamera"/> is, and blends over when another one
/// becomes live, by being enabled or by a higher priority. Without a live view it leaves the camera where it is.
/// </summary>
public sealed class CameraDirector : Component
{
    /// <summary>A sum of ticks can fall a hair short of the seconds that they make.</summary>
    private const float Hair = 1e-4f;

    private Camera _camera = null!;
    private VirtualCamera? _from;
    private CameraPose _fromPose;
    private CameraBlend _blend;
    private float _elapsed;
    private bool _hasShown;

    /// <summary>Raised when the camera has come all the way to a newly live view; at once after a cut.</summary>
    public event Action<VirtualCamera>? OnArrived;

    /// <summary>Used for a view that has no blend of its own.</summary>
    public CameraBlend DefaultBlend { get; set; } = new(1.2f);

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending { get; private set; }

    /// <summary>How far the current blend has eased, from 0 to 1; 1 when none is going on.</summary>
    public float BlendShare => IsBlending ? _blend.Ease.At(_elapsed / _blend.Seconds) : 1;

    protected internal override int TickOrder => VirtualCamera.LateTickOrder + 1;

    protected override void OnCreate() => _camera = Node.Require<Camera>();

    protected override void OnEnable() => Show(0);

    protected internal override void OnLateTick() => Show(Time.Delta);

    private void Show(float delta)
    {
        var live = VirtualCamera.Live();
        if (live is null)
        {
            (Live, _from, IsBlending) = (null, null, false);
            return;
        }

        if (live != Live)
            BlendTo(live);
        else if (IsBlending)
            _elapsed += delta;

        if (_from is { IsRunning: true })
            _fromPose = _from.Pose;

        if (IsBlending && _elapsed >= _blend.Seconds - Hair)
        {
            IsBlending = false;
            _from = null;
            OnArrived?.Invoke(live);
        }

        (IsBlending ? CameraPose.Blend(_fromPose, live.Pose, BlendShare) : live.Pose).ApplyTo(_camera);
    }

    // A blend that is cut short, or one after a spell without a view, starts where the camera is: the picture never jumps.
    private void BlendTo(VirtualCamera live)
    {
        (_from, _fromPose) = IsBlending || Live is null ? (null, CameraPose.Of(_camera)) : (Live, Live.Pose);
        _blend = _hasShown ? live.BlendIn ?? DefaultBlend : CameraBlend.Cut;
        (Live, _elapsed, IsBlending, _hasShown) = (live, 0, true, true);
    }
}

namespace Swervolane.Engine;

/// <summary>
/// A background layer that travels with the camera by a share of the camera's motion: at 0 it stays where it is in the world,
/// at 1 it goes along with the camera as a distant sky does. Content that repeats at <see cref="Period"/> is moved back by
/// whole periods whenever the camera has gone half a period past it, so three copies of a strip make an endless scroll.
/// </summary>
public sealed class ParallaxLayer : Component
{
    private Vector3 _origin;
    private Vector3 _cameraOrigin;
    private bool _isAnchored;

    /// <summary>The camera it follows; the main camera when none is set.</summary>
    public Camera? Camera { get; set; }

    public float Follow { get; set; }

    /// <summary>Along world X and Y, the spacing of the repeated content; 0 along an axis that does not repeat.</summary>
    public Vector2 Period { get; set; }

    // After the late ticks of camera rigs, which move the camera this layer follows.
    protected internal override int TickOrder => 100;

    /// <summary>Takes where the layer and the camera are now as the start of the motion.</summary>
    public void Restart() => _isAnchored = false;

    protected override void OnEnable() => Restart();

    protected internal override void OnLateTick()
    {
        if ((Camera ?? Camera.Main) is not { } camera)
            return;

        var eye = camera.Node.Position;
        if (!_isAnchored)
            (_origin, _cameraOrigin, _isAnchored) = (Node.Position, eye, true);

        var position = _origin + (eye - _cameraOrigin) * Follow;
        var behind = eye - position;
        if (Period.X > 0)
            position.X += Period.X * MathF.Round(behind.X / Period.X);
        if (Period.Y > 0)
            position.Y += Period.Y * MathF.Round(behind.Y / Period.Y);
        Node.Position = position;
    }
}

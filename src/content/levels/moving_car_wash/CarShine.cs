namespace Swervolane.Content.Levels;

/// <summary>Rolls a car's wheels as it rides, and sets it twinkling once its mud is mostly off.</summary>
internal sealed class CarShine : Component
{
    private const float ShinyCoverage = 0.75f;

    public required CarModel car;
    public required PaintableTexture mud;
    public required ParticleEmitter twinkle;

    private Vector3 _lastPosition;
    private bool _isShining;

    protected override void OnCreate() => _lastPosition = Node.Position;

    protected override void OnTick()
    {
        car.Roll(Vector3.Distance(Node.Position, _lastPosition));
        _lastPosition = Node.Position;
        if (_isShining || mud.Coverage < ShinyCoverage)
            return;

        _isShining = true;
        twinkle.Play();
    }
}

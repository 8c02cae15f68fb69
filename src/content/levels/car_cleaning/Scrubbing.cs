using _CarCleaningMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// Lays the sponge flat on the panel under the cleaner, squashes it while it scrubs, and foams where mud comes off. The
/// game moves and turns the cleaner; this only poses what is drawn.
/// </summary>
internal sealed class Scrubbing : Component
{
    private const float SettleRate = 16;
    private const float SudsPerSecond = 30;

    public required CarCleaningMiniGame game;
    public required ParticleEmitter suds;

    /// <summary>From the point it touches to the sponge's middle.</summary>
    public required float lift;

    private Vector3 _normal = Vector3.Up;
    private float _suds;

    protected override void OnCreate() =>
        game.targetRenderer.Node.Require<PaintableTexture>().OnModified += () => _suds += SudsPerSecond * Time.Delta;

    protected override void OnLateTick()
    {
        if (game.LastHit is { } hit)
            _normal = Vector3.Lerp(_normal, hit.Normal, SettleRate * Time.Delta).Normalized();

        var (cleaner, body) = (Node.Parent!, Node);
        var along = cleaner.Rotation.Rotate(Vector3.Forward);
        var lying = Rotations.Look(along - _normal * Vector3.Dot(along, _normal), _normal);
        var size = game.IsPainting ? new Vector3(1.06f, 0.8f, 1.04f) : Vector3.One;
        body.Rotation = Maths.Slerp(body.Rotation, lying, SettleRate * Time.Delta);
        body.Position = cleaner.Position + _normal * lift * size.Y;
        body.LocalScale = Maths.Lerp(body.LocalScale, size, SettleRate * Time.Delta);

        if (_suds >= 1)
            suds.Emit((int)_suds);
        _suds %= 1;
    }
}

namespace Swervolane.Content.Kit;

/// <summary>
/// Ground, a far skyline and clouds that stay around the camera, so the edge of the world is never in view. The ground lies
/// just below this object, and it needs a mood with fog.
/// </summary>
public sealed class Backdrop(Landscape landscape, Mood mood) : Drawable
{
    private const float GroundDepth = 0.08f;
    private const float CloudDegreesPerSecond = 0.06f;

    private static readonly Material Far = Material.Unlit with { IsFogged = false };
    private static readonly Material Matt = new() { Gloss = 0 };
    private static readonly Mesh Ground = Shapes.Flat(Outlines.Circle(Skylines.Distance, 16)).Placed(turn: new(90, 0, 0));

    private readonly Mesh _skyline = Skylines.Of(landscape, mood);
    private readonly Mesh _heavens = Heavens.Of(landscape, mood);
    private readonly Color _ground = landscape == Landscape.Seaside ? Tones.Water : landscape.Soil();

    public override void Draw(IDrawTarget target)
    {
        var around = Matrix4x4.CreateTranslation(target.Camera.Node.Position with { Y = Node.Position.Y - GroundDepth });
        var drift = Matrix4x4.CreateRotationY(Time.Now * CloudDegreesPerSecond * Maths.DegreesToRadians);
        target.DrawMesh(Ground, Matt, around, _ground, castsShadow: false);
        target.DrawMesh(_skyline, Far, around, Color.White, castsShadow: false);
        target.DrawMesh(_heavens, Far, drift * around, Color.White, castsShadow: false);
    }
}

/*
 * Builds a side view whose depth comes from layers moving at different rates. Build places a
 * camera that Travel carries sideways, then calls Layer for clouds, mountains, hills and meadow,
 * with a callback that dresses one strip. Layer runs that callback for three copies and leaves the
 * scrolling and wrapping to ParallaxLayer.
 */
namespace Swervolane.Playtest;

/// <summary>A side-on landscape of three layers that scroll at their own shares of a travelling camera's motion.</summary>
public sealed class ParallaxSheet : KitSheet
{
    private const float CameraSpeed = 6;

    public override string Name => "parallax";

    public override int StripFrames => 4;

    public override float StripInterval => 0.3f;

    public override void Build(SceneObject stage)
    {
        (Moods.MorningTown with { Fog = null }).Apply();
        // An orthographic camera shows things at the same size and speed at any depth, so the
        // parallax comes from the follow values alone.
        var camera = stage.Add(new Camera { OrthographicSize = 6, FarPlane = 200 }, at: new(0, 4.2f, -30), turn: new(2, 0, 0));
        camera.Node.Attach(new Travel());

        // Follow is the share of the camera's motion that a layer takes on. At speed 6 the clouds
        // move 5.7 and slip back only 0.3 a second; the meadow, at 0, slips back the full 6.
        Layer(stage, "Clouds", depth: 60, follow: 0.95f, period: 12, strip =>
        {
            strip.AddProp(Landmarks.Cloud(), at: new(-3, 3.6f, 0), scale: 0.28f);
            strip.AddProp(Landmarks.Cloud(), at: new(3, 4.6f, 0), scale: 0.2f);
        });
        Layer(stage, "Mountains", depth: 45, follow: 0.8f, period: 14, strip =>
        {
            strip.AddProp(Landmarks.Mesa(), at: new(-3, -0.3f, 4), scale: 0.34f);
            strip.AddProp(Landmarks.Hill(Tones.Leaf.Paler(0.4f)), at: new(4, -0.3f, 0), scale: 0.32f);
        });
        Layer(stage, "Hills", depth: 20, follow: 0.5f, period: 10, strip =>
        {
            strip.AddProp(Landmarks.Hill(Tones.Grass.Darker(0.05f)), at: new(0, -0.4f, 2), scale: 0.22f);
            strip.AddProp(Plants.Pine(), at: new(-4, 0, 0), scale: 0.6f);
            strip.AddProp(Plants.RoundTree(Palette.Orange), at: new(3.6f, 0, -1), scale: 0.5f);
        });
        Layer(stage, "Meadow", depth: 0, follow: 0, period: 8, strip =>
        {
            // The width of 8 equals the period, so neighbouring copies meet without a gap. The top
            // lies at -3 + 3 = 0, and the depth runs from z = -2 to 78, under the farther layers.
            var ground = strip.AddMesh("Ground", Shapes.Box(8, 6, 80), at: new(0, -3, 38), material: Roads.Surface);
            (ground.Tint, ground.CastsShadow) = (Tones.Grass.Paler(0.2f), false);
            strip.AddProp(Furniture.PicketFence(3), at: new(-2.5f, 0, 1));
            strip.AddProp(Plants.Bush(), at: new(-3, 0, -1), scale: 0.8f);
            strip.AddProp(Plants.Flowers(Palette.Pink), at: new(0.8f, 0, -1.5f));
            strip.AddProp(Plants.RoundTree(), at: new(2.6f, 0, 1), scale: 0.85f);
        });
    }

    /// <summary>Three copies of a strip of scenery, one period apart, on a layer that wraps by that period.</summary>
    private static void Layer(SceneObject stage, string name, float depth, float follow, float period, Action<SceneObject> strip)
    {
        var layer = stage.AddEmpty(name, at: new(0, 0, depth));
        layer.Attach(new ParallaxLayer { Follow = follow, Period = new(period, 0) });
        // Copies at -period, 0 and +period keep scenery on both sides while the layer wraps: with
        // a period of 8 they cover -12 to 12. The callback runs once per copy, so it must build
        // the same strip each time.
        for (var copy = -1; copy <= 1; copy++)
            strip(layer.AddEmpty("Strip", at: new(copy * period, 0, 0)));
    }

    /// <summary>Carries its camera along +X, as a camera that follows a runner does.</summary>
    private sealed class Travel : Component
    {
        /// <summary>
        /// Scaling by Time.Delta keeps the speed at 6 a second whatever the frame rate: a tick of
        /// 0.1 moves the camera 0.6.
        /// </summary>
        protected override void OnLateTick() => Node.Position += Vector3.Right * CameraSpeed * Time.Delta;
    }
}

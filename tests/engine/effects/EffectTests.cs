/*
 * Checks particle emitters, line renderers and trails by what they leave on screen after a known
 * stretch of game time. Each test places a component, advances the run with Tick or Play, and
 * reads either the component's own counters or the polygons it draws. Those polygons come from
 * Sketch, a draw target that records corner positions the moment it is constructed, so a new
 * Sketch is needed after every advance.
 */
namespace Swervolane.Engine.Tests;

public class EffectTests : EngineTest
{
    [Fact]
    public void AnEffectPlaysWithItsPartsUntilTheirLastParticleIsGone()
    {
        var flash = Place(new ParticleEmitter { Burst = 5, LaterBursts = [(0.3f, 2)], Duration = 0.5f, Lifetime = 0.6f });
        var smoke = flash.Node.Add(new ParticleEmitter { Rate = 10, IsLooping = true, Duration = 0.2f, Lifetime = 2 });
        Tick();
        Assert.False(flash.IsPlaying);

        // At 0.55 s the first 5 and the 2 from 0.3 s are all younger than 0.6 s, giving 7, while
        // the smoke at 10 a second has made 5.
        flash.Play();
        Play(0.55f);
        Assert.Equal((7, 5), (flash.Count, smoke.Count));

        flash.Stop();
        Play(1);
        // At 1.55 s the flash's own particles are gone, but smoke born by 0.5 s lives until 2.5 s,
        // so the whole effect still counts as playing.
        Assert.Equal((0, 5, true), (flash.Count, smoke.Count, flash.IsPlaying));
        Play(1);
        Assert.False(flash.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void ParticlesScaleWithTheirObjectAndFollowItOnlyIfLocal(bool isLocal, float expectedX)
    {
        var emitter = Scene.Root.Add(
            new ParticleEmitter { IsLocal = isLocal, Shape = EmitterShapes.Cone(0), Speed = 2 }, scale: 100);
        emitter.Emit(1);
        emitter.Node.Position = new(50, 0, 0);
        // Scale multiplies speed as well: 2 × 0.5 s × 100 puts the particle 100 up.
        Play(0.5f);

        Near.Equal(new Vector3(expectedX, 100, 0), new Sketch(emitter).Bounds.Center, 0.01f);
    }

    [Fact]
    public void ParticlesNeitherAllocateNorDrawOnTheGamesDice()
    {
        Place(new ParticleEmitter());
        var expected = Rng.Value();
        Restart(new RunOptions());
        Place(new ParticleEmitter { PlaysOnEnable = true, IsLooping = true, Rate = 300, MaxParticles = 200 });
        // Warms up first, so that buffers which grow once are not counted below.
        Play(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(expected, Rng.Value());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ALineHasRoundEndsAndARoundOuterCornerWhicheverWayItTurns(float side)
    {
        var corner = new Vector3(0, 10, 0);
        var sketch = new Sketch(Place(new LineRenderer(Vector3.Zero, corner, corner, new(side * 10, 10, 0)) { Width = 2 }));

        // Half the width sticks out on every side: each axis runs from -1 to 11 or its mirror
        // image, which makes 12.
        Near.Equal(new Vector3(12, 12, 0), sketch.Bounds.Size);
        // A round join passes 1 from the corner along the diagonal. A mitre would reach 1.41 and a
        // bevel only 0.71, both outside the tolerance.
        Assert.Contains(sketch.Corners, point => Vector3.Distance(point, corner + new Vector3(-side, 1, 0).Normalized()) < 0.15f);
    }

    [Fact]
    public void ATrailIsAsLongAsItsLifetimeAndThenVanishes()
    {
        var trail = Place(new TrailRenderer { Lifetime = 0.5f, Spacing = 1, HasRoundCaps = false });
        for (var i = 0; i < 60; i++)
        {
            trail.Node.Position += Vector3.Right * 0.1f;
            Tick();
        }

        // At 60 ticks a second, 0.5 s is 30 steps of 0.1, so 3 units remain of the 6 travelled.
        Near.Equal(3, new Sketch(trail).Bounds.Size.X, 0.01f);
        Play(1);
        Assert.Empty(new Sketch(trail).Corners);
    }

    private sealed class Sketch : IDrawTarget
    {
        public Sketch(Drawable drawable) => drawable.Draw(this);

        public List<Vector3> Corners { get; } = [];

        public Bounds Bounds => Bounds.Of([.. Corners]);

        public Camera Camera => Camera.Overlay;

        public bool IsVisible(in Bounds worldBounds) => true;

        public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow) { }

        public void DrawFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon) =>
            Corners.AddRange(polygon.ToArray().Select(vertex => vertex.Position));
    }
}

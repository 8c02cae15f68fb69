/*
 * Builds frames from small scenes and inspects what was collected, without looking at pixels. Each
 * test places drawables before the shared camera, calls Build on the shared frame, then reads its
 * statistics or the lists of its views: opaque instances, ordered flat calls and shadow casters.
 * Between them they pin down culling, batching, shadow casting, survival of a throwing drawable
 * and building without allocation.
 */
namespace Swervolane.Tests.Rendering;

public class RenderFrameTests : EngineTest
{
    /// <summary>
    /// Six vertices, as the call counts below rely on, at a depth of 5 in front of a camera at the
    /// origin.
    /// </summary>
    private static readonly FlatVertex[] Quad = Sketch.Corners(Rect.Around(default, Vector2.One), Color.White, z: 5);

    private readonly RenderFrame _frame = new();
    private readonly Camera _camera = Place(new Camera());

    [Fact]
    public void CopiesOfAMeshShareACallAndUnseenOnesCostNothing()
    {
        (Lighting.Current.HasFog, Lighting.Current.FogEnd, Lighting.Current.HasShadows) = (true, 50, false);
        _camera.Layers = LayerMask.All.Without(3);
        // Of these 200 squares, 100 lie behind the camera and 50 beyond the end of the fog, which
        // leaves z = 0.5 to 49.5. Their tints differ, yet they must share one call, so a tint may
        // not split a batch.
        for (var z = -99.5f; z < 100; z++)
            AddSquare(new(0, 0, z)).Tint = new Color(z / 100, 1, 1);
        AddSquare(new(30, 0, 10));
        AddSquare(new(0, 0, 10)).Node.Layer = 3;
        // Fog would hide this one at 300, but its material ignores fog, so it is drawn, and in a
        // call of its own.
        AddSquare(new(0, 0, 300)).Material = new Material { IsFogged = false };

        // The 51 visible squares have two triangles each, 102 in two calls. The third call has a
        // single triangle that no square accounts for.
        Assert.Equal(new FrameStats(DrawCalls: 3, Triangles: (50 + 1) * 2 + 1), _frame.Build());
    }

    [Fact]
    public void WhatIsOutOfSightCastsAShadowOnlyIfThatFallsIntoSight()
    {
        // A pitch of 90 degrees points the sunlight straight down. The square 20 above then throws
        // its shadow through the view, the one 20 below throws it further away, and the one at x =
        // 20 throws it past the side.
        Lighting.Current.Sun = new Sun(new Vector3(90, 0, 0), Color.White);
        AddSquare(new(0, 20, 10));
        AddSquare(new(0, -20, 10));
        AddSquare(new(20, 20, 10));

        _frame.Build();

        Assert.Empty(_frame.World.Opaque.Calls.ToArray());
        // RowY.W is the height in the instance's matrix, so 20 identifies the upper square.
        Assert.Equal(20, Assert.Single(_frame.World.ShadowCasters.Instances.ToArray()).RowY.W);
    }

    [Fact]
    public void AStandInCastsAShadowWithoutBeingSeen()
    {
        Lighting.Current.Sun = new Sun(new Vector3(90, 0, 0), Color.White);
        Scene.Root.Add(new ShadowOnly(), at: new(0, 0, 10));

        _frame.Build();

        Assert.Empty(_frame.World.Opaque.Calls.ToArray());
        Assert.Single(_frame.World.ShadowCasters.Instances.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextureCameraThatSharesShadowsCollectsNoCastersOfItsOwn(bool shares)
    {
        Lighting.Current.Sun = new Sun(new Vector3(90, 0, 0), Color.White);
        var lens = Place(new Camera { Target = new RenderTexture(8, 8), SharesShadows = shares });
        AddSquare(new(0, 0, 10));

        _frame.Build();

        var view = Assert.Single(_frame.TextureViews.ToArray());
        Assert.Same(lens, view.Camera);
        // With sharing on, the view has no casters and takes the main view's shadows as its
        // source, yet still counts as shadowed. The main view collects its one caster either way.
        Assert.Equal(shares ? 0 : 1, view.ShadowCasters.Instances.Length);
        Assert.Same(shares ? _frame.World : view, view.ShadowSource);
        Assert.True(view.IsShadowed);
        Assert.Single(_frame.World.ShadowCasters.Instances.ToArray());
    }

    [Fact]
    public void WhatLiesWhollyBehindTheOccluderIsNotDrawnButStillCastsItsShadow()
    {
        Lighting.Current.Sun = new Sun(new Vector3(90, 0, 0), Color.White);
        Color behind = new(1, 0, 0), aside = new(0, 1, 0), before = new(0, 0, 1);
        // At depth 5 the screen spans -1 to 1, which seen from the origin covers -4 to 4 at depth
        // 20. The square at 4.2 therefore shows past the edge, the one at 0 is hidden, and the one
        // at depth 3 stands before the screen.
        var screen = Scene.Root.Add(new RectNode("Screen") { SizeDelta = new(2, 2) }, at: new(0, 0, 5));
        _camera.Occluder = screen;
        AddSquare(new(0, 0, 20)).Tint = behind;
        AddSquare(new(4.2f, 0, 20)).Tint = aside;
        AddSquare(new(0, 0, 3)).Tint = before;

        _frame.Build();
        Assert.Equivalent(new[] { before, aside }, Drawn(), strict: true);
        Assert.Equal(3, _frame.World.ShadowCasters.Instances.Length);

        // An inactive occluder hides nothing, so the covered square returns.
        screen.Active = false;
        _frame.Build();
        Assert.Equal(3, Drawn().Length);

        Color[] Drawn() => _frame.World.Opaque.Instances.ToArray().Select(instance => instance.Color).ToArray();
    }

    [Fact]
    public void TheShadowMapMovesInWholeTexels()
    {
        var before = TexelOfOrigin();
        (_camera.Node.Position, _camera.Node.Euler) = (new(0.37f, 1.1f, 2.9f), new(10, 33, 0));
        var shift = TexelOfOrigin() - before;

        // The map may shift by whole texels only; a fractional shift would make shadow edges
        // shimmer as the camera moves.
        Near.Equal(Vector2.Round(shift), shift, 0.01f);

        Vector2 TexelOfOrigin()
        {
            _frame.Build();
            // The translation is where the world's origin lands in clip space. That space is 2
            // wide, so multiplying by half the map's size gives texels.
            return _frame.World.ShadowVolume.FromSun.WorldToClip.Translation.XY * ShadowVolume.MapSize / 2;
        }
    }

    [Fact]
    public void FlatGeometryOnlyStartsACallForAnotherPictureOrAfterAMesh()
    {
        Texture first = new(1, 1), second = new(1, 1), field = new(1, 1, TextureFormat.Gray);
        Place(new SketchGroup(isOverlay: false, target =>
        {
            // A call without a picture can still take one on, and a distance field beside it, so
            // the first four draws merge into 4 * 6 = 24 vertices, additive blending included.
            // Another picture starts the second call. The mesh must keep its place in the order,
            // so the flat quad after it cannot join an earlier call.
            target.DrawFlat(default, Quad);
            target.DrawFlat(new(first), Quad);
            target.DrawFlat(new(DistanceField: field), Sketch.Corners(Screen.Area, Color.White, edge: 0.5f));
            target.DrawFlat(new(first, IsAdditive: true), Quad);
            target.DrawFlat(new(second), Quad);
            target.DrawMesh(Sketch.Square, Material.Default, Matrix4x4.CreateTranslation(0, 0, 5), Color.White, false);
            target.DrawFlat(default, Quad);
        }));

        _frame.Build();

        Assert.Equal(
            [(first, field, 24), (second, null, 6), (null, null, 1), (null, null, 6)],
            _frame.World.Ordered.Calls.ToArray().Select(call => (call.Picture, call.DistanceField, call.Count)));
    }

    [Fact]
    public void ADrawableThatThrowsDoesNotTakeTheFrameWithIt()
    {
        Place(new Sketch(_ => throw new InvalidOperationException("no ink")));
        AddSquare(new(0, 0, 5));

        _frame.Build();

        ExpectError("no ink");
        Assert.Equal(1, _frame.World.Opaque.Calls.Length);
    }

    [Fact]
    public void BuildingAgainAllocatesNothing()
    {
        // Mixes glosses, blend modes, sort orders and overlays, so that sorting and batching have
        // real work to do.
        for (var i = 0; i < 60; i++)
        {
            AddSquare(new(0, 0, 1 + i)).Material = new Material { Gloss = i % 4, Blend = (BlendMode)(i % 3) };
            Place(new SketchGroup(isOverlay: i % 2 == 0, target => target.DrawFlat(default, Quad)) { SortOrder = i % 5 });
        }

        _frame.Build();
        // The earlier builds let the buffers grow to their full size; the third is the one
        // measured.
        _frame.Build();
        var before = GC.GetAllocatedBytesForCurrentThread();
        _frame.Build();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static MeshRenderer AddSquare(Vector3 at) => Scene.Root.Add(new MeshRenderer(Sketch.Square), at);

    private sealed class ShadowOnly : Drawable
    {
        public override void Draw(IDrawTarget target) => target.DrawShadow(Sketch.Square, Node.WorldMatrix);
    }
}

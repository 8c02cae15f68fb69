/*
 * Checks how dabs of a brush join into strokes, and which sides of a mesh a ball or a decal
 * paints. Surface gives a mesh a fully covered texture; the tests then paint it through a
 * PaintBrush or directly, and read back coverage and single alphas.
 */
namespace Swervolane.Engine.Tests;

public sealed class PaintingTests : EngineTest
{
    private const int Side = 100;

    [Fact]
    public void DabsOnFollowingTicksJoinUpAndOthersDoNot()
    {
        var (surface, brush) = (Surface(Shapes.Quad(1, 1), scale: 10), Place(new PaintBrush { Radius = 1, Softness = 0.01f }));
        // Takes any changes pending from setup, so the one checked later comes from the dabs.
        while (surface.Current.TryTakeChange(out _))
        {
        }

        DabAt(-20, 0);
        DabAt(20, 0);
        // Both dabs land well off the surface, which spans -5 to 5, so only the stroke joining
        // them can paint it: a band 2 high out of 10.
        Assert.Equal(0.2f, surface.Coverage, 0.01f);
        Assert.All(Enumerable.Range(0, Side), x => Assert.Equal((0, 255), (AlphaAt(surface, x, 50), AlphaAt(surface, x, 65))));
        // At 10 texels a unit the band covers rows 40 to 60, and the reported change must include
        // them all.
        Assert.True(surface.Current.TryTakeChange(out var changed) && changed.Y <= 40 && changed.Y + changed.Height >= 60);

        DabAt(-20, 0);
        // A tick without a dab breaks the stroke, so the next one is a lone disc of area π on a
        // surface of 100. It spans heights 2 to 4, clear of the band.
        Tick();
        DabAt(0, 3);
        Assert.Equal(0.2f + MathF.PI / 100, surface.Coverage, 0.01f);

        void DabAt(float x, float y)
        {
            brush.Node.Position = new(x, y, 0);
            brush.Dab();
            Tick();
        }
    }

    /// <summary>
    /// The half diagonal of a side is 0.35, so a radius of 0.4 covers the near side but not the far
    /// one 1 away, while 2 covers both. With a direction along Z, only the side facing against it
    /// is painted.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, 0.5f)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 0.5f)]
    public void ABallReachesWhatIsNearInSpaceAndADecalSparesTheBack(float facing, float radius, float share)
    {
        // A board whose two sides use a quarter of the texture each, far apart.
        var side = Shapes.Quad(0.5f, 0.5f);
        var board = new MeshBuilder()
            .Add(side.WithVertices(vertex => vertex with { Uv = vertex.Uv / 2 }))
            .Add(side.WithVertices(vertex => vertex with { Uv = (vertex.Uv + Vector2.One) / 2 }),
                at: new(0, 0, 1), turn: new(0, 180, 0))
            .Build();
        var surface = Surface(board);

        surface.Paint(new(Vector3.Zero, Vector3.Zero, radius, Softness: 0.01f, new(0, 0, facing)));

        Assert.Equal(share, surface.Coverage, 0.001f);
        // This texel lies just past the edge of the near side's quarter, on neither side. It must
        // be painted too, or filtering would mix dirt back in along the edge.
        Assert.Equal(0, AlphaAt(surface, Side / 2, Side / 4));
    }

    private static int AlphaAt(PaintableTexture surface, int x, int y) => surface.Current.Pixels[4 * (y * Side + x) + 3];

    private static PaintableTexture Surface(Mesh mesh, float scale = 1)
    {
        var dirt = new Texture(Side, Side);
        Array.Fill(dirt.Pixels, byte.MaxValue);
        return Scene.Root.AddMesh("Surface", mesh, scale: scale).Node.Attach(new PaintableTexture(dirt));
    }
}

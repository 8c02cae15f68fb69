/*
 * Checks the path from a mesh's unwrapped atlas to the paint on it. Car is unwrapped once and
 * shared; Surface gives it a fully covered texture, and strokes then lower the alpha of texels
 * whose points in space they reach. SurfaceMap supplies the point behind each texel, so tests can
 * compare the alpha with a distance they measure themselves. Enclosures and SurfaceReach decide
 * which parts count as reachable or visible.
 */
namespace Swervolane.Engine.Tests;

/// <summary>Painting on an atlas of a solid of two parts: a cabin that stands sunk into the top of a body.</summary>
public sealed class CurvedPaintingTests : EngineTest
{
    private const int Side = 128;
    private const float Radius = 0.3f;

    /// <summary>
    /// The body spans -0.3 to 0.3 in height and the cabin 0.2 to 0.8, so they overlap by 0.1 and
    /// hide some surface inside.
    /// </summary>
    private static readonly Mesh Car = new MeshBuilder()
        .Add(Shapes.RoundedBox(2, 0.6f, 4, 0.15f, 2))
        .Add(Shapes.RoundedBox(1.6f, 0.6f, 2, 0.2f, 2), at: new(0, 0.5f, 0))
        .Build()
        .Unwrapped(Side);

    [Fact]
    public void TheAtlasGivesEveryTriangleTexelsOfItsOwnAtOneScale()
    {
        var (claims, densities) = (new int[Side * Side], new List<float>());
        var (vertices, indices) = (Car.Vertices.ToArray(), Car.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            Assert.All((Vector2[])[a.Uv, b.Uv, c.Uv], uv => Assert.True(uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }));
            var (ab, ac) = ((b.Uv - a.Uv) * Side, (c.Uv - a.Uv) * Side);
            // Twice the signed area in texels. The sign depends on how the triangle is wound in
            // the atlas, and dividing by it below makes u and v right for both windings.
            var area = ab.X * ac.Y - ab.Y * ac.X;
            // Both areas are doubled, so the ratio is texels per unit of surface.
            densities.Add(MathF.Abs(area) / Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length());
            for (var texel = 0; texel < claims.Length; texel++)
            {
                var p = new Vector2(texel % Side + 0.5f, texel / Side + 0.5f) - a.Uv * Side;
                // Weights of the texel's centre along the two sides; it is strictly inside when
                // both are positive and their sum is below 1. Centres exactly on a shared side are
                // claimed by neither triangle.
                var (u, v) = ((p.X * ac.Y - p.Y * ac.X) / area, (ab.X * p.Y - ab.Y * p.X) / area);
                claims[texel] += u > 0 && v > 0 && u + v < 1 ? 1 : 0;
            }
        }

        Assert.All(claims, count => Assert.True(count <= 1));
        // Seen along the nearest of six axes, no triangle leans by more than 45 degrees.
        Assert.InRange(densities.Max() / densities.Min(), 1, MathF.Sqrt(2) + 0.01f);
    }

    [Fact]
    public void ABrushPaintsWhatItReachesAcrossTheEdgesOfCharts()
    {
        var surface = Surface();
        var touched = new Vector3(1, 0.3f, -1);

        // Both ends of the stroke are the same point, which makes it a ball. The low softness
        // gives it an almost hard rim.
        surface.Paint(new(touched, touched, Radius, Softness: 0.01f));

        var map = SurfaceMap.Of(Car, Side, Side);
        for (var texel = 0; texel < map.Uses.Length; texel++)
        {
            var distance = Vector3.Distance(map.Points[texel], touched);
            // Texels within 5 percent of the rim may be partly painted, and unused ones have no
            // point on the surface, so both are skipped.
            if (map.Uses[texel] != TexelUse.None && (distance < Radius * 0.95f || distance > Radius * 1.05f))
                Assert.Equal(distance < Radius, AlphaAt(surface, texel) == 0);
        }

        // Filtering mixes the four texels around a point, so even at a corner of a chart all four are painted.
        foreach (var vertex in Car.Vertices.ToArray().Where(vertex => Vector3.Distance(vertex.Position, touched) < Radius / 2))
        {
            // Texel centres lie at halves, so half a texel is taken off before rounding down:
            // 10.25 becomes 9.75, then 9, and the point is mixed from texels 9 and 10.
            var corner = vertex.Uv * Side - new Vector2(0.5f);
            Assert.All((int[])[0, 1, Side, Side + 1], step =>
                Assert.Equal(0, AlphaAt(surface, (int)corner.Y * Side + (int)corner.X + step)));
        }
    }

    [Fact]
    public void CoverageRunsToAllOfWhatASpongeOutsideCanReach()
    {
        var enclosures = Enclosures.Of(Car);
        // Leaves out what faces down and what the other part encloses, so that coverage is
        // measured only against the rest.
        var reach = SurfaceReach.Where(Car, Side, Side, (point, normal) => normal.Y > -0.5f && enclosures.IsOpen(point, normal));
        var (reached, everywhere) = (Surface(reach), Surface());
        Assert.Equal((0, 0), (reached.Coverage, everywhere.Coverage));

        // Both surfaces get the same strokes, so the difference in coverage comes from the reach
        // alone.
        foreach (var place in Outside())
        {
            reached.Paint(new(place, place, Radius));
            everywhere.Paint(new(place, place, Radius));
        }

        Assert.Equal(1, reached.Coverage, 0.001f);
        // The underside, the roof under the cabin and the cabin's floor make up about a third of the surface.
        Assert.InRange(everywhere.Coverage, 0.58f, 0.7f);
    }

    [Fact]
    public void AnEyeSeesWhatFacesItUnlessAnotherPartStandsBetween()
    {
        // The second sight fails because the surface faces away. The fourth faces up towards its
        // eye, but the line to it enters the cabin's side at x = 0.8, only just above the body's
        // roof.
        var enclosures = Enclosures.Of(Car);
        (Vector3 Point, Vector3 Normal, Vector3 Eye, bool IsSeen)[] sights =
        [
            (new(1, 0, 0), Vector3.Right, new(6, 1, 0), true),
            (new(1, 0, 0), Vector3.Right, new(-6, 1, 0), false),
            (new(0.85f, 0.3f, 0), Vector3.Up, new(0.85f, 6, 0), true),
            (new(0.85f, 0.3f, 0), Vector3.Up, new(-6, 1, 0), false),
            (new(0, 0.3f, 1.6f), Vector3.Up, new(0, 2, 8), true),
        ];

        Assert.All(sights, sight => Assert.Equal(sight.IsSeen, enclosures.IsSeenFrom(sight.Point, sight.Normal, sight.Eye)));
    }

    [Fact]
    public void ARollerPaintsABandAlongItsLineOnlyWhileItIsEnabled()
    {
        var surface = Surface();
        // The turn lays the roller along Z, so a length of 2 centred on 0.5 runs from -0.5 to 1.5.
        // Its axis is 0.1 outside the wall, well within the radius.
        var roller = Scene.Root.AddEmpty("Roller", at: new(1.1f, 0, 0.5f), turn: new(90, 0, 0))
            .Attach(new PaintRoller { Radius = Radius, Length = 2, Softness = 0.01f, Enabled = false });
        Tick();
        // A disabled roller must leave no paint even after a full tick.
        Assert.Equal(0, surface.Coverage);

        roller.Enabled = true;
        Tick();

        var (from, to) = (new Vector3(1.1f, 0, -0.5f), new Vector3(1.1f, 0, 1.5f));
        var map = SurfaceMap.Of(Car, Side, Side);
        for (var texel = 0; texel < map.Uses.Length; texel++)
        {
            var distance = new PaintStroke(from, to, Radius).DistanceTo(map.Points[texel]);
            if (map.Uses[texel] != TexelUse.None && (distance < Radius * 0.95f || distance > Radius * 1.05f))
                Assert.Equal(distance < Radius, AlphaAt(surface, texel) == 0);
        }
    }

    /// <summary>Places beside and above the car, never below it nor inside it, a little closer together than a sponge is wide.</summary>
    private static IEnumerable<Vector3> Outside()
    {
        const float step = 0.15f;
        for (var i = 0; i < 16 * 10 * 29; i++)
        {
            // One counter is split into a grid of 16 by 10 by 29. It spans ±1.125 across, -0.195
            // to 1.155 in height and ±2.1 along, so the lowest places are still above the body's
            // underside at -0.3.
            var (x, y, z) = ((i % 16 - 7.5f) * step, (i / 16 % 10 - 1.3f) * step, (i / 160 - 14) * step);
            // The cabin's test needs no lower bound, because anything beneath it is already inside
            // the body.
            var (isInBody, isInCabin) = (MathF.Abs(x) < 1 && y < 0.3f && MathF.Abs(z) < 2,
                MathF.Abs(x) < 0.8f && y < 0.8f && MathF.Abs(z) < 1);
            if (!isInBody && !isInCabin)
                yield return new(x, y, z);
        }
    }

    /// <summary>
    /// Each texel takes four bytes with alpha last; 255 is untouched and 0 fully painted.
    /// </summary>
    private static int AlphaAt(PaintableTexture surface, int texel) => surface.Current.Pixels[4 * texel + 3];

    private static PaintableTexture Surface(SurfaceReach? reach = null)
    {
        var mud = new Texture(Side, Side);
        Array.Fill(mud.Pixels, byte.MaxValue);
        return Scene.Root.AddMesh("Car", Car).Node.Attach(new PaintableTexture(mud) { Reach = reach });
    }
}

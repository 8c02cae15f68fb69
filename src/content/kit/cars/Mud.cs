namespace Swervolane.Content.Kit;

/// <summary>Mud caked over a car's painted panels, which a <see cref="PaintBrush"/> washes off to show the shine below.</summary>
public static class Mud
{
    /// <summary>The side of the texture that a car's panels are laid out for, unless a level asks for another.</summary>
    public const int Side = 512;

    private const float BlobsPerUnit = 2.2f;
    private const float GrainsPerUnit = 14;

    private static readonly Color Wet = Color.Hex(0x6B4A36);
    private static readonly Color Dried = Color.Hex(0xA8805A);

    extension(CarModel car)
    {
        /// <summary>
        /// Cakes the panels in mud. They then show their near mesh at any distance, since only that is laid out for paint.
        /// Coverage counts what a sponge can get to: not the underside, nor what lies inside another panel.
        /// </summary>
        /// <param name="seenFrom">
        /// For a car that the player sees from one place only: that place, in the space of <see cref="CarModel.Paint"/>.
        /// Coverage then leaves out what cannot be seen from there, such as the far side.
        /// </param>
        /// <param name="side">
        /// The texture's side. A smaller one is quicker to cake and to paint, for a car seen from afar or one of many.
        /// </param>
        public PaintableTexture Muddy(Vector3? seenFrom = null, int side = Side)
        {
            var (body, kind) = (car.Paint, car.Kind);
            var mesh = body.Mesh;
            var picture = MeshCache.Get((kind, side), () => SurfacePicture.Draw(mesh, side, side, Splatter));
            var reach = MeshCache.Get((kind, side, seenFrom), () => SurfaceReach.Where(mesh, side, side, (point, normal) =>
                normal.Y > -0.5f && point.Y > CarShape.Floor + 0.03f
                && (seenFrom is not { } eye || Enclosures.Of(mesh).IsSeenFrom(point, normal, eye))
                && Enclosures.Of(mesh).IsOpen(point, normal)));
            (body.CoarseMesh, body.Material) = (null, body.Material with { IsCoat = true });
            return body.Node.Attach(new PaintableTexture(picture) { Reach = reach });
        }
    }

    /// <summary>Thick and wet low down, where the wheels throw it; drier, thinner and lighter on top.</summary>
    private static Color Splatter(Vector3 point, Vector3 normal)
    {
        var (blobs, grains) = (Noise(point * BlobsPerUnit), Noise(point * GrainsPerUnit + new Vector3(17)));
        var wetness = Maths.Clamp01(1.3f - point.Y * 0.55f + (blobs - 0.5f) * 0.9f);
        var color = Color.Lerp(Dried, Wet, Maths.Clamp01(wetness + (grains - 0.5f) * 0.5f));
        return color.WithAlpha(Maths.Clamp01(0.8f + wetness * 0.25f + (grains - 0.5f) * 0.2f));
    }

    /// <summary>Smooth value noise from 0 to 1, one bump per unit.</summary>
    private static float Noise(Vector3 point)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var t = point - cell;
        t *= t * (new Vector3(3) - 2 * t);
        float Corner(int x, int y, int z) => Hash((int)cell.X + x, (int)cell.Y + y, (int)cell.Z + z);
        float Edge(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), t.X);
        return float.Lerp(float.Lerp(Edge(0, 0), Edge(1, 0), t.Y), float.Lerp(Edge(0, 1), Edge(1, 1), t.Y), t.Z);
    }

    private static float Hash(int x, int y, int z)
    {
        var h = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791);
        h = (h ^ (h >> 13)) * 0x5BD1E995;
        return (h ^ (h >> 15)) % 1024 / 1023f;
    }
}

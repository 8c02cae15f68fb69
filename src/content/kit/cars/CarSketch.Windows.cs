/*
 * Lays glass over the cabin's leaning walls. DrawWindows chooses the panes for a kind, OnSide and
 * EndWindow turn shares of a wall into corner points, and Pane draws a flat window and bends it
 * onto those four corners. The points come from CabinCorner, so the glass follows the cabin's
 * shape.
 */
namespace Swervolane.Content.Kit;

internal sealed partial class CarSketch
{
    private const float Pillar = 0.17f;
    /// <summary>
    /// Sill and Lintel are shares of the height from belt to eaves: on a saloon, 0.12 and 0.98 give
    /// about 1.21 and 1.65.
    /// </summary>
    private const float Sill = 0.12f;
    private const float Lintel = 0.98f;

    private void DrawWindows(CarKind kind)
    {
        _trim.Body.Add(EndWindow(1, -1, 1));
        // Mirroring a pane that runs from 0.1 to 0.95 gives the van two rear windows, with room
        // between them for the door seam.
        if (kind == CarKind.Van)
            _trim.Body.AddPair(EndWindow(-1, 0.1f, 0.95f, sill: 0.3f));
        else if (kind != CarKind.Lorry)
            _trim.Body.Add(EndWindow(-1, -1, 1, kind == CarKind.Bus ? 0.3f : Sill));

        // A van has glass only beside its driver, and a lorry's cab has its load right behind it.
        var (first, gap) = (kind == CarKind.Van ? 0.66f : 0, 0.05f / (shape.Cabin.Front - shape.Cabin.Back));
        // Shares of the side's length: a saloon's two windows run from 0.021 to 0.479 and from
        // 0.521 to 0.979, while the van's single one starts after 0.66.
        var span = (1 - first) / shape.SideWindows;
        for (var i = 0; i < shape.SideWindows; i++)
        {
            var (from, to) = (first + i * span + gap, first + (i + 1) * span - gap);
            _trim.Body.AddPair(Pane(OnSide(from, Sill), OnSide(to, Sill), OnSide(to, Lintel), OnSide(from, Lintel)));
            if (kind == CarKind.Bus)
                continue;

            var handle = new Vector3(shape.Side, shape.Belt - 0.19f, OnSide(from, 0).Z + 0.3f);
            // Leaves out a handle that would fall over a wheel. On a saloon the rear one lies at
            // about -0.94, only 0.29 from the axle at 1.225 and within the radius of 0.43; the
            // front one, at 0.15, stays.
            if (MathF.Abs(MathF.Abs(handle.Z) - shape.Wheel.Z) > shape.WheelRadius)
                _trim.Details.AddPair(Shapes.Box(0.06f, 0.05f, 0.2f), Tones.Chrome, handle);
        }
    }

    private Vector3 OnSide(float along, float rise) => Vector3.Lerp(
        CabinCorner(-1, rise) + Vector3.Forward * Pillar * 0.7f, CabinCorner(1, rise) + Vector3.Back * Pillar * 0.7f, along);

    /// <summary>The windscreen (1) or a rear window (-1), from left to right as seen from outside; ±1 is a pillar.</summary>
    private Mesh EndWindow(int end, float left, float right, float sill = Sill)
    {
        // Seen from outside, left is +X at the windscreen but -X at the rear, hence the factor
        // -end.
        Vector3 At(float across, float rise) =>
            CabinCorner(end, rise) with { X = (CabinCorner(end, rise).X - Pillar) * across * -end };
        return Pane(At(left, sill), At(right, sill), At(right, Lintel), At(left, Lintel));
    }

    /// <summary>Glass that mirrors the sky, in a dark seal, laid over four corners from the bottom left.</summary>
    private Mesh Pane(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The distance between the midpoints of opposite edges, so a pane that narrows upwards
        // gets its mean width.
        var (width, height) = (Vector3.Distance(a + d, b + c) / 2, Vector3.Distance(a + b, c + d) / 2);
        // Points out of the car only if the corners run bottom left, bottom right, top right, top
        // left as seen from outside.
        var outward = Vector3.Cross(d - a, b - a).Normalized();
        var outline = isFine ? Outlines.RoundedRectangle(width, height, 0.11f, 2) : Outlines.Rectangle(width, height);
        var pane = new Sketch(isFine);
        pane.Details.Add(Shapes.Flat(outline.Inset(-0.025f)), Palette.Ink, new(0, 0, -0.007f));
        var glass = Shapes.Flat(outline).Shaded(Tones.Glass.Darker(0.55f), Color.Lerp(Tones.Glass, Palette.Sky, 0.45f));
        pane.Body.Add(glass, at: new(0, 0, -0.014f));

        // Shears the streaks sideways by 16% of the shorter side, scaled by height: the middle
        // stays, and the ends, at 0.4 of the height, move by 0.8 of the slant.
        var slant = MathF.Min(height, width) * 0.16f;
        Mesh Glint(float thickness) => Shapes.Flat(Outlines.Rectangle(thickness, height * 0.8f))
            .Deformed(p => p with { X = p.X + p.Y / height * 2 * slant }).Shaded(Tones.Glass, Palette.Sky.Paler(0.5f));
        pane.Details
            .Add(Glint(width * 0.09f), at: new(-width * 0.2f, 0, -0.02f))
            .Add(Glint(width * 0.03f), at: new(-width * 0.09f, 0, -0.02f));

        // X and Y become shares between the corners, blended along both edges. The flat layers
        // face -Z, so subtracting turns -0.014 into 0.014 outside the wall.
        return pane.Body.Build().Deformed(p =>
        {
            var (u, v) = (p.X / width + 0.5f, p.Y / height + 0.5f);
            return Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), v) - outward * p.Z;
        });
    }
}

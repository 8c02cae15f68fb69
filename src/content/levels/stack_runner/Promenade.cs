namespace Swervolane.Content.Levels;

/// <summary>
/// A paved promenade that winds along the sea, with a boardwalk either side, lamps, beach huts and bunting, and people out
/// for a stroll.
/// </summary>
internal static class Promenade
{
    public const float HalfWidth = 3.4f;

    /// <summary>Lengthwise, from the first point to the last.</summary>
    private const float From = -12;
    private const float To = 190;
    private const float Stretch = Roadsides.Length;
    private const float Tile = 1.7f;
    private const float GarlandSpacing = 36;
    private const int Strollers = 18;

    /// <summary>Brings the bunting's poles in from a street's kerbs to the edges of the boardwalks.</summary>
    private const float GarlandScale = 0.84f;

    private static readonly Mood Mood = Moods.Seaside;

    /// <summary>The middle of the promenade, gently swaying left and right.</summary>
    public static Spline Path()
    {
        var path = new Spline();
        for (var z = From; z <= To; z += 9)
            path.AddPoint(new(4.5f * MathF.Sin(z / 21), 0, z));
        return path;
    }

    public static SceneObject Build(Spline path, Dice dice)
    {
        var place = new SceneObject("Promenade");
        place.Add(new Backdrop(Landscape.Seaside, Mood));
        var side = Roadsides.Pavement(Landscape.Seaside, Stretch);
        for (var start = 0f; start + Stretch <= path.Length; start += Stretch)
        {
            place.AddMesh("Paving", Paving().BendAlong(path, start)).CastsShadow = false;
            foreach (var sign in new[] { -1, 1 })
            {
                var (from, to) = (path.PointAt(start, sign * HalfWidth), path.PointAt(start + Stretch, sign * HalfWidth));
                if (sign < 0)
                    (from, to) = (path.PointAt(start + Stretch, -HalfWidth), path.PointAt(start, -HalfWidth));
                place.AddStretched(Prop.Of(side, s => s.Body.Add(side)), from, to, Stretch);
                place.AddStretched(Roadsides.Dressing(Landscape.Seaside, dice.Pick(Roadsides.Mix)), from, to, Stretch);
            }
        }

        for (var along = 30f; along < path.Length - 10; along += GarlandSpacing)
        {
            var garland = place.AddProp(CurvedStreet.Garland(), path.PointAt(along, 0), scale: GarlandScale);
            garland.Node.LocalRotation = Rotations.Look(path.Evaluate(path.FractionAt(along)).Forward);
        }

        AddStrollers(place, path, dice);
        return place;
    }

    /// <summary>On the boardwalks either side, out of the runner's way, walking both ways.</summary>
    private static void AddStrollers(SceneObject place, Spline path, Dice dice)
    {
        for (var i = 0; i < Strollers / 3; i++)
        {
            var sign = i % 2 == 0 ? 1 : -1;
            var group = place.Add(Crowds.Group(dice, path, dice.Range(1, 4), sign * (HalfWidth + 1.6f), towardsStart: dice.Chance(0.5f)));
            group.Fraction = 0.08f + 0.8f * i / (Strollers / 3f) + dice.Range(0, 0.05f);
        }
    }

    // Pale slabs in a checker, with a blue band along each edge, bent as one stretch.
    private static Mesh Paving() => MeshCache.Get(() =>
    {
        var paving = new MeshBuilder();
        var across = (int)(2 * HalfWidth / Tile);
        var width = 2 * HalfWidth / across;
        for (var row = 0; row * Tile < Stretch; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var left = -HalfWidth + column * width;
                var color = Tones.Paving.Darker((row + column) % 2 * 0.05f);
                paving.Add(Roads.Strip(left, left + width, Tile), color, new(0, 0.01f, row * Tile));
            }
        }

        foreach (var sign in new[] { -1, 1 })
            paving.Add(Roads.Strip(-0.18f, 0.18f, Stretch), Palette.Sky, new(sign * (HalfWidth - 0.4f), 0.015f, 0));
        return paving.Build();
    });
}

using MiniGame.BirdCourse;

namespace Swervolane.Content.Levels;

/// <summary>
/// What bounds the flight: the grass below and a bank of storm clouds above, both crashing the bird, and a chequered
/// wall at the end that reaches from the grass into the clouds, so that no bird can go over or under it.
/// </summary>
internal static class CourseEdges
{
    /// <summary>Along X, from before the start to beyond the finish.</summary>
    private const float From = -40;
    private const float To = 180;

    private const float WallWidth = 3;
    private const float WallDepth = 4;
    private const float Check = 1;

    private static readonly Color Storm = Color.Hex(0xA7A6D4);
    private static readonly Material Matt = new() { Gloss = 0.05f };
    private static readonly Material Plastic = new() { Gloss = 0.35f };

    /// <summary>Its top is at the origin, and it reaches a little in front of the course and far behind.</summary>
    public static SceneObject Ground()
    {
        var root = Solid("Ground", Bird.ObstacleTag, new(To - From, 10, 8), new((From + To) / 2, -5, 0));
        root.AddMesh("Grass", MeshCache.Get(GrassSlab), material: Matt).CastsShadow = false;
        return root;
    }

    /// <summary>Its underside is at the origin.</summary>
    public static SceneObject Clouds()
    {
        var root = Solid("Storm clouds", Bird.ObstacleTag, new(To - From, 10, 8), new((From + To) / 2, 5, 0));
        root.AddMesh("Puffs", MeshCache.Get(CloudBank), material: Matt).CastsShadow = false;
        return root;
    }

    /// <summary>Stands on its origin, and reaches into clouds whose underside is at <paramref name="height"/>.</summary>
    public static SceneObject FinishWall(float height)
    {
        var top = height + 2.5f;
        var root = Solid("Finish", Bird.EndTag, new(WallWidth, top + 10, WallDepth), new(0, top / 2 - 5, 0));
        root.AddMesh("Chequers", MeshCache.Get(top, () => Chequers(top)), material: Plastic);
        return root;
    }

    private static SceneObject Solid(string name, string tag, Vector3 size, Vector3 center)
    {
        var root = new SceneObject(name) { Tag = tag };
        root.Attach(new BoxCollider(size, center));
        return root;
    }

    private static Mesh GrassSlab()
    {
        const float Front = -3.4f, Back = 42;
        var (width, middle) = (To - From, new Vector3((From + To) / 2, 0, (Front + Back) / 2));
        return new MeshBuilder()
            .Add(Shapes.RoundedBox(width, 0.7f, Back - Front, 0.3f), Tones.Grass, middle + new Vector3(0, -0.35f, 0))
            .Add(Shapes.Box(width, 4, Back - Front - 0.3f).Shaded(Tones.Bark.Darker(0.2f), Tones.Clay.Darker(0.1f)),
                at: middle + new Vector3(0, -2.6f, 0.15f))
            .Build();
    }

    private static Mesh CloudBank()
    {
        var (bank, dice) = (new MeshBuilder(), new Dice(31));
        var puff = Shapes.Sphere(1, 12);
        foreach (var row in new[] { -1.8f, 1.6f })
        {
            for (var x = From; x < To; x += dice.Range(1.6f, 2.4f))
            {
                var radius = dice.Range(1.2f, 1.8f);
                bank.Add(puff.Softly(Storm, 0.12f), at: new(x, radius * 0.8f - dice.Range(0.2f, 0.4f), row), scale: new(radius));
            }
        }

        return bank
            .Add(Shapes.Box(To - From, 9, 4.6f), Storm.Paler(0.15f), new((From + To) / 2, 6, 0))
            .Build();
    }

    private static Mesh Chequers(float height)
    {
        var wall = new MeshBuilder();
        var block = Shapes.RoundedBox(Check * 0.96f, Check * 0.96f, WallDepth, 0.12f);
        var (columns, rows) = ((int)(WallWidth / Check), (int)MathF.Ceiling(height / Check));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = new Vector3((column - (columns - 1) / 2f) * Check, (row + 0.5f) * Check, 0);
                wall.Add(block, (row + column) % 2 == 0 ? Palette.Ink.Paler(0.1f) : Palette.Paper, at);
            }
        }

        return wall.Build();
    }
}

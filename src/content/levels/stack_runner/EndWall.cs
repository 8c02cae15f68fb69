using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The wall of toy bricks that the runner's hands can fill with cells, laid out only when a level asks for it.</summary>
internal static class EndWall
{
    private static readonly Material Plastic = new() { Gloss = 0.45f };

    public static LevelEndWallManager Build(SceneObject root, Vector3 at, Quaternion facing)
    {
        var wall = root.AddEmpty("End wall", at);
        wall.Rotation = facing;
        var sample = wall.AddMesh("Brick size", BrickMesh());
        sample.Enabled = false;
        var celebration = wall.Add(Effects.Confetti(90), new(0, 1.2f, 0));
        return wall.Attach(new LevelEndWallManager
        {
            readyBrickPrefab = Brick,
            BrickMeshRenderer = sample,
            rowCompleteParticleSystem = () => Effects.Sparkles(Palette.Sun),
            wallCompleteParticleSystem = celebration,
            initialBrickTransform = wall.AddEmpty("First brick", new(0, 0.12f, 1.2f)),
            levelEndWallMaxWidth = 6,
            levelEndWallMaxHeight = 5,
        });
    }

    private static Bricks Brick()
    {
        var brick = new SceneObject("Brick");
        return brick.Attach(new Bricks { meshRenderer = brick.AddMesh("Mesh", BrickMesh(), material: Plastic) });
    }

    // A brick of the same size as a cell that has flown there and grown by half.
    private static Mesh BrickMesh() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.3f, 0.18f, 0.3f, 0.04f), Palette.Paper.Darker(0.08f))
        .Build());
}

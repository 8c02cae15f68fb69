using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Content.Kit;

/// <summary>The end of a drive, for a road along +Z whose middle is at the origin.</summary>
public static class FinishLines
{
    private const float Square = 0.7f;
    private const float BannerHeight = 6.6f;
    private const int MostLanes = 6;
    private const int FanCount = 3;

    /// <summary>Confetti goes up this far beyond the line, where a driver who has stopped there still sees it.</summary>
    private const float ConfettiDistance = 13;

    /// <summary>A finish line that is fitted to its road by <see cref="FinishLineController.Adjust"/>.</summary>
    /// <param name="shoulder">How much wider than its lanes each half of the road is.</param>
    public static FinishLineController Adjustable(float shoulder = 0)
    {
        var root = new SceneObject("Finish line");
        var flag = root.AddEmpty("Flag", at: Vector3.Right * shoulder);
        flag.AddProp(Flag(), at: new(0, 0, 9));
        AddFans(flag);
        root.Attach(new ArchToFlag(flag));

        // The line is as wide as one half of the road, and is stretched over both.
        var line = root.Add(new SpriteRenderer(Sprites.Load("driving/chequer"), height: 2), turn: new(90, 0, 0));
        line.Node.LocalScale = new(2.2f, 2.2f, 1);
        return root.Attach(new FinishLineController
        {
            spriteRenderer = line,
            flag = flag,
            onGoingLineFinishParticles = Fountains(side: 1),
            onComingLineFinishParticles = Fountains(side: -1),
        });

        List<SceneObject> Fountains(int side) => [.. Enumerable.Range(0, MostLanes).Select(lane =>
        {
            var laneX = side * (shoulder + (lane + 0.5f) * Roads.LaneWidth);
            var fountain = root.Add(Fountain(), at: new(laneX, 0, ConfettiDistance));
            fountain.Node.Active = false;
            return fountain.Node;
        })];
    }

    /// <summary>Confetti that keeps shooting up from the ground.</summary>
    public static ParticleEmitter Fountain()
    {
        var confetti = Effects.Confetti(count: 0);
        (confetti.PlaysOnEnable, confetti.IsLooping, confetti.Duration, confetti.Rate) = (true, true, 1, 24);
        (confetti.Speed, confetti.Size) = ((10, 24), (0.24f, 0.36f));
        return confetti;
    }

    /// <summary>A chequered flag that flies towards -X.</summary>
    public static Prop Flag() => Prop.Of(s => s.Body
        .Add(s.Post(0.08f, 4.6f, 8), Tones.Chrome, new(0, 2.3f, 0))
        .Add(s.Ball(0.18f), Palette.Sun, new(0, 4.7f, 0))
        .Add(Chequer(5, 3, 0.5f, 0.04f).Deformed(p => p + new Vector3(0, 0.1f, 0.25f) * MathF.Sin(2.6f * p.X)),
            at: new(-1.3f, 3.7f, 0)));

    /// <summary>A chequered banner between two striped posts with balloons.</summary>
    public static Prop Arch(float halfWidth) => Prop.Of(halfWidth, s =>
    {
        s.Body
            .Add(Chequer((int)(2 * halfWidth / Square), 3, Square, 0.3f), at: new(0, BannerHeight, 0))
            .AddRow(s.Block(2 * halfWidth, 0.24f, 0.5f, 0.1f), 2, new(0, 3.3f * Square, 0), Palette.Coral,
                at: new(0, BannerHeight, 0));
        for (var band = 0; band < 8; band++)
            s.Body.AddPair(s.Post(0.42f, 1, 12), band % 2 == 0 ? Palette.Coral : Palette.Paper, new(halfWidth, band + 0.4f, 0));
        for (var i = 0; i < Cars.Colors.Count; i++)
        {
            var spot = Vector2.FromAngle(i * 60) * MathF.Min(i, 0.85f);
            var balloon = s.Ball(0.55f).Placed(scale: new(1, 1.15f, 1));
            s.Body.AddPair(balloon, Cars.Colors[i], new(halfWidth + spot.X, 9 + spot.Y, i % 2 * 0.3f));
        }
    });

    private static void AddFans(SceneObject flag)
    {
        var dice = Rng.Fork();
        for (var i = 0; i < FanCount; i++)
            flag.Add(Pedestrians.Standing(dice, "cheer"), at: new(0.3f + i % 2, 0.07f, 5 + i * 2.4f), turn: new(0, 215, 0));
    }

    private static Mesh Chequer(int columns, int rows, float side, float depth)
    {
        var board = new MeshBuilder();
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i / rows, i % rows);
            var at = new Vector3(column - (columns - 1) / 2f, row - (rows - 1) / 2f, 0) * side;
            board.Add(Shapes.Box(side, side, depth), (column + row) % 2 == 0 ? Palette.Ink : Color.White, at);
        }

        return board.Build();
    }

    /// <summary>Puts the arch up once the flag has been moved to the kerb, which tells how wide the road is.</summary>
    private sealed class ArchToFlag(SceneObject flag) : Component
    {
        protected override void OnFirstTick()
        {
            Node.AddProp(Arch(flag.LocalPosition.X - 0.4f));
            var sign = Node.Add(Ui.WorldCanvas(new(900, 280), worldWidth: 10), at: new(0, BannerHeight, -0.4f)).RectNode;
            sign.Add(Ui.Patch(Palette.Coral, 90)).Fill();
            sign.Add(Ui.Patch(Palette.Sun, 72)).Fill(20);
            sign.Add(Ui.Heading("FINISH", 190)).Fill(new(50, 10)).Localized("DriveFinish");
        }
    }
}

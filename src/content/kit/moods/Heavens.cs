namespace Swervolane.Content.Kit;

/// <summary>What a <see cref="Backdrop"/> hangs in the sky: clouds, and balloons by day or moon and stars by night.</summary>
internal static class Heavens
{
    private const int CloudCount = 26;
    private const float Distance = Skylines.Distance + 20;

    public static Mesh Of(Mood mood) => MeshCache.Get(mood, () =>
    {
        var (ring, dice) = (new MeshBuilder(), new Dice(3));
        AddClouds(ring, mood, dice);
        if (mood.IsNight)
            AddMoonAndStars(ring, dice);
        else
            AddBalloons(ring, mood);
        return ring.Build();
    });

    private static void AddClouds(MeshBuilder ring, Mood mood, Dice dice)
    {
        var cloud = new MeshBuilder()
            .Add(Puff(2.4f, new(-0.4f, 1.6f)))
            .Add(Puff(1.75f, new(2.2f, 1.2f)))
            .Add(Puff(1.4f, new(-3, 1.1f)))
            .Add(Puff(0.95f, new(4.1f, 0.8f)))
            .Build().Shaded(Color.Lerp(mood.Clouds * Color.Hex(0xDCE4FA), mood.Sky.Horizon, 0.3f), mood.Clouds);
        for (var i = 0; i < CloudCount; i++)
        {
            var size = dice.Range(3.8f, 6.4f);
            var sized = cloud.Placed(scale: new(dice.Chance(0.5f) ? size : size * 1.25f, size, 1));
            Skylines.Stand(ring, sized, 360f * (i + 0.5f) / CloudCount, Distance + i % 3 * 6, 56 + (i * 2 + 2) % 5 * 21 - i % 2 * 6);
        }

        static Mesh Puff(float radius, Vector2 center) => Shapes.Flat(
            [.. Outlines.Circle(radius, 20).Select(point => (point + center) with { Y = MathF.Max(0, point.Y + center.Y) })]);
    }

    private static void AddBalloons(MeshBuilder ring, Mood mood)
    {
        var balloon = Landmarks.Balloon(Palette.Coral).Fine.WithVertices(vertex => vertex with
        {
            Color = Color.Lerp(vertex.Color.Darker(0.1f + 0.12f * vertex.Normal.X) * mood.Clouds, mood.Sky.Horizon, 0.15f),
        });
        Skylines.Stand(ring, balloon.Placed(scale: new(2)), -9, Skylines.Distance - 20, 84);
        Skylines.Stand(ring, balloon.Placed(scale: new(1.6f)), 150, Skylines.Distance - 20, 60);
    }

    private static void AddMoonAndStars(MeshBuilder ring, Dice dice)
    {
        Vector2[] crescent = [.. Outlines.Arc(13, 60, 300, 16), .. Outlines.Arc(11.26f, 270, 90, 14, new(6.5f, 0))[1..^1]];
        Skylines.Stand(ring, Shapes.Flat(crescent).Placed(turn: new(0, 0, 25)).Painted(_ => Tones.Lamplight), -7, Distance + 25, 150);

        var star = Shapes.Flat(Outlines.Star(1, 0.32f, 4)).Painted(_ => Palette.Paper);
        for (var i = 0; i < 220; i++)
            Skylines.Stand(ring, star.Placed(scale: new(dice.Range(0.9f, 2.2f))), i * 137.5f, Distance + 30, dice.Range(70f, 230f));
    }
}

/*
 * Builds one mesh holding the whole sky of a landscape and mood, which the backdrop then draws
 * around the camera. Clouds come first, then either moon and stars or two balloons, all placed on
 * rings through Skylines.Stand. One Dice is passed along, so adding or reordering a roll changes
 * everything placed after it.
 */
namespace Swervolane.Content.Kit;

/// <summary>What a <see cref="Backdrop"/> hangs in the sky: clouds, and balloons by day or moon and stars by night.</summary>
internal static class Heavens
{
    private const int CloudCount = 26;
    private const float Distance = Skylines.Distance + 20;
    private const float BalloonDistance = Skylines.Distance - 20;

    public static Mesh Of(Landscape landscape, Mood mood) => MeshCache.Get((landscape, mood), () =>
    {
        // The seed makes a sky the same on each build: Town under a sun turned by 32 gives 0 + 32
        // = 32.
        var (ring, dice) = (new MeshBuilder(), new Dice((int)landscape + (int)mood.Sun.Euler.Y));
        AddClouds(ring, mood, dice);
        if (mood.IsNight)
            AddMoonAndStars(ring, dice);
        else
            AddBalloons(ring, mood, dice);
        return ring.Build();
    });

    private static void AddClouds(MeshBuilder ring, Mood mood, Dice dice)
    {
        var cloud = new MeshBuilder()
            .Add(Puff(2.4f, new(-0.4f, 1.6f)))
            .Add(Puff(1.75f, new(2.2f, 1.2f)))
            .Add(Puff(1.4f, new(-3, 1.1f)))
            .Add(Puff(0.95f, new(4.1f, 0.8f)))
            .Add(Shapes.Quad(7, 1), at: new(0.5f, 0.5f, 0))
            .Build().Shaded(Color.Lerp(mood.Clouds * Color.Hex(0xDCE4FA), mood.Sky.Horizon, 0.3f), mood.Clouds);

        // At night they stay below the moon.
        var (firstLevel, levelHeight) = (dice.Range(0, 5), mood.IsNight ? 6 : 19);
        // Each cloud keeps to its own slot of 360 / 26 degrees, and height steps two levels at a
        // time modulo 5. By day, starting from level 0, that gives 48, 86, 124, 67, 105; at night
        // the top level is only 48 + 4 * 6 = 72, against the moon's 112.
        for (var i = 0; i < CloudCount; i++)
        {
            var size = dice.Range(3.8f, 6.4f);
            var sized = cloud.Placed(scale: new(dice.Chance(0.5f) ? size : size * 1.25f, size, 1));
            var height = 48 + (i * 2 + firstLevel) % 5 * levelHeight;
            Skylines.Stand(ring, sized, 360f * (i + dice.Range(0.3f, 0.7f)) / CloudCount, Distance + i % 3 * 6, height);
        }

        // Points below zero are raised to it, which gives the cloud a flat base.
        static Mesh Puff(float radius, Vector2 center) => Shapes.Flat(
            [.. Outlines.Circle(radius, 20).Select(point => (point + center) with { Y = MathF.Max(0, point.Y + center.Y) })]);
    }

    private static void AddBalloons(MeshBuilder ring, Mood mood, Dice dice)
    {
        var stripes = dice.Pick([Palette.Coral, Palette.Orange, Palette.Violet]);
        // The backdrop's material is unlit, so shading is baked into the colours: darkening grows
        // with the normal's X, up to 0.22.
        var balloon = Landmarks.Balloon(stripes).Fine.WithVertices(vertex => vertex with
        {
            Color = Color.Lerp(vertex.Color.Darker(0.1f + 0.12f * vertex.Normal.X) * mood.Clouds, mood.Sky.Horizon, 0.15f),
        });
        Skylines.Stand(ring, balloon.Placed(scale: new(1.8f)), dice.Range(-14f, 14f), BalloonDistance, dice.Range(45f, 75f));
        Skylines.Stand(ring, balloon.Placed(scale: new(1.6f)), 150, BalloonDistance, 60);
    }

    private static void AddMoonAndStars(MeshBuilder ring, Dice dice)
    {
        // The arcs share their end points, as 13 * cos 60° = 6.5 and 13 * sin 60° = 11.26; the
        // inner arc drops its own ends to avoid duplicates.
        Vector2[] crescent = [.. Outlines.Arc(13, 60, 300, 16), .. Outlines.Arc(11.26f, 270, 90, 14, new(6.5f, 0))[1..^1]];
        var moon = Shapes.Flat(crescent).Placed(turn: new(0, 0, 25)).Painted(_ => Tones.Lamplight);
        Skylines.Stand(ring, moon, -3, Distance + 25, 112);

        var star = Shapes.Flat(Outlines.Star(1, 0.32f, 4)).Painted(_ => Palette.Paper);
        // Steps of 137.5 degrees scatter the stars without visible rows.
        for (var i = 0; i < 360; i++)
            Skylines.Stand(ring, star.Placed(scale: new(1 + i % 4 * 0.4f)), i * 137.5f, Distance + 30, dice.Range(70f, 230f));
    }
}

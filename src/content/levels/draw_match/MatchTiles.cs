using MiniGame.DrawMatch;

namespace Swervolane.Content.Levels;

/// <summary>
/// A picture on the tablet: a chunky white tile with the picture on it, a sunny halo while it is held or tied, a tick at
/// its corner once tied and the line that a finger draws from it, which runs beneath the tiles.
/// </summary>
internal static class MatchTiles
{
    public const int Layer = 8;
    public const float Side = 1.25f;

    private const float PictureSide = 1.02f;
    private const float BadgeSide = 0.56f;
    private const float LineWidth = 0.16f;

    /// <summary>The tile stands this far in front of the screen, and its line just above the screen.</summary>
    private const float Lift = 0.09f;

    private static readonly Mesh TileMesh = Shapes.RoundedBox(Side, Side, 0.1f, 0.22f, 3);

    public static MatchItem Build()
    {
        var root = new SceneObject("Picture") { Tag = MatchItem.Tag, Layer = Layer };
        root.Attach(new BoxCollider(new Vector3(Side, Side, 0.2f)));
        var tile = root.AddMesh("Tile", TileMesh, at: new(0, 0, 0.03f));
        tile.Tint = Palette.Paper;
        var halo = root.Add(new SpriteRenderer(Sprite.Glow, Side * 1.9f) { Color = Palette.Sun, Enabled = false },
            at: new(0, 0, Lift - 0.02f));
        var picture = root.Add(new SpriteRenderer(null, PictureSide), at: new(0, 0, -0.03f));
        var corner = new Vector3(Side / 2 - 0.1f, Side / 2 - 0.1f, -0.06f);
        var tick = root.Add(new SpriteRenderer(Icons.Right, BadgeSide), at: corner).Node;
        var cross = root.Add(new SpriteRenderer(Icons.Wrong, BadgeSide * 1.3f), at: new(0, 0, -0.07f)).Node;
        (tick.Active, cross.Active) = (false, false);

        return root.Attach(new MatchItem
        {
            VisualRenderer = picture,
            BackgroundRenderer = halo,
            LineRenderer = root.Add(new LineRenderer { Width = LineWidth, Color = Palette.Blue }, at: new(0, 0, Lift)),
            TrailRenderer = root.Add(new TrailRenderer
            {
                Width = LineWidth * 0.45f,
                Color = Palette.Sky,
                EndColor = Palette.Sky.Paler(0.4f),
                Spacing = 0.08f,
            }, at: new(0, 0, Lift + 0.005f)),
            tickBackground = tick,
            crossBackground = cross,
        });
    }
}

namespace Swervolane.Content.Levels;

/// <summary>
/// A tablet lying on a wooden desk, seen from above, with a few things beside it. The desk is tipped up to face the
/// camera: the tablet's screen is the plane z = 0, facing -Z, and the desk lies behind it.
/// </summary>
internal static class MatchDesk
{
    public static readonly Vector2 ScreenSize = new(5.1f, 7);

    private const float TabletDepth = 0.18f;

    /// <summary>Knickknacks are made for a phone's room, a quarter of this size.</summary>
    private const float KnickknackScale = 4;

    private static readonly Vector2 TabletSize = new(5.6f, 7.7f);
    private static readonly Vector3 Standing = new(-62, 0, 0);
    private static readonly Vector3 Lying = new(-90, 0, 0);

    public static Bounds Framed => Bounds.Around(new(0, 0, 0), new(TabletSize.X + 0.3f, TabletSize.Y + 0.3f, TabletDepth));

    public static Prop Tablet => Prop.Of(s =>
    {
        var (width, height) = (TabletSize.X, TabletSize.Y);
        s.Body.Add(Shapes.RoundedBox(width, height, TabletDepth, 0.42f, 3), Palette.Violet.Darker(0.35f), new(0, 0, TabletDepth / 2))
            .Add(Shapes.RoundedBox(width - 0.12f, height - 0.12f, 0.02f, 0.38f, 2), Palette.Ink, new(0, 0, 0.005f))
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(ScreenSize.X, ScreenSize.Y, 0.12f), 0.004f), Palette.Paper,
                new(0, 0, -0.004f))
            .Add(Shapes.Cylinder(0.055f, 0.02f, sides: 12), Palette.Ink.Paler(0.2f), new(0, height / 2 - 0.16f, -0.002f), Lying);
        for (var row = 1; row < 7; row++)
            s.Body.Add(Shapes.Quad(ScreenSize.X - 0.3f, 0.012f), Palette.Sky.Paler(0.55f), new(0, row - 3.5f, -0.0065f));
    });

    /// <summary>The desk around the tablet.</summary>
    public static Prop Set => Prop.Of(s =>
    {
        var plank = Shapes.RoundedBox(14, 1.34f, 0.4f, 0.03f, 1);
        for (var i = -6; i <= 6; i++)
            s.Body.Add(plank, Tones.Wood.Paler(0.12f + (i & 1) * 0.1f), new(0, i * 1.36f, TabletDepth + 0.2f));

        var scale = new Vector3(KnickknackScale);
        s.Body.Add(Knickknacks.Mug(Palette.Coral), at: OnDesk(2.6f, 4.9f, 0.16f), turn: Standing, scale: scale)
            .Add(Knickknacks.Notebook(Palette.Blue), at: OnDesk(-2.3f, -6.4f, 0.1f), turn: new(0, 0, 14), scale: scale)
            .Add(Knickknacks.Pencil(Palette.Sun), at: OnDesk(1.2f, -4.35f, 0.11f), turn: new(0, 0, 84), scale: scale)
            .Add(Knickknacks.Clip(), Palette.Coral, OnDesk(-2.9f, 4.2f, 0.03f), new(0, 0, 20), scale)
            .Add(Shapes.Box(1.2f, 1.2f, 0.03f), Palette.Sun, OnDesk(-2.3f, 4.75f, 0.02f), new(0, 0, -9))
            .Add(Knickknacks.Doughnut(Palette.Pink), at: OnDesk(3.1f, -4.6f, 0.16f), turn: Lying, scale: scale);
    });

    private static Vector3 OnDesk(float x, float y, float height = 0) => new(x, y, TabletDepth - height);
}

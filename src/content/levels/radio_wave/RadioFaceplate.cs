namespace Swervolane.Content.Levels;

/// <summary>
/// The measures of the car radio, in its own space: it faces -Z, with the wave screen along the top, two sliders under
/// it and a speaker either side of them.
/// </summary>
internal static class RadioFaceplate
{
    public const float Width = 0.4f;
    public const float Height = 0.27f;
    public const float Depth = 0.06f;
    public const float Front = -Depth / 2;

    public static readonly Vector2 ScreenSize = new(0.31f, 0.115f);
    public static readonly Vector2 ScreenCenter = new(0, 0.062f);

    /// <summary>The middles of the grooves: height first, then length.</summary>
    public static readonly float[] SliderRows = [-0.045f, -0.1f];

    public const float GrooveLength = 0.15f;
    public const float SpeakerX = 0.158f;
    public const float SpeakerRadius = 0.027f;

    private static readonly Color Shell = Palette.Violet.Paler(0.55f);
    private static readonly Color Bezel = Palette.Ink.Paler(0.12f);
    private static readonly Color Glass = Color.Hex(0x1D2B4E);

    public static Mesh Build() => MeshCache.Get(() =>
    {
        var mesh = new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(Width, Height, 0.05f, 6), Depth, 0.014f, 2), Shell)
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(ScreenSize.X + 0.024f, ScreenSize.Y + 0.024f, 0.026f, 5), 0.01f,
                0.004f), Bezel, ScreenCenter.WithZ(Front))
            .Add(Shapes.Flat(Outlines.RoundedRectangle(ScreenSize.X, ScreenSize.Y, 0.016f, 5)).Shaded(Glass.Paler(0.12f), Glass),
                at: ScreenCenter.WithZ(Front - 0.0052f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Speaker(mesh, new(side * SpeakerX, (SliderRows[0] + SliderRows[1]) / 2));
        foreach (var row in SliderRows)
            mesh.Add(Shapes.Extrusion(Outlines.RoundedRectangle(GrooveLength + 0.034f, 0.03f, 0.015f, 4), 0.006f, 0.003f),
                Shell.Darker(0.12f), new(0, row, Front - 0.002f));
        return mesh.Build();
    });

    /// <summary>The slot that the knob runs in: its width is the knob's travel.</summary>
    public static Mesh Groove() => MeshCache.Get(() =>
        Shapes.Extrusion(Outlines.RoundedRectangle(GrooveLength, 0.009f, 0.0045f, 3), 0.004f).Painted(_ => Bezel));

    private static void Speaker(MeshBuilder mesh, Vector2 at)
    {
        mesh.Add(Shapes.Torus(SpeakerRadius, 0.006f, 28, 6), Tones.Chrome, at.WithZ(Front), new(90, 0, 0))
            .Add(Shapes.Cylinder(SpeakerRadius, 0.004f, sides: 28), Bezel, at.WithZ(Front), new(90, 0, 0));
        for (var ring = 1; ring <= 3; ring++)
        {
            mesh.Add(Shapes.Torus(SpeakerRadius * ring / 4, 0.0018f, 20, 4), Bezel.Paler(0.18f), at.WithZ(Front - 0.002f),
                new(90, 0, 0));
        }
    }
}

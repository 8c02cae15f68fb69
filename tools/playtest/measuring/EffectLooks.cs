namespace Swervolane.Playtest;

/// <summary>Each camera effect as a scene shows it off, and all of them at once, as a recording would have them.</summary>
public static class EffectLooks
{
    public const string AllOfThem = "All of them";

    /// <summary>Each look puts one effect on a camera, or an outline on the subject.</summary>
    public static readonly (string Name, Action<Camera, MeshRenderer?> Apply)[] Each =
    [
        ("Outline", (_, subject) => subject?.Outline = new Outline(Palette.Sun, Width: 9)),
        ("Ambient occlusion", (camera, _) => (camera.Effect<AmbientOcclusion>().Color, camera.Effect<AmbientOcclusion>().Radius) = (Palette.Ink, 1)),
        ("Sobel outline", (camera, _) => camera.Effect<SobelOutline>().Color = Palette.Ink),
        ("Depth of field", (camera, _) => camera.Effect<DepthOfField>().FocusDistance = 11),
        ("Blur", (camera, _) => camera.Effect<Blur>().Strength = 10),
        ("Colour grading", (camera, _) => Warm(camera.Effect<ColorGrading>())),
        ("Vignette", (camera, _) => (camera.Effect<Vignette>().Color, camera.Effect<Vignette>().Intensity) = (Palette.Ink, 0.6f)),
        ("Motion blur", (camera, _) => camera.Effect<MotionBlur>().Strength = 0.6f),
    ];

    /// <summary>Every look at once. The blur is then a mere softening, or nothing else would show.</summary>
    public static void ApplyAll(Camera camera, MeshRenderer? subject)
    {
        foreach (var (_, apply) in Each)
            apply(camera, subject);
        camera.Effect<Blur>().Strength = 1.5f;
    }

    /// <summary>Takes every look off again.</summary>
    public static void Clear(Camera camera, MeshRenderer? subject)
    {
        camera.Passes.Clear();
        subject?.Outline = null;
    }

    private static void Warm(ColorGrading grading) =>
        (grading.Saturation, grading.Contrast, grading.Exposure, grading.Tint) = (1.35f, 1.1f, 0.15f, new Color(1, 0.94f, 0.86f));
}

namespace Swervolane.Engine;

/// <summary>Lays what moves over where it was, by blending each frame with the one before.</summary>
public sealed class MotionBlur : ScreenPass
{
    private const string Source = """
        uniform vec4 persistence;

        vec4 shade(vec2 uv) { return mix(previous(uv), lastFrame(uv), persistence.x); }
        """;

    public MotionBlur()
        : base(Source)
    {
    }

    /// <summary>
    /// The share of the last frame that shows through, below 1. At 0 the frame still runs and is kept, so that a rise in
    /// strength blurs from the first frame on.
    /// </summary>
    public float Strength { get; set; } = 0.5f;

    public override bool IsPointwise => true;

    public override bool KeepsLastFrame => true;

    public override int Order => 40;

    public override void WriteValues() => Values["persistence"] = new(Maths.Clamp(Strength, 0, 0.95f), 0, 0, 0);
}

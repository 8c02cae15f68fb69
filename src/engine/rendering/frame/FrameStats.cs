namespace Swervolane.Engine;

/// <summary>What a frame costs to draw, shadow passes included.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles)
{
    public static FrameStats operator +(FrameStats a, FrameStats b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}

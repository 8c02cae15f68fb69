using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// A vertex in half the room of a <see cref="MeshVertex"/>: the normal in ten signed bits an axis, the colour in a byte a
/// channel, as a picture holds it, and the texture place in half floats. Meshes made in the middle of play keep their
/// vertices so, as cut pieces do.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex
{
    private const float NormalSteps = 511;

    public readonly Vector3 Position;
    public readonly uint Normal;
    public readonly uint Color;
    public readonly Half U;
    public readonly Half V;

    public PackedVertex(in MeshVertex vertex)
    {
        Position = vertex.Position;
        Normal = Axis(vertex.Normal.X) | Axis(vertex.Normal.Y) << 10 | Axis(vertex.Normal.Z) << 20;
        Color = Channel(vertex.Color.R) | Channel(vertex.Color.G) << 8 | Channel(vertex.Color.B) << 16
            | Channel(vertex.Color.A) << 24;
        (U, V) = ((Half)vertex.Uv.X, (Half)vertex.Uv.Y);
    }

    public MeshVertex Unpacked => new(
        Position,
        new(Signed(Normal), Signed(Normal >> 10), Signed(Normal >> 20)),
        new(Byte(Color), Byte(Color >> 8), Byte(Color >> 16), Byte(Color >> 24)),
        new((float)U, (float)V));

    private static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * NormalSteps) & 0x3FF;

    private static uint Channel(float value) => (uint)MathF.Round(Maths.Clamp01(value) * 255);

    // Ten bits as two's complement, as the graphics card reads them.
    private static float Signed(uint bits) => MathF.Max(((int)(bits << 22) >> 22) / NormalSteps, -1);

    private static float Byte(uint bits) => (bits & 0xFF) / 255f;
}

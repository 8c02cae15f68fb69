/*
 * Packs mesh vertices, unpacks them again and compares the two. General values may lose a little
 * precision, while whole-byte colours and the six axis directions must return exactly.
 */
namespace Swervolane.Engine.Tests;

public class PackedVertexTests
{
    public static TheoryData<Vector3, Color, Vector2> Vertices => new()
    {
        { Vector3.Right, Color.White, Vector2.Zero },
        { -Vector3.Up, Color.Hex(0x3C8FD2), new(1, 0.5f) },
        { Vector3.Normalize(new(-1, 2, -3)), new(0.9f, 0.31f, 0.02f, 0.5f), new(0.37f, 3.25f) },
        { Vector3.Normalize(new(0.2f, -0.1f, 1)), Color.Clear, new(-0.6f, 12.5f) },
    };

    [Theory]
    [MemberData(nameof(Vertices))]
    public void AVertexComesBackAsNearAsItsBitsAllow(Vector3 normal, Color color, Vector2 uv)
    {
        var position = new Vector3(-1.234567f, 89.0125f, 1e-4f);

        var unpacked = new PackedVertex(new MeshVertex(position, normal, color, uv)).Unpacked;

        // The position is compared exactly and the rest within tolerances. The one for the UV
        // grows with its distance from zero: (-0.6, 12.5) is about 12.51 long, which allows 12.51
        // / 1024 + 0.001, or about 0.013.
        Assert.Equal(position, unpacked.Position);
        Near.Equal(normal, unpacked.Normal, 2f / 511);
        Near.Equal(color.ToVector(), unpacked.Color.ToVector(), 1f / 255);
        Near.Equal(uv, unpacked.Uv, uv.Length() / 1024 + 1e-3f);
    }

    [Fact]
    public void ColoursPickedInWholeBytesAndTheAxesComeBackExactly()
    {
        var color = Color.Hex(0xFFE699);
        foreach (var axis in new[] { Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward })
        {
            var unpacked = new PackedVertex(new MeshVertex(default, axis, color)).Unpacked;
            // Tuple equality leaves no tolerance here, so a rounding error in any component fails.
            Assert.Equal((axis, color), (unpacked.Normal, unpacked.Color));
        }
    }
}

/*
 * Holds one mesh on the graphics card, uploaded once by the constructor, and draws many instances
 * of it in one call. Attributes 0 to 3 come from the mesh's own vertices, packed or full, and 4 to
 * 7 from an instance buffer that the caller fills and owns. The vertex array remembers the mesh's
 * part, so Draw has only the instance attributes to point again.
 */
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

internal sealed class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;
    private readonly DrawElementsType _indexType;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)mesh.IndexCount;
        // The array comes first, because it records the index buffer and the attribute pointers
        // set below.
        gl.BindVertexArray(_array);
        if (mesh.IsPacked)
        {
            // The type must match the indices uploaded, or Draw would read two short ones as a
            // single long one.
            _indexType = DrawElementsType.UnsignedShort;
            gl.Fill(BufferTargetARB.ElementArrayBuffer, _indices, mesh.ShortIndices, BufferUsageARB.StaticDraw);
            // Each pointer captures the array buffer bound when it is set, so the vertices are
            // bound before the attributes are described.
            gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, mesh.PackedVertices, BufferUsageARB.StaticDraw);
            PackedAttributes(gl);
        }
        else
        {
            _indexType = DrawElementsType.UnsignedInt;
            gl.Fill(BufferTargetARB.ElementArrayBuffer, _indices, mesh.Indices, BufferUsageARB.StaticDraw);
            gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
            gl.PointAttributes<MeshVertex>(0, [3, 3, 4, 2]);
        }
    }

    public unsafe void Draw(uint instanceBuffer, int firstInstance, int instanceCount)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The draw call takes no first instance, so the pointers move instead: a firstInstance of
        // 10 starts ten whole MeshInstance items into the buffer.
        _gl.PointAttributes<MeshInstance>(FirstInstanceAttribute, [4, 4, 4, 4], firstInstance, divisor: 1);
        // With an index buffer bound, null means byte 0 of that buffer.
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, _indexType, null, (uint)instanceCount);
    }

    /// <summary>Position, normal, colour and texture place, as <see cref="PackedVertex"/> lays them out.</summary>
    private static readonly (VertexAttribPointerType Type, int Count, bool IsNormalized, int Offset)[] PackedLayout =
    [
        (VertexAttribPointerType.Float, 3, false, 0),
        (VertexAttribPointerType.Int2101010Rev, 4, true, 12),
        (VertexAttribPointerType.UnsignedByte, 4, true, 16),
        (VertexAttribPointerType.HalfFloat, 2, false, 20),
    ];

    private static unsafe void PackedAttributes(GL gl)
    {
        for (var attribute = 0u; attribute < PackedLayout.Length; attribute++)
        {
            var (type, count, isNormalized, offset) = PackedLayout[attribute];
            gl.EnableVertexAttribArray(attribute);
            // PointAttributes handles floats alone, so mixed types are pointed here. Normalised
            // integers reach the shader as fractions: a colour byte of 255 arrives as 1.
            gl.VertexAttribPointer(attribute, count, type, isNormalized, (uint)sizeof(PackedVertex), (void*)offset);
            gl.VertexAttribDivisor(attribute, 0);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}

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

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_array);
        gl.Fill(BufferTargetARB.ElementArrayBuffer, _indices, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.Fill(BufferTargetARB.ArrayBuffer, _vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.PointAttributes<MeshVertex>(0, [3, 3, 4, 2]);
    }

    public unsafe void Draw(uint instanceBuffer, int firstInstance, int instanceCount)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        _gl.PointAttributes<MeshInstance>(FirstInstanceAttribute, [4, 4, 4, 4], firstInstance, divisor: 1);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instanceCount);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}

/*
 * Gives GL shorthand calls for textures, buffers and vertex attributes, and fixes which texture
 * unit serves which purpose. The calls lean on OpenGL's bound state: BindTextureAt leaves its unit
 * active, so SetTexture acts on the texture bound last, and PointAttributes reads from the array
 * buffer that Fill or the caller bound last. A vertex array must be bound before attributes are
 * pointed, since it stores them.
 */
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

internal static class TextureUnits
{
    public const int Picture = 0;
    public const int DistanceField = 1;
    public const int ShadowMap = 2;

    /// <summary>Textures are made and filled here, where that disturbs no other binding.</summary>
    public const int Workbench = 3;

    /// <summary>
    /// Passes count up from here, one unit for each picture or texture they read, so the fixed
    /// units below keep their bindings.
    /// </summary>
    public const int FirstOfPass = 4;
}

internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void BindTextureAt(int unit, uint texture)
        {
            // A bind acts on the active unit, so the unit is chosen first.
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        /// <summary>Makes an empty, clamped texture and leaves it bound on the workbench.</summary>
        public uint NewTexture(int width, int height, InternalFormat format, GLEnum filter = GLEnum.Linear)
        {
            var texture = gl.GenTexture();
            // No pixels are given, but OpenGL still rejects a depth format that is paired with a
            // colour layout.
            var layout = format == InternalFormat.DepthComponent24 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
            var type = format == InternalFormat.DepthComponent24 ? PixelType.UnsignedInt : PixelType.UnsignedByte;
            gl.BindTextureAt(TextureUnits.Workbench, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
            // OpenGL's default minifying filter expects mipmaps, and a texture with level 0 alone
            // would count as incomplete.
            gl.SetTexture(TextureParameterName.TextureMinFilter, filter);
            gl.SetTexture(TextureParameterName.TextureMagFilter, filter);
            gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        public void SetTexture(TextureParameterName name, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

        /// <summary>Binds a buffer and replaces its contents.</summary>
        public void Fill<T>(
            BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
            where T : unmanaged
        {
            // An index buffer's binding is stored in the bound vertex array, so a mesh must bind
            // its own array before it calls this.
            gl.BindBuffer(target, buffer);
            fixed (T* data = items)
                gl.BufferData(target, (nuint)(items.Length * sizeof(T)), data, usage);
        }

        /// <summary>Reads consecutive attributes from the bound array of <typeparamref name="T"/>, which is all floats.</summary>
        public void PointAttributes<T>(uint firstAttribute, ReadOnlySpan<int> floatCounts, int firstItem = 0, uint divisor = 0)
            where T : unmanaged
        {
            // Offsets are in bytes: counts of 3, 3, 4 and 2 from item 0 start at 0, 12, 24 and 40.
            var (attribute, offset) = (firstAttribute, firstItem * sizeof(T));
            foreach (var count in floatCounts)
            {
                gl.EnableVertexAttribArray(attribute);
                gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
                // A divisor of 0 steps the attribute once per vertex, and 1 once per instance.
                gl.VertexAttribDivisor(attribute++, divisor);
                offset += count * sizeof(float);
            }
        }
    }
}

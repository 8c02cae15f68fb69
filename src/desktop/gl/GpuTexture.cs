/*
 * Keeps a copy of a texture on the graphics card in step with its source's pixels. The constructor
 * makes the storage, sets how it is sampled and uploads everything; after that, UploadChanges
 * sends only the regions that the source reports as changed, and must run before the texture is
 * drawn with.
 */
using Silk.NET.OpenGL;
using Texture = Swervolane.Engine.Texture;

namespace Swervolane.Desktop;

internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _source;

    public GpuTexture(GL gl, Texture source, float anisotropy)
    {
        (_gl, _source) = (gl, source);
        var isGray = source.Format == TextureFormat.Gray;
        // NewTexture leaves the texture bound, and the settings below rely on that.
        Handle = gl.NewTexture(source.Width, source.Height, isGray ? InternalFormat.R8 : InternalFormat.Rgba8);
        if (source.HasMipmaps)
            gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        if (source.HasMipmaps && anisotropy > 1)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, anisotropy);
        if (source.Repeats)
        {
            gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        // As a picture, a mask is premultiplied white.
        if (isGray)
        {
            // Red alone would read as (r, 0, 0, 1); with these, 0.5 reads as 0.5 in all four
            // channels.
            gl.SetTexture(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            gl.SetTexture(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            gl.SetTexture(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }

        // Taking a change uses it up, so a source whose earlier copy was freed may report none.
        // Marking all rows makes the new copy complete.
        source.MarkChanged(0, source.Height);
        UploadChanges();
    }

    public uint Handle { get; }

    public unsafe void UploadChanges()
    {
        if (!_source.TryTakeChange(out var region))
            return;

        var (layout, depth) = _source.Format == TextureFormat.Gray ? (PixelFormat.Red, 1) : (PixelFormat.Rgba, 4);
        _gl.BindTextureAt(TextureUnits.Workbench, Handle);
        // A region can be narrower than the picture, so OpenGL is told the full row width to step
        // from one row to the next.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, _source.Width);
        do
        {
            // A region may reach below the picture: 16 rows from row 60 of 64 are cut to 4.
            var (width, height) = ((uint)region.Width, (uint)Math.Min(region.Height, _source.Height - region.Y));
            fixed (byte* corner = &_source.Pixels[region.Y * _source.BytesPerRow + region.X * depth])
            {
                _gl.TexSubImage2D(TextureTarget.Texture2D, 0, region.X, region.Y, width, height, layout,
                    PixelType.UnsignedByte, corner);
            }
        }
        while (_source.TryTakeChange(out region));

        // This setting belongs to the whole context and would skew other uploads if it stayed.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // The smaller levels are rebuilt once, after the last region, or they would still show the
        // old pixels.
        if (_source.HasMipmaps)
            _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}

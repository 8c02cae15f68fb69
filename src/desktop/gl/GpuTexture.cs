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
            gl.SetTexture(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            gl.SetTexture(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            gl.SetTexture(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }

        source.MarkChanged(0, source.Height);
        UploadChanges();
    }

    public uint Handle { get; }

    public unsafe void UploadChanges()
    {
        if (!_source.TryTakeChangedRows(out var firstRow, out var rowCount))
            return;

        var layout = _source.Format == TextureFormat.Gray ? PixelFormat.Red : PixelFormat.Rgba;
        var (width, height) = ((uint)_source.Width, (uint)Math.Min(rowCount, _source.Height - firstRow));
        _gl.BindTextureAt(TextureUnits.Workbench, Handle);
        fixed (byte* rows = &_source.Pixels[firstRow * _source.BytesPerRow])
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, width, height, layout, PixelType.UnsignedByte, rows);
        if (_source.HasMipmaps)
            _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}

/*
 * Wraps a framebuffer in one of three forms: multisampled renderbuffers, textures that can be
 * sampled later, or a depth texture alone for shadows. The factories generate and bind the
 * framebuffer first, because the attach methods work on whichever one is bound. Multisampled and
 * ShadowMap leave the new framebuffer bound, while Readable puts the earlier one back. Afterwards
 * Bind or Clear makes a surface the target, and CopyTo or StretchTo passes its picture on.
 */
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>A framebuffer with the images that it draws into.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    private Surface(GL gl, int width, int height)
    {
        (_gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint ColorTexture { get; private set; }

    public uint DepthTexture { get; private set; }

    /// <summary>Colour and depth with anti-aliasing, which cannot be read until they are copied to another surface.</summary>
    public static Surface Multisampled(GL gl, int width, int height, int samples)
    {
        var surface = new Surface(gl, width, height);
        surface.AttachRenderbuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        surface.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return surface;
    }

    public static Surface Readable(GL gl, int width, int height, bool hasDepth = false)
    {
        // A render texture may first be met in the middle of a view, whose surface has to stay bound.
        var bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var surface = new Surface(gl, width, height);
        surface.ColorTexture = surface.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, GLEnum.Linear);
        if (hasDepth)
            surface.AttachDepthTexture(GLEnum.Nearest);
        // New texture storage may hold anything, so the colour starts out transparent. Depth is
        // left for Clear.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        return surface;
    }

    public static Surface ShadowMap(GL gl, int size)
    {
        var surface = new Surface(gl, size, size);
        surface.AttachDepthTexture(GLEnum.Linear);
        // Sampling then compares a reference depth with the stored one, and the linear filter can
        // blend neighbouring results.
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // With no colour image, both buffers are turned off, or OpenGL 3.3 counts the framebuffer
        // as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return surface;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and clears its colour and depth.</summary>
    public void Clear(Color color)
    {
        Bind();
        // GL skips a depth clear while depth writes are off, as a blended draw may have left them.
        _gl.DepthMask(true);
        // The colour is premultiplied by its alpha: white at alpha 0.5 is stored as 0.5 in all
        // four channels.
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Both rectangles have the same size, which a multisampled source needs to be resolved, and
    /// depth can be copied with nearest filtering alone. Reading and drawing may be left on
    /// different framebuffers, so bind a surface before drawing again.
    /// </summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0, ClearBufferMask images = ClearBufferMask.ColorBufferBit)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, images, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the colour into another surface, filtered to its size.</summary>
    public void StretchTo(Surface other)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>RGBA, bottom row first, into a span of four bytes a pixel.</summary>
    public unsafe void ReadPixels(Span<byte> pixels)
    {
        Bind();
        // The slice throws if the span is too short, before GL can write past its end: 3 by 2
        // pixels need 24 bytes.
        fixed (byte* data = pixels[..(Width * Height * 4)])
            _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
    }

    public void Dispose()
    {
        // GL ignores the name zero, so a surface without one or both textures needs no check here.
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(ColorTexture);
        _gl.DeleteTexture(DepthTexture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void AttachDepthTexture(GLEnum filter) =>
        DepthTexture = AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, filter);

    private uint AttachTexture(FramebufferAttachment attachment, InternalFormat format, GLEnum filter)
    {
        var texture = _gl.NewTexture(Width, Height, format, filter);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    private void AttachRenderbuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var renderbuffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(renderbuffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }
}

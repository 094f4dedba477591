/*
 * Pairs a colour texture with a framebuffer that draws into it, so that one pass's result can be
 * the next one's input. The renderer's blur fills a target with CopyFrom or by drawing to Handle,
 * then reads it through BindTexture. The size is fixed at construction, so another size takes a
 * new target. Whoever creates one must dispose of it while the context is current.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop.OpenGL;

/// <summary>An off-screen framebuffer without depth, whose colours a shader can read texel by texel.</summary>
internal sealed unsafe class SampledTarget : IDisposable
{
    private const TextureTarget Kind = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly uint _texture;

    /// <summary>
    /// Leaves the new texture bound to the active unit and the new framebuffer bound for reading
    /// and drawing, so callers bind their own afterwards.
    /// </summary>
    public SampledTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        _texture = gl.GenTexture();
        BindTexture();
        // The null allocates storage without filling it: the colours are undefined until something
        // is copied or drawn here.
        gl.TexImage2D(
            Kind,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // There are no mipmaps, and OpenGL's default minifying filter needs them, so the texture
        // would be incomplete without this.
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        // Samples beyond an edge repeat its outermost texel instead of wrapping round to the
        // opposite side.
        gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);

        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            Kind,
            _texture,
            0
        );
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>To the active texture unit.</summary>
    public void BindTexture() => _gl.BindTexture(Kind, _texture);

    /// <summary>Scales a framebuffer of that size onto this one. One with multiple samples must be as large as this.</summary>
    public void CopyFrom(uint framebuffer, int width, int height)
    {
        // Both bindings stay changed afterwards, so a caller that goes on drawing must bind its
        // framebuffer again.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Handle);
        // Linear filtering matters when the sizes differ: going from 800 by 600 to 400 by 300,
        // each texel blends the four pixels it covers.
        _gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteTexture(_texture);
    }
}

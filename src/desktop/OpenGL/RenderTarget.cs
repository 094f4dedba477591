/*
 * Owns a framebuffer and the renderbuffers behind it, whose storage is fixed in size and sample
 * count at construction. Pictures are drawn into it through Handle, and leave or enter it by blits
 * that copy colour and never depth. Creating and copying change OpenGL's framebuffer bindings and
 * do not restore them, so a caller binds what it needs afterwards. The context must be current for
 * each call, Dispose included.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop.OpenGL;

/// <summary>An off-screen framebuffer with colour and, where it is drawn into with depth, a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _buffers;

    /// <param name="hasDepth">False for a target that only receives copies of colours.</param>
    public RenderTarget(GL gl, int width, int height, int samples, bool hasDepth = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this must come before the buffers are made.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _buffers = hasDepth
            ?
            [
                Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
                Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
            ]
            : [Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0)];
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
        {
            // The constructor's caller gets no object to dispose, so the handles are freed here;
            // _buffers is already set by now.
            Dispose();
            throw new InvalidOperationException($"OpenGL cannot draw a picture of {width} by {height} pixels.");
        }

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(Target, buffer);
            // Zero samples gives plain storage. Colour and depth get the same count, which a
            // complete framebuffer needs.
            gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
            return buffer;
        }
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Copies the colours, resolving multiple samples.</summary>
    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, new PixelArea(0, 0, Width, Height));

    /// <summary>Copies the colours of the area to the same place of the other framebuffer.</summary>
    public void CopyTo(uint framebuffer, PixelArea area)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles are the same because a multisampled source cannot be scaled while it is
        // resolved. Right and top are exclusive in a blit as in PixelArea, so 0, 0, Width, Height
        // covers the whole picture.
        _gl.BlitFramebuffer(
            area.Left,
            area.Bottom,
            area.Right,
            area.Top,
            area.Left,
            area.Bottom,
            area.Right,
            area.Top,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Copies the colours of the other framebuffer, of this one's size.</summary>
    public void CopyFrom(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Handle);
        // If both framebuffers are multisampled, OpenGL demands equal sample counts.
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        // Deleting a framebuffer that is still bound puts the window's own, 0, back in its place.
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffers(_buffers);
    }
}

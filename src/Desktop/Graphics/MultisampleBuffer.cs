/*
 * Bind makes the buffer the target of the draws that follow, and CopyToWindow then resolves its
 * samples into the window's own buffer. The copy reads from whatever framebuffer is bound, so Bind
 * must come before it in each frame, with no other bound between.
 */
using Silk.NET.OpenGL;

namespace Gamehub.Desktop.Graphics;

/// <summary>A buffer with several samples to a pixel, in which the scene is drawn so that its edges are smooth.</summary>
internal sealed class MultisampleBuffer(GL gl) : IDisposable
{
    // Every driver of OpenGL 3.3 offers this many.
    private const uint Samples = 4;

    private readonly uint _buffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        // The storage is kept until the size changes.
        if (_size == (width, height))
            return;

        // Set first, since Attach takes the size from here.
        _size = (width, height);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void CopyToWindow()
    {
        var (width, height) = _size;
        // Only the target of drawing turns to the window; Bind's framebuffer stays the one read
        // from.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_buffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Attach(uint storage, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        // Colour and depth need the same sample count for the framebuffer to be complete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage);
    }
}

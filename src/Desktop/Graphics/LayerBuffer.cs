using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gamehub.Desktop.Graphics;

/// <summary>A picture of the window's size kept in the driver between frames, with its depth, to be drawn into and copied.</summary>
internal sealed class LayerBuffer(GL gl, uint samples) : IDisposable
{
    private readonly uint _buffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    public (int Width, int Height) Size { get; private set; }

    /// <summary>Makes it the target of drawing, at the size given; a new size loses what it held.</summary>
    /// <returns>Whether it still holds what was drawn into it before.</returns>
    public bool Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        if (Size == (width, height))
            return true;

        Size = (width, height);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return false;
    }

    /// <summary>Lets go of the picture and its depth, which the driver holds until then; the next bind makes them anew.</summary>
    public void Empty()
    {
        if (Size == (0, 0))
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _buffer);
        Size = (0, 0);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Copies the picture, and its depth where asked, into another layer of the same size, or into the window: whole, or only
    /// a part of it, in pixels from its top left.
    /// </summary>
    public void CopyTo(LayerBuffer? other, bool withDepth = false, SKRectI? part = null)
    {
        Begin(other);
        var buffers = withDepth ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        Copy(part ?? SKRectI.Create(Size.Width, Size.Height), buffers);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other?._buffer ?? 0);
    }

    /// <summary>Copies only these parts of the picture, in pixels from its top left, into the window.</summary>
    public void CopyToWindow(IReadOnlyList<SKRectI> parts)
    {
        Begin(null);
        foreach (var part in parts)
            Copy(part, ClearBufferMask.ColorBufferBit);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_buffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Begin(LayerBuffer? other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _buffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?._buffer ?? 0);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Copy(SKRectI part, ClearBufferMask buffers)
    {
        // The driver counts rows from the bottom.
        var bottom = Size.Height - part.Bottom;
        var top = Size.Height - part.Top;
        gl.BlitFramebuffer(
            part.Left, bottom, part.Right, top, part.Left, bottom, part.Right, top, buffers, BlitFramebufferFilter.Nearest);
    }

    private void Attach(uint storage, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage);
    }
}

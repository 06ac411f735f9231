using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gamehub.Desktop.Graphics;

/// <summary>Draws a frame into the window's buffer: the scene, then the interface over it, on one OpenGL context.</summary>
internal sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);

        // Some drivers answer for any name at all, and Skia then calls EGL functions that are not there.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_functions)
            ?? throw new LaunchException("OpenGL 3.3 is needed, and this driver falls short of it.");
        _scene = new SceneRenderer(_gl);
    }

    public void Draw(Vector2 size)
    {
        var canvas = CanvasOfSize((int)size.X, (int)size.Y);
        _scene.Draw((int)size.X, (int)size.Y);

        _skia.ResetContext();
        UiPainter.Paint(canvas);
        _skia.Flush();
    }

    public SKImage ReadBack()
    {
        using var bitmap = new SKBitmap(_target!.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _surface!.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _scene.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        _gl.Dispose();
    }

    private SKCanvas CanvasOfSize(int width, int height)
    {
        if (_canvas is not null && _target!.Width == width && _target.Height == height)
            return _canvas;

        ReleaseSurface();
        _target = new GRBackendRenderTarget(
            width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _canvas = _surface.Canvas;
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}

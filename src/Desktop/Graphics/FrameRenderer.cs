using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gamehub.Desktop.Graphics;

/// <summary>
/// Makes a frame in the window's buffer from two layers kept between frames, on one OpenGL context: the scene, and the
/// interface over it. Each layer is drawn again only where it changed, and a frame in which neither did is not made at all.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _interface;
    private readonly Damage _made = new();
    private bool _mustShow = true;
    private bool _windowHolds;
    private bool _isSceneNew;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);

        // Some drivers answer for any name at all, and Skia then calls EGL functions that are not there.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_functions)
            ?? throw new LaunchException("OpenGL 3.3 is needed, and this driver falls short of it.");
        _scene = new SceneRenderer(_gl);
        SceneManager.Replaced += OnReplaced;
    }

    /// <summary>Has the next frame made, though nothing in it changed, as when the window was covered.</summary>
    public void MustShow() => _mustShow = true;

    /// <summary>Has the next frame draw both layers whole, as if they had been lost.</summary>
    public void Forget()
    {
        _scene.Forget();
        UiPainter.RepaintAll();
        _mustShow = true;
        _windowHolds = false;
    }

    /// <summary>Has the window's buffer count as lost, as after it was swapped onto the screen.</summary>
    public void LoseWindow() => _windowHolds = false;

    /// <summary>
    /// Makes the frame in the window's buffer, if it differs from the last one or must be shown anyway. Where the buffer still
    /// holds the last frame, only what differs is made again.
    /// </summary>
    /// <returns>The parts of the buffer to be shown, in pixels from its top left, or null when there is nothing to show.</returns>
    public Damage? Draw(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var window = CanvasOfSize(width, height);
        var sceneChange = _scene.FindChange(width, height);
        var damage = UiPainter.FindChanges();
        if (sceneChange.Count == 0 && damage.IsEmpty && !_mustShow)
            return null;

        var screen = SKRectI.Create(width, height);
        _made.Clear();
        if (!_windowHolds)
            _made.Add(screen);
        else
        {
            foreach (var part in sceneChange)
                _made.Add(part);
            foreach (var part in damage.Rectangles)
                _made.Add(SKRectI.Intersect(part, screen));
        }

        _scene.DrawToWindow(width, height, _made.Rectangles);
        _skia.ResetContext();
        if (!damage.IsEmpty)
            UiPainter.Repaint(_interface!.Canvas, damage);

        // Where the interface holds nothing, the scene shows as it is. Both lists' rectangles are apart, so their overlaps
        // are too, and each is laid on once, clipped to a rectangle: a clip of any other shape costs a mask over the window.
        window.ResetMatrix();
        foreach (var made in _made.Rectangles)
        {
            foreach (var covered in UiPainter.Coverage.Rectangles)
            {
                var part = SKRectI.Intersect(made, covered);
                if (part.IsEmpty)
                    continue;

                var saved = window.Save();
                window.ClipRect(part);
                _interface!.Draw(window, 0, 0, null);
                window.RestoreToCount(saved);
            }
        }

        _skia.Flush();
        _windowHolds = true;
        if (_isSceneNew)
        {
            // What the scene that was left had Skia upload goes with it; what this one paints later is uploaded anew.
            _isSceneNew = false;
            _skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        if (!_mustShow)
            return _made;

        // What the window showed may have been lost, though its buffer holds it.
        _mustShow = false;
        _made.Clear();
        _made.Add(screen);
        return _made;
    }

    public SKImage ReadBack()
    {
        using var bitmap = new SKBitmap(_target!.Width, _target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _surface!.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        SceneManager.Replaced -= OnReplaced;
        ReleaseSurfaces();
        _scene.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        _gl.Dispose();
    }

    private void OnReplaced() => _isSceneNew = true;

    private SKCanvas CanvasOfSize(int width, int height)
    {
        if (_surface is not null && _target!.Width == width && _target.Height == height)
            return _surface.Canvas;

        ReleaseSurfaces();
        _target = new GRBackendRenderTarget(
            width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _interface = SKSurface.Create(
            _skia, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), 0,
            GRSurfaceOrigin.BottomLeft, null, false);
        Forget();
        return _surface.Canvas;
    }

    private void ReleaseSurfaces()
    {
        _interface?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}

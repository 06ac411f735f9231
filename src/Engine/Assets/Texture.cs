using SkiaSharp;

namespace Gamehub.Engine.Assets;

/// <summary>A picture of a fixed size in pixels, made when it is first needed.</summary>
public sealed class Texture : Asset
{
    private readonly Func<SKImage> _make;

    // Whether this texture draws its own pixels, and so may let go of them and draw them again.
    private readonly bool _drawsItself;
    private SKImage? _pixels;

    /// <summary>A picture that another owns, such as a camera's frame, which stays as it is until its owner disposes of it.</summary>
    public Texture(Func<SKImage> make) => _make = make;

    /// <summary>Draws the picture on a transparent canvas whose origin is its top-left corner.</summary>
    public Texture(int width, int height, Action<SKCanvas> draw)
    {
        _make = () => Rasterize(width, height, draw);
        _drawsItself = true;
    }

    public SKImage Pixels => _pixels ??= _make();

    /// <summary>
    /// Hands back the pixels of a texture that draws itself, once a copy of them is kept elsewhere, as in the driver's memory;
    /// they are drawn again when next read. A picture that another owns is kept.
    /// </summary>
    public void LetGoOfPixels()
    {
        if (!_drawsItself || _pixels is null)
            return;

        _pixels.Dispose();
        _pixels = null;
    }

    internal static SKImage Rasterize(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}

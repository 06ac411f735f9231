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

    /// <summary>
    /// Draws the picture as <see cref="Rasterize"/> does, but in bands of rows on several threads at once; the drawing must touch
    /// nothing but its canvas. Gradients and straight antialiased edges come out within a step or two of a channel of the picture
    /// drawn whole; a curve that a band cuts may move further.
    /// </summary>
    internal static SKImage RasterizeInBands(int width, int height, Action<SKCanvas> draw)
    {
        // Bands begin on a multiple of the dithering pattern's rows, so that its pattern runs on across them.
        const int RowsInStep = 8;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);
        var bands = Math.Clamp(Environment.ProcessorCount, 1, Math.Max(1, height / (4 * RowsInStep)));
        var rowsInBand = (height + bands - 1) / bands;
        rowsInBand += (RowsInStep - rowsInBand % RowsInStep) % RowsInStep;
        Parallel.For(0, (height + rowsInBand - 1) / rowsInBand, band =>
        {
            var top = band * rowsInBand;
            var rows = Math.Min(rowsInBand, height - top);
            using var surface = SKSurface.Create(
                info.WithSize(width, rows), bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Translate(0, -top);
            draw(surface.Canvas);
        });
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }
}

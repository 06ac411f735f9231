using SkiaSharp;

namespace Gamehub.Engine.Assets;

/// <summary>A picture of a fixed size in pixels, made when it is first needed.</summary>
public sealed class Texture(Func<SKImage> make) : Asset
{
    /// <summary>Draws the picture on a transparent canvas whose origin is its top-left corner.</summary>
    public Texture(int width, int height, Action<SKCanvas> draw) : this(() => Rasterize(width, height, draw)) { }

    public SKImage Pixels => field ??= make();

    internal static SKImage Rasterize(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}

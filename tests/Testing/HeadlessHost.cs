/*
 * Keeps what a platform would hold, such as the clipboard, in plain properties, and records opened
 * links instead of launching them.
 */
using SkiaSharp;

namespace Gamehub.Testing;

/// <summary>A host without a window.</summary>
public sealed class HeadlessHost(string dataDirectory, TimeProvider time) : IHost
{
    public Vector2 ScreenSize { get; set; } = Canvas.ReferenceSize;
    public TimeProvider Time => time;
    public string DataDirectory => dataDirectory;
    public string Clipboard { get; set; } = "";
    public bool ScreenMaySleep { get; set; } = true;
    public bool IsTyping { get; set; }
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    /// <summary>Draws the interface, without the scene behind it.</summary>
    public SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)ScreenSize.X, (int)ScreenSize.Y));
        surface.Canvas.Clear(SKColors.Black);
        UiPainter.Paint(surface.Canvas);
        // The snapshot outlives the surface, which is disposed on return; the caller owns the
        // image and should dispose it.
        return surface.Snapshot();
    }
}

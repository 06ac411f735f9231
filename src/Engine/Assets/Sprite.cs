using SkiaSharp;

namespace Gamehub.Engine.Assets;

/// <summary>
/// Vector art for the interface. It draws itself into a box of the given size, origin top left, and is cached as a picture
/// at each size on screen, so it is sharp at any window size. Its drawing touches nothing but the canvas that it is given
/// and what is safe to share between threads, for a screen about to show it has it drawn on a spare thread.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> draw) : Asset
{
    private const int MostCachedSizes = 6;
    private const int LargestSide = 4096;

    private readonly List<(int Step, SKImage Pixels)> _cached = [];
    private readonly List<(int Step, Task<SKImage> Pixels)> _drawing = [];

    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// Whether bands of its rows may be drawn on several threads at once, each cut from the rest. Large art of gradients and
    /// straight lines, that a screen's first frame waits for, says so.
    /// </summary>
    public bool IsDrawnInBands { get; init; }

    /// <summary>
    /// Whether its pictures are kept in the player's folder, under its name, for the next start of the same build to read
    /// rather than draw. Art that covers the window and that the first screen waits for says so.
    /// </summary>
    public bool IsKeptOnDisk { get; init; }

    /// <summary>The art as a texture for a model, one pixel to a unit.</summary>
    public Texture Texture => field ??= AsTexture();

    /// <summary>Draws the art itself, for use inside other art.</summary>
    public void Draw(SKCanvas canvas, SKRect into)
    {
        var saved = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The art as pixels, at least <paramref name="scale"/> of them to a unit.</summary>
    public SKImage PixelsAt(float scale)
    {
        var step = StepOf(scale);
        foreach (var entry in _cached)
        {
            if (entry.Step == step)
                return entry.Pixels;
        }

        var drawing = Drawing(step);
        SKImage pixels;
        if (drawing < 0)
            pixels = Rasterize(SizeOf(step));
        else
        {
            // Taken off the list first, so that a drawing that failed is tried again rather than read again.
            var drawn = _drawing[drawing].Pixels;
            _drawing.RemoveAt(drawing);
            pixels = drawn.GetAwaiter().GetResult();
        }

        if (_cached.Count == MostCachedSizes)
        {
            _cached[0].Pixels.Dispose();
            _cached.RemoveAt(0);
        }

        _cached.Add((step, pixels));
        return pixels;
    }

    /// <summary>
    /// Begins to draw the art at this scale on a spare thread, unless it is kept or under way already, so that the frame that
    /// paints it waits for it less, and several pieces of art are drawn at once. Call it from the thread that paints.
    /// </summary>
    public void Prepare(float scale)
    {
        var step = StepOf(scale);
        if (_drawing.Count == MostCachedSizes || Drawing(step) >= 0)
            return;

        foreach (var entry in _cached)
        {
            if (entry.Step == step)
                return;
        }

        var size = SizeOf(step);
        _drawing.Add((step, Task.Run(() => Rasterize(size))));
    }

    private int Drawing(int step)
    {
        for (var i = 0; i < _drawing.Count; i++)
        {
            if (_drawing[i].Step == step)
                return i;
        }

        return -1;
    }

    // Sizes go in thirds of an octave, so a sprite that grows or shrinks is not drawn anew on every frame.
    private static int StepOf(float scale) => (int)MathF.Ceiling(3 * MathF.Log2(Math.Clamp(scale, 0.01f, 256)) - 0.01f);

    private static float SizeOf(int step) => MathF.Pow(2, step / 3f);

    private SKImage Rasterize(float scale)
    {
        var pixels = PixelSize(scale);
        var kept = IsKeptOnDisk ? KeptPixels.Of(Name, (int)pixels.X, (int)pixels.Y, draw.Method.Module) : null;
        if (kept?.Read() is { } read)
            return read;

        void Whole(SKCanvas canvas) => Draw(canvas, new SKRect(0, 0, pixels.X, pixels.Y));
        var image = IsDrawnInBands
            ? Texture.RasterizeInBands((int)pixels.X, (int)pixels.Y, Whole)
            : Texture.Rasterize((int)pixels.X, (int)pixels.Y, Whole);
        kept?.Write(image);
        return image;
    }

    private Texture AsTexture()
    {
        var pixels = PixelSize(1);
        return new Texture((int)pixels.X, (int)pixels.Y, canvas => Draw(canvas, new SKRect(0, 0, pixels.X, pixels.Y)));
    }

    private Vector2 PixelSize(float scale) => Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(LargestSide));
}

/*
 * Turns SVG path strings into drawing on a Skia canvas. Circle, Ellipse, RoundRect and Star only
 * write path text, which callers join and hand to Fill, Stroke or Clip. Parse makes a native path
 * from it at each call, and Draw disposes of that path and of the paint once the shape is drawn.
 * Linear and Radial make the shaders for the gradient Fill.
 */
using SkiaSharp;

namespace Gamehub.Content.Art;

/// <summary>Short strokes for drawing art. Paths are in SVG notation; y runs down.</summary>
public static class Sketch
{
    public static SKShader Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint center, float radius, params Color[] colors) =>
        SKShader.CreateRadialGradient(center, radius, [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, out from the leftmost point and back, because an SVG arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    /// <summary>
    /// r must not exceed half the shorter side, or the straight parts turn negative: a width of 14
    /// with r 2 leaves 10.
    /// </summary>
    public static string RoundRect(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}"
        + $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>By default the eight-point star of Persian tilework, which is two crossed squares.</summary>
    public static string Star(float x, float y, float radius, int points = 8, float waist = 0.765f) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Corner 0 points straight up and the rest follow clockwise, even ones at the full
            // radius and odd ones at the waist. The default 0.765 is cos 45° / cos 22.5°, where
            // the sides of two crossed squares meet.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return $"{x + reach * sin:0.###} {y - reach * cos:0.###}";
        })) + "Z";

    extension(SKCanvas canvas)
    {
        public void Fill(string path, Color color) => Draw(canvas, path, new SKPaint { Color = color });

        /// <summary>Fills with a gradient, and disposes of it.</summary>
        public void Fill(string path, SKShader shader)
        {
            using (shader)
                Draw(canvas, path, new SKPaint { Shader = shader, IsDither = true });
        }

        public void Stroke(string path, Color color, float width) => Draw(canvas, path, new SKPaint
        {
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        });

        /// <summary>Draws under a transform or a clip that ends with the drawing.</summary>
        public void Within(Action<SKCanvas> draw)
        {
            // RestoreToCount also undoes any saves that the callback left open.
            var saved = canvas.Save();
            draw(canvas);
            canvas.RestoreToCount(saved);
        }

        // The clip stays until the canvas is restored, so call this inside Within to limit it.
        public void Clip(string path)
        {
            using var shape = Parse(path);
            canvas.ClipPath(shape, antialias: true);
        }
    }

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    private static void Draw(SKCanvas canvas, string path, SKPaint paint)
    {
        using var shape = Parse(path);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape, paint);
        }
    }
}

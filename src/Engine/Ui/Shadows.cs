/*
 * A shadow is painted by looking up a blurred rounded rectangle by whole-number radius and reach,
 * drawing it on first use, and stretching it as a nine-patch. Boxes of different sizes therefore
 * share a picture when their corners and elevation round alike.
 */
using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>Soft shadows under rounded rectangles: one small blurred picture per shape, stretched around the box.</summary>
internal static class Shadows
{
    private static readonly Dictionary<(int Radius, int Reach), SKImage> s_pictures = [];

    public static void Paint(in Brush brush, float cornerRadius, float elevation)
    {
        var radius = (int)cornerRadius;
        var reach = (int)MathF.Ceiling(elevation);
        if (!s_pictures.TryGetValue((radius, reach), out var picture))
            s_pictures[(radius, reach)] = picture = Blur(radius, reach);

        // Growing the box by the picture's own margin puts the unblurred edge back on the box
        // before the downward shift.
        var into = SKRect.Inflate(brush.Box, reach, reach);
        into.Offset(0, reach / 3f);
        var center = SKRectI.Create(picture.Width / 2, picture.Height / 2, 1, 1);
        brush.Canvas.DrawImageNinePatch(picture, center, into, SKFilterMode.Linear, brush.Fill(Color.White.Faded(0.3f)));
    }

    private static SKImage Blur(int radius, int reach)
    {
        // Each half holds the margin, the corner and the inward blur, leaving one middle pixel to
        // stretch: radius 8 and reach 6 give 2 * (8 + 12) + 1 = 41, with its centre at 20.
        var side = 2 * (radius + 2 * reach) + 1;
        return Texture.Rasterize(side, side, canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2.5f);
            using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true, MaskFilter = blur };
            canvas.DrawRoundRect(new SKRect(reach, reach, side - reach, side - reach), radius, radius, paint);
        });
    }
}

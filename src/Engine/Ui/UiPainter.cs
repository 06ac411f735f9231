using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>Draws every canvas, back to front, onto a surface of the screen's size.</summary>
public static class UiPainter
{
    private static readonly SKRoundRect s_rounded = new();

    public static void Paint(SKCanvas target)
    {
        var flip = new Matrix3x2(1, 0, 0, -1, 0, App.ScreenSize.Y);
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is not { IsOnScreen: true } canvas)
                continue;

            var saved = target.Save();
            Paint(target, canvas.RectTransform, canvas.ToScreen * flip, 1);
            target.RestoreToCount(saved);
        }
    }

    private static void Paint(SKCanvas target, RectTransform element, in Matrix3x2 toSurface, float opacity)
    {
        opacity *= element.Group?.Alpha ?? 1;
        if (opacity < 1 / 255f)
            return;

        var rect = element.Rect;
        var box = SKRect.Create(rect.Width, rect.Height);
        if (element.Graphics.Count > 0 || element.Mask is not null)
        {
            var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toSurface;
            target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            var brush = new Brush(target, box, opacity, new Vector2(m.M11, m.M12).Length());
            foreach (var graphic in element.Graphics)
                Log.Guard((graphic, brush), static call => call.graphic.Paint(call.brush), graphic);
        }

        if (element.Mask is { } mask)
        {
            target.Save();
            Clip(target, box, mask.CornerRadius);
        }

        for (var i = 0; i < element.ChildCount; i++)
        {
            if (element.GetChild(i) is RectTransform { IsShown: true, OwnCanvas: null } child)
                Paint(target, child, child.LocalToParent * toSurface, opacity);
        }

        if (element.Mask is not null)
            target.Restore();
    }

    private static void Clip(SKCanvas target, SKRect box, float radius)
    {
        if (radius <= 0)
        {
            target.ClipRect(box);
            return;
        }

        s_rounded.SetRect(box, radius, radius);
        target.ClipRoundRect(s_rounded, antialias: true);
    }
}

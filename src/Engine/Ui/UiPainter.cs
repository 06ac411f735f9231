using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>
/// Draws every canvas, back to front, onto a surface of the screen's size: whole, or into a retained layer, where only what
/// changed since the last frame is painted again.
/// </summary>
public static class UiPainter
{
    // Soft edges spill over the pixels that a box covers.
    private const int EdgePixels = 2;

    private static readonly SKRoundRect s_rounded = new();
    private static readonly Damage s_damage = new();
    private static readonly Damage s_coverage = new(16);
    private static List<RectTransform> s_painted = [];
    private static List<RectTransform> s_paintedBefore = [];
    private static (long Frame, Vector2 Size, bool IsStale) s_layer = (0, default, true);

    static UiPainter() => GameLoop.Stopped += Forget;

    /// <summary>
    /// Where the retained layer holds anything, as of the last call of <see cref="FindChanges"/>: the rest of it is clear, and
    /// need not be laid over the scene.
    /// </summary>
    public static Damage Coverage => s_coverage;

    /// <summary>Paints the whole interface over what the surface holds.</summary>
    public static void Paint(SKCanvas target) => Walk(target, null, null);

    /// <summary>Has the next call of <see cref="FindChanges"/> count the whole layer as changed, as when it was lost.</summary>
    public static void RepaintAll() => s_layer.IsStale = true;

    /// <summary>
    /// What has changed on the screen since the last call, in the pixels of a retained layer of the screen's size, y down.
    /// Call it once a frame, after the frame's layout. It is empty when nothing that shows has changed.
    /// </summary>
    public static Damage FindChanges()
    {
        s_damage.Clear();
        s_layer.Frame++;
        Walk(null, null, s_damage);
        foreach (var element in s_paintedBefore)
        {
            if (element.PaintedFrame != s_layer.Frame)
                s_damage.Add(element.PaintedBounds);
        }

        (s_paintedBefore, s_painted) = (s_painted, s_paintedBefore);
        s_painted.Clear();

        if (s_layer.IsStale || s_layer.Size != App.ScreenSize)
        {
            s_damage.Clear();
            s_damage.Add(SKRectI.Create((int)App.ScreenSize.X, (int)App.ScreenSize.Y));
            s_layer.IsStale = false;
            s_layer.Size = App.ScreenSize;
        }

        if (!s_damage.IsEmpty)
        {
            s_coverage.Clear();
            foreach (var element in s_paintedBefore)
                s_coverage.Add(element.PaintedBounds);
        }

        return s_damage;
    }

    /// <summary>Paints the damaged parts of a retained layer afresh, from clear, and leaves the rest as it was.</summary>
    public static void Repaint(SKCanvas layer, Damage damage)
    {
        var saved = layer.Save();
        damage.ClipTo(layer);
        layer.Clear(SKColors.Transparent);
        Walk(layer, damage, null);
        layer.RestoreToCount(saved);
    }

    private static void Walk(SKCanvas? target, Damage? within, Damage? changes)
    {
        var flip = new Matrix3x2(1, 0, 0, -1, 0, App.ScreenSize.Y);
        var screen = SKRect.Create(App.ScreenSize.X, App.ScreenSize.Y);
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i] is not { IsOnScreen: true } canvas)
                continue;

            var saved = target?.Save() ?? 0;
            var pass = new Pass(target, within, changes);
            pass.Visit(canvas.RectTransform, canvas.ToScreen * flip, 1, screen);
            target?.RestoreToCount(saved);
        }
    }

    private static void Forget()
    {
        s_coverage.Clear();
        s_painted.Clear();
        s_paintedBefore.Clear();
        s_layer = (0, default, true);
    }

    /// <summary>One pass over the tree: painting it, or only noting what changed.</summary>
    private readonly struct Pass(SKCanvas? target, Damage? within, Damage? changes)
    {
        public void Visit(RectTransform element, in Matrix3x2 toSurface, float opacity, SKRect clip)
        {
            opacity *= element.Group?.Alpha ?? 1;
            if (opacity < 1 / 255f)
            {
                // A view on its way in is laid out while still clear, and what it will show is begun as it first is.
                if (changes is not null && element.PreparedFrame != s_layer.Frame - 1)
                    Prepare(element, toSurface);
                if (changes is not null)
                    element.PreparedFrame = s_layer.Frame;
                return;
            }

            var rect = element.Rect;
            var box = SKRect.Create(rect.Width, rect.Height);
            var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toSurface;
            if (element.Graphics.Count > 0)
            {
                if (changes is not null)
                    Note(element, m, box, opacity, clip);
                else if (within is null || within.Touches(element.PaintedBounds))
                    PaintGraphics(element, m, box, opacity);
            }

            if (element.Mask is { } mask)
            {
                clip.Intersect(BoundsOf(m, box));
                target?.Save();
                if (target is not null)
                    Clip(target, m, box, mask.CornerRadius);
            }

            for (var i = 0; i < element.ChildCount; i++)
            {
                if (element.GetChild(i) is RectTransform { IsShown: true, OwnCanvas: null } child)
                    Visit(child, child.LocalToParent * toSurface, opacity, clip);
            }

            if (element.Mask is not null)
                target?.Restore();
        }

        private static void Prepare(RectTransform element, in Matrix3x2 toSurface)
        {
            var rect = element.Rect;
            var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toSurface;
            PrepareGraphics(element, m, SKRect.Create(rect.Width, rect.Height));
            for (var i = 0; i < element.ChildCount; i++)
            {
                if (element.GetChild(i) is RectTransform { IsShown: true, OwnCanvas: null } child)
                    Prepare(child, child.LocalToParent * toSurface);
            }
        }

        private static void PrepareGraphics(RectTransform element, in Matrix3x2 m, SKRect box)
        {
            var pixelsPerUnit = new Vector2(m.M11, m.M12).Length();
            foreach (var graphic in element.Graphics)
                Log.Guard((graphic, box, pixelsPerUnit), static call => call.graphic.Prepare(call.box, call.pixelsPerUnit), graphic);
        }

        private void PaintGraphics(RectTransform element, in Matrix3x2 m, SKRect box, float opacity)
        {
            target!.SetMatrix(ToSkia(m));
            var brush = new Brush(target, box, opacity, new Vector2(m.M11, m.M12).Length());
            foreach (var graphic in element.Graphics)
                Log.Guard((graphic, brush), static call => call.graphic.Paint(call.brush), graphic);
        }

        private void Note(RectTransform element, in Matrix3x2 m, SKRect box, float opacity, SKRect clip)
        {
            var look = new PaintedLook(m, box.Width, box.Height, opacity, element.IsMirrored, AppearanceOf(element), clip);
            var wasThere = element.PaintedFrame == s_layer.Frame - 1;
            if (!wasThere || look != element.PaintedLook)
            {
                var reach = ReachOf(element, box);
                var bounds = BoundsOf(m, reach);
                bounds.Inflate(EdgePixels, EdgePixels);
                bounds.Intersect(clip);
                if (wasThere)
                    changes!.Add(element.PaintedBounds);

                element.PaintedBounds = bounds.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(bounds);
                element.PaintedLook = look;
                changes!.Add(element.PaintedBounds);

                // What is painted anew is begun at once, all of it together, before the first of it is painted.
                if (!bounds.IsEmpty)
                    PrepareGraphics(element, m, box);
            }

            element.PaintedFrame = s_layer.Frame;
            s_painted.Add(element);
        }

        private static int AppearanceOf(RectTransform element)
        {
            var appearance = new HashCode();
            foreach (var graphic in element.Graphics)
            {
                appearance.Add(RuntimeHelpers.GetHashCode(graphic));
                try
                {
                    appearance.Add(graphic.Appearance);
                }
                catch (Exception error)
                {
                    // Painted on every frame, then, where it will fail again and be logged.
                    Log.Exception(error, graphic);
                    appearance.Add(s_layer.Frame);
                }
            }

            return appearance.ToHashCode();
        }

        private static SKRect ReachOf(RectTransform element, SKRect box)
        {
            var reach = box;
            foreach (var graphic in element.Graphics)
            {
                try
                {
                    reach.Union(graphic.Reach(box));
                }
                catch (Exception error)
                {
                    Log.Exception(error, graphic);
                    return SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f);
                }
            }

            return reach;
        }

        private static SKRect BoundsOf(in Matrix3x2 m, SKRect box) => ToSkia(m).MapRect(box);

        private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

        private static void Clip(SKCanvas target, in Matrix3x2 m, SKRect box, float radius)
        {
            target.SetMatrix(ToSkia(m));
            if (radius <= 0)
            {
                target.ClipRect(box);
                return;
            }

            s_rounded.SetRect(box, radius, radius);
            target.ClipRoundRect(s_rounded, antialias: true);
        }
    }
}

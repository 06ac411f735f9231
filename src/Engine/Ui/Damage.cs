using SkiaSharp;

namespace Gamehub.Engine.Ui;

/// <summary>
/// Parts of a surface, in its pixels: a few rectangles, merged where they meet, and past a number of them where merging adds
/// the least area.
/// </summary>
/// <param name="mostRectangles">How many are kept apart; a canvas clips to few more cheaply than to many.</param>
public sealed class Damage(int mostRectangles = 8)
{
    private readonly List<SKRectI> _rectangles = [];

    public bool IsEmpty => _rectangles.Count == 0;

    public IReadOnlyList<SKRectI> Rectangles => _rectangles;

    /// <summary>The box around every rectangle.</summary>
    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var rectangle in _rectangles)
                bounds = bounds.IsEmpty ? rectangle : SKRectI.Union(bounds, rectangle);

            return bounds;
        }
    }

    public void Add(SKRectI rectangle)
    {
        if (rectangle.IsEmpty)
            return;

        for (var i = _rectangles.Count - 1; i >= 0; i--)
        {
            if (!_rectangles[i].IntersectsWith(rectangle))
                continue;

            // The union may now meet others that the rectangle alone did not.
            rectangle = SKRectI.Union(rectangle, _rectangles[i]);
            _rectangles.RemoveAt(i);
            i = _rectangles.Count;
        }

        _rectangles.Add(rectangle);
        if (_rectangles.Count > mostRectangles)
            MergeClosest();
    }

    public bool Touches(SKRectI rectangle)
    {
        foreach (var damaged in _rectangles)
        {
            if (damaged.IntersectsWith(rectangle))
                return true;
        }

        return false;
    }

    public void Clear() => _rectangles.Clear();

    private static long Area(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    private void MergeClosest()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            for (var j = i + 1; j < _rectangles.Count; j++)
            {
                var growth = Area(SKRectI.Union(_rectangles[i], _rectangles[j])) - Area(_rectangles[i]) - Area(_rectangles[j]);
                if (growth < best)
                    (best, first, second) = (growth, i, j);
            }
        }

        var merged = SKRectI.Union(_rectangles[first], _rectangles[second]);
        _rectangles.RemoveAt(second);
        _rectangles.RemoveAt(first);
        Add(merged);
    }

    /// <summary>Keeps a canvas's drawing to the damaged parts.</summary>
    public void ClipTo(SKCanvas canvas)
    {
        using var region = new SKRegion();
        foreach (var rectangle in _rectangles)
            region.Op(rectangle, SKRegionOperation.Union);
        canvas.ClipRegion(region);
    }
}

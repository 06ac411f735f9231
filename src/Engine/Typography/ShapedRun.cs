using HarfBuzzSharp;
using SkiaSharp;

namespace Gamehub.Engine.Typography;

/// <summary>A stretch of a line in one typeface and one direction, as the shaper made it: glyphs in the order in which they are seen.</summary>
internal sealed class ShapedRun
{
    private ShapedRun(SKTypeface typeface, float size, ushort[] glyphs, int[] clusters, float[] advances, SKPoint[] offsets)
    {
        Typeface = typeface;
        Size = size;
        Glyphs = glyphs;
        Clusters = clusters;
        Advances = advances;
        Offsets = offsets;
    }

    public SKTypeface Typeface { get; }

    public float Size { get; }

    public ushort[] Glyphs { get; }

    /// <summary>For each glyph, the first code unit of the cluster that it belongs to.</summary>
    public int[] Clusters { get; }

    public float[] Advances { get; }

    /// <summary>How far each glyph is moved from its place, y downwards.</summary>
    public SKPoint[] Offsets { get; }

    /// <summary>Shapes text[start..end], with what stands around it as context.</summary>
    public static ShapedRun Shape(string text, int start, int end, SKTypeface typeface, float size, bool isRightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var font = Typefaces.Shaper(typeface);
        font.Shape(buffer);

        var scale = size / typeface.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ushort[infos.Length];
        var clusters = new int[infos.Length];
        var advances = new float[infos.Length];
        var offsets = new SKPoint[infos.Length];
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            clusters[i] = (int)infos[i].Cluster;
            advances[i] = positions[i].XAdvance * scale;
            offsets[i] = new SKPoint(positions[i].XOffset * scale, -positions[i].YOffset * scale);
        }

        // A mark that the font lacks is drawn as the font's box, over its letter, where it would have stood.
        for (var i = 0; i < glyphs.Length; i++)
        {
            var sharesCluster = i > 0 && clusters[i - 1] == clusters[i] || i + 1 < glyphs.Length && clusters[i + 1] == clusters[i];
            if (glyphs[i] == 0 && sharesCluster)
                advances[i] = 0;
        }

        return new ShapedRun(typeface, size, glyphs, clusters, advances, offsets);
    }
}

/*
 * Draws the frames and effects as vector sprites that share one coordinate system. Around makes a
 * square canvas and moves the origin to its middle, so every shape is placed by its distance from
 * the portrait's centre, with negative y pointing up. Ring repeats a motif drawn at the top around
 * the circle, and Band fills a shape except for the hole in the middle. Frames reach 64 units from
 * the centre and effects 80; ItemPicture sizes the two differently to make up for that.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Items;

/// <summary>Frames and effects, drawn around the middle of a portrait of radius 51 that they leave clear.</summary>
public static class Adornments
{
    /// <summary>
    /// Static initializers run from top to bottom, so the colours stand above the sprites and are
    /// set whenever a sprite's callback draws.
    /// </summary>
    private static readonly Color s_gold = Color.Hex(0xF2B134);
    private static readonly Color s_paleGold = Color.Hex(0xFFE9B0);
    private static readonly Color s_darkGold = Color.Hex(0xA8680A);

    public static Sprite PlainFrame { get; } = Around(64, canvas =>
    {
        Band(canvas, Circle(0, 0, 57), Linear(new(0, -57), new(0, 57), Color.Hex(0xE6ECF7), Color.Hex(0x7F8FB0)));
        canvas.Stroke(Circle(0, 0, 50), Color.Black.Faded(0.25f), 1.2f);
    });

    public static Sprite TileFrame { get; } = Around(64, canvas =>
    {
        Band(canvas, Circle(0, 0, 62), Linear(new(0, -62), new(0, 62), Color.Hex(0x2FD3C4), Color.Hex(0x0A7470)));
        // Shapes are strings of path data, so + joins two circles into one path and a single
        // stroke draws both rims.
        canvas.Stroke(Circle(0, 0, 62) + Circle(0, 0, 50), s_gold, 2);
        Ring(canvas, 12, (tile, _) =>
        {
            tile.Fill(Star(0, -56, 5.2f), Color.White);
            // The small star sits about 15° to the right of the top, half of the 30° between
            // tiles, so it falls midway between two white stars.
            tile.Fill(Circle(0, -56, 2) + Star(14.5f, -54, 3.6f, 4, 0.6f), Color.Hex(0x1F3F8F));
        });
    });

    public static Sprite PomegranateFrame { get; } = Around(64, canvas =>
    {
        Band(canvas, Circle(0, 0, 56), Linear(new(0, -56), new(0, 56), Color.Hex(0xB3263E), Color.Hex(0x6A1024)));
        canvas.Stroke(Circle(0, 0, 50), s_gold, 1.6f);
        Ring(canvas, 6, (fruit, _) =>
        {
            fruit.Fill("M5 -54Q16 -66 27 -53Q16 -45 5 -54ZM-5 -54Q-16 -66 -27 -53Q-16 -45 -5 -54Z", Color.Hex(0x4CA85A));
            fruit.Fill(Circle(0, -53, 8), Radial(new(-2, -56), 11, Color.Hex(0xFF7A7A), Color.Hex(0xC8202F)));
            fruit.Fill("M-2.5 -60L-4 -64L-1.3 -62.5L0 -64L1.3 -62.5L4 -64L2.5 -60Z", s_gold);
        });
    });

    public static Sprite GoldFrame { get; } = Around(64, canvas =>
    {
        Band(canvas, Star(0, 0, 64, 16, 0.86f), Linear(new(-40, -64), new(40, 64), s_paleGold, s_gold, s_darkGold, s_gold));
        canvas.Stroke(Circle(0, 0, 54), s_darkGold, 1);
        canvas.Stroke(Circle(0, 0, 50), s_paleGold, 2);
        // The colours alternate by index; the count must stay even, or the last jewel would match
        // the first beside it.
        Ring(canvas, 8, (jewel, i) => jewel.Fill(Star(0, -55, 5.5f, 4, 0.7f), Color.Hex(i % 2 == 0 ? 0xC8202Fu : 0x0B8A86u)));
    });

    public static Sprite Lamplight { get; } = Around(80, canvas =>
    {
        var (clear, glow) = (s_gold.Faded(0), s_gold.Faded(0.6f));
        // With evenly spread stops, nine colours over a radius of 80 stand 10 apart: clear up to
        // 50, brightest at 60, gone at 80. Dropping one of the clear stops would move the glow
        // inwards or outwards.
        canvas.Fill(
            Circle(0, 0, 80), Radial(default, 80, clear, clear, clear, clear, clear, clear, glow, s_gold.Faded(0.3f), clear));
        Ring(canvas, 10, (lamp, i) =>
        {
            lamp.Fill(Circle(0, -68, 11), Radial(new(0, -68), 11, s_gold, clear));
            lamp.Fill(Circle(0, -68, i % 2 == 0 ? 3.6f : 2.4f), Color.Hex(0xFFF8E0));
        });
    });

    public static Sprite RosePetals { get; } = Around(80, canvas => Ring(canvas, 11, (petal, i) =>
    {
        // The move comes first, so the turn and the scaling below act around the petal's own
        // middle. The distance cycles through 62, 66 and 70; a petal reaches about 10 from its
        // middle, so even the nearest stays outside the portrait's 51.
        petal.Translate(0, -62 - i % 3 * 4);
        petal.RotateDegrees(i * 67);
        petal.Scale(i % 2 == 0 ? 1 : 0.75f);
        petal.Fill(
            "M0 10C-13 0 -8 -11 1 -10C10 -9 10 2 0 10Z", Linear(new(0, -9), new(0, 9), Color.Hex(0xFFB3C4), Color.Hex(0xE0396A)));
    }));

    public static Sprite Starfall { get; } = Around(80, canvas => Ring(canvas, 5, (comet, _) =>
    {
        var violet = Color.Hex(0xA58BFF);
        comet.Fill("M0 -72Q-32 -72 -54 -42Q-30 -64 0 -63Z", Linear(new(0, -68), new(-54, -42), violet, violet.Faded(0)));
        comet.Fill(Circle(0, -67, 13), Radial(new(0, -67), 13, violet, violet.Faded(0)));
        comet.Fill(Star(0, -67, 11, 4, 0.32f), Color.Hex(0xFFF3C4));
        comet.Fill(Star(22, -71, 4.5f, 4, 0.35f), s_gold);
    }));

    private static Sprite Around(float reach, Action<SKCanvas> draw) => new(2 * reach, 2 * reach, canvas =>
    {
        canvas.Translate(reach, reach);
        draw(canvas);
    });

    /// <summary>Fills a shape, but for the portrait's hole.</summary>
    private static void Band(SKCanvas canvas, string outline, SKShader fill) => canvas.Within(band =>
    {
        // The hole is one unit smaller than the portrait's radius of 51, so the frame overlaps the
        // portrait's rim and leaves no gap.
        using var hole = SKPath.ParseSvgPathData(Circle(0, 0, 50));
        band.ClipPath(hole, SKClipOperation.Difference, antialias: true);
        band.Fill(outline, fill);
    });

    private static void Ring(SKCanvas canvas, int count, Action<SKCanvas, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            canvas.Within(turned =>
            {
                // The angle is counted from the top each time, not from the step before, so Within
                // has to undo each turn. The float keeps fractions: 11 petals stand 32.7° apart,
                // where whole degrees would leave a wider last gap.
                turned.RotateDegrees(360f * i / count);
                draw(turned, i);
            });
        }
    }
}

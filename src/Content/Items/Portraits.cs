/*
 * Draws each avatar as layers of flat shapes, where a later fill covers an earlier one, so the
 * order of calls decides what lies in front. Bust prepares the disc, its backdrop and a coordinate
 * system centred on it, then runs the portrait's own callback. The usual order there is back hair
 * or headgear, Body, Face, then front hair, beard, hats and jewels. The helpers share fixed
 * positions, so moving the head or the eyes means moving whatever is drawn to fit them.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Items;

/// <summary>The avatars and the characters' likenesses: busts on a disc of radius 64, drawn around its middle.</summary>
public static class Portraits
{
    /// <summary>
    /// The lower edge at y 70 lies outside the disc of radius 64, so the clip in Bust cuts it off.
    /// </summary>
    private const string Shoulders = "M-56 70Q-54 38 -14 33H14Q54 38 56 70Z";
    /// <summary>
    /// Spans x -23 to 23 and y from about -33.5 to 27. The control points at -42 only pull the
    /// curve upwards; it doesn't reach them. Hair and hats are fitted to these bounds.
    /// </summary>
    private const string Head = "M-23 -8C-23 -42 23 -42 23 -8C23 14 13 27 0 27C-13 27 -23 14 -23 -8Z";

    private static readonly Color s_gold = Color.Hex(0xF2B134);
    private static readonly Color s_ink = Color.Hex(0x2A1A16);
    private static readonly Color s_cream = Color.Hex(0xFBF1DC);
    private static readonly Color s_ruby = Color.Hex(0xC8304A);
    private static readonly Color s_turquoise = Color.Hex(0x14A8A0);

    public static Sprite Newcomer { get; } = Bust(0x5D86D6, 0x27408A, canvas =>
    {
        Body(canvas, 0xE9B088, s_turquoise);
        canvas.Stroke("M-13 35Q0 49 13 35", s_cream, 4);
        Face(canvas, 0xF3C39C);
        canvas.Fill("M-24 -4C-34 -30 -18 -46 2 -44C24 -46 33 -26 24 -4Q22 -18 15 -23Q-2 -14 -18 -21Q-23 -14 -24 -4Z", s_ink);
    });

    public static Sprite TeaMaster { get; } = Bust(0xF0B45A, 0xB5651D, canvas =>
    {
        var grey = Color.Hex(0xE4E0DA);
        Body(canvas, 0xD69A6E, s_cream);
        // Two waistcoat panels over the cream shirt that Body has just painted; the gap between
        // them, from 34 units wide at the neck to 12 at the bottom, leaves the shirt in view.
        canvas.Fill("M-56 70Q-54 38 -17 33L-6 70ZM56 70Q54 38 17 33L6 70Z", Color.Hex(0x5A3324));
        // Painted before Face, so the head hides all but a narrow strip of grey hair at each
        // temple.
        canvas.Fill("M-25 -22H25L26 -2L20 -8H-20L-26 -2Z", grey);
        Face(canvas, 0xE5AE82, brows: grey);
        Moustache(canvas, grey);
        canvas.Fill(
            "M-25 -19C-28 -60 28 -60 25 -19Q0 -26 -25 -19Z",
            Linear(new(-25, 0), new(25, 0), Color.Hex(0x8A5A3A), Color.Hex(0x5A3324)));
        canvas.Stroke("M-24 -24Q0 -31 24 -24", s_gold, 2);
    });

    public static Sprite Poet { get; } = Bust(0xF3A6B4, 0xB04A76, canvas =>
    {
        // The back of the headscarf goes first, behind shoulders and face; its front follows after
        // the hair.
        canvas.Fill("M-31 -8C-35 -58 35 -58 31 -8Q32 20 42 44H-42Q-32 20 -31 -8Z", Color.Hex(0x0B7F7A));
        Body(canvas, 0xEBB48E, Color.Hex(0x3B2F7E));
        Face(canvas, 0xF6CBA6, isWoman: true);
        Parting(canvas, s_ink);
        // The first outline is a band whose inner edge peaks at y -33, about the top of the head,
        // so the parted hair below it stays visible. The second wraps the neck.
        canvas.Fill("M-27 -6C-32 -54 32 -54 27 -6C24 -42 -24 -42 -27 -6ZM-28 12Q0 50 30 16L36 40Q0 64 -36 40Z", s_turquoise);
        canvas.Fill(Star(-18, 42, 4) + Star(0, 46, 4) + Star(18, 42, 4), s_gold);
        canvas.Fill(Star(22, -26, 9, 6, 0.75f), s_ruby);
        canvas.Fill(Circle(22, -26, 3), s_gold);
    });

    public static Sprite Champion { get; } = Bust(0xE2664F, 0x7E1B2C, canvas =>
    {
        var steel = Color.Hex(0xC9D3E0);
        canvas.Fill("M-26 -20H26L33 30H-33Z", Color.Hex(0x66748C));
        Body(canvas, 0xCF9166, Color.Hex(0x27408A));
        canvas.Fill(Star(-36, 52, 9) + Star(36, 52, 9), s_gold);
        Face(canvas, 0xE0A578);
        // The beard's upper edge dips to y 21 in the middle, just under the mouth, whose curve
        // ends at 18, so the mouth stays free.
        Beard(canvas, s_ink);
        // The plume starts at y -50, below the helmet's tip at -56, and comes before the helmet so
        // that its root is hidden.
        canvas.Fill("M0 -50C4 -66 22 -64 28 -52Q14 -58 2 -48Z", s_cream);
        canvas.Fill(
            "M-26 -18C-26 -40 -8 -44 0 -56C8 -44 26 -40 26 -18Z",
            Linear(new(-20, 0), new(26, 0), Color.White, steel, Color.Hex(0x7C8AA3)));
        canvas.Fill(RoundRect(-27, -23, 54, 7, 3) + "M-2 -18H2V-4L0 -1L-2 -4Z", s_gold);
    });

    public static Sprite Queen { get; } = Bust(0x9B7BEA, 0x41257F, canvas =>
    {
        // Long hair has to precede Body: it ends at y 44, and the shoulders, which begin at 33,
        // cover that lower edge.
        LongHair(canvas, s_ink);
        Body(canvas, 0xEBB48E, s_ruby);
        canvas.Stroke("M-17 35Q0 56 17 35", s_gold, 4);
        canvas.Fill(Star(0, 50, 7), s_turquoise);
        Face(canvas, 0xF6CBA6, isWoman: true);
        Parting(canvas, s_ink);
        Earrings(canvas);
        // The crown follows Parting so that its base lies over the hair. Its gradient runs from
        // -58 to -26, the heights of its middle point and of its lower corners.
        canvas.Fill(
            "M-23 -26L-29 -50L-14 -40L0 -58L14 -40L29 -50L23 -26Q0 -34 -23 -26Z",
            Linear(new(0, -58), new(0, -26), s_cream, s_gold));
        canvas.Fill(Circle(0, -39, 4), s_ruby);
        canvas.Fill(Circle(-16, -34, 2.4f) + Circle(16, -34, 2.4f), s_turquoise);
    });

    public static Sprite Rostam { get; } = Bust(0x4FC7B0, 0x0B5F66, canvas =>
    {
        Body(canvas, 0xD69A6E, Color.Hex(0x2F5BB7));
        canvas.Stroke("M-15 35L0 54L15 35M0 54V66", s_gold, 3);
        Face(canvas, 0xE5AE82);
        canvas.Fill("M-24 -2C-33 -52 33 -52 24 -2Q22 -20 14 -25Q0 -21 -14 -25Q-22 -20 -24 -2Z", s_ink);
        Moustache(canvas, s_ink);
    });

    public static Sprite Shirin { get; } = Bust(0xF7C873, 0xC9642B, canvas =>
    {
        var chestnut = Color.Hex(0x4A2418);
        LongHair(canvas, chestnut);
        Body(canvas, 0xEBB48E, Color.Hex(0x2F5BB7));
        canvas.Stroke("M-15 35Q0 52 15 35", s_gold, 3);
        Face(canvas, 0xF6CBA6, isWoman: true);
        Parting(canvas, chestnut);
        Earrings(canvas);
        canvas.Stroke("M-24 -22Q0 -46 24 -22", s_turquoise, 4);
    });

    private static Sprite Bust(uint lightRgb, uint darkRgb, Action<SKCanvas> draw) => new(128, 128, canvas =>
    {
        canvas.Translate(64, 64);
        canvas.Clip(Circle(0, 0, 64));
        // The backdrop is slightly larger than the clip, so the clip alone shapes the rim. The
        // light sits 16 above the middle; the farthest rim point is 80 away, so the bottom comes
        // close to the full dark colour at 84.
        canvas.Fill(Circle(0, 0, 66), Radial(new(0, -16), 84, Color.Hex(lightRgb), Color.Hex(darkRgb)));
        canvas.Stroke(Star(0, 0, 60), Color.White.Faded(0.16f), 1.5f);
        // Clip and backdrop are already in place, so only the figure grows: the shoulders' foot
        // moves from y 70 to about 74, still outside the disc.
        canvas.Scale(1.06f);
        draw(canvas);
    });

    private static void Body(SKCanvas canvas, uint neckRgb, Color clothes)
    {
        canvas.Fill(Shoulders, Linear(new(-40, 30), new(50, 70), clothes, Color.Lerp(clothes, Color.Black, 0.25f)));
        // The neck starts at y 18, above the chin at 27, so Face has to come after Body to cover
        // its top.
        canvas.Fill("M-10 18H10L12 34Q0 47 -12 34Z", Color.Hex(neckRgb));
    }

    private static void Face(SKCanvas canvas, uint skinRgb, bool isWoman = false, Color? brows = null)
    {
        var skin = Color.Hex(skinRgb);
        var shade = Color.Lerp(skin, Color.Hex(0x9A4A2A), 0.35f);
        // The ears are centred on the head's edge and painted first; the head then covers their
        // inner halves.
        canvas.Fill(Ellipse(-23, -1, 4, 6) + Ellipse(23, -1, 4, 6), shade);
        canvas.Fill(Head, Radial(new(-4, -8), 44, skin, skin, shade));
        canvas.Fill(Ellipse(-14, 8, 5, 3.5f) + Ellipse(14, 8, 5, 3.5f), s_ruby.Faded(isWoman ? 0.22f : 0.12f));
        canvas.Stroke("M1 0Q5 8 -1 9", shade, 1.8f);
        canvas.Stroke("M-7 15Q0 21 7 15", isWoman ? s_ruby : Color.Hex(0x8A3B2A), isWoman ? 3 : 2);
        // Multiplying x by -1 and 1 mirrors each eye, lash line and brow from one set of numbers.
        foreach (var side in (float[])[-1, 1])
        {
            canvas.Fill(Ellipse(side * 10, -3, 5, 3.6f), Color.White);
            canvas.Fill(Circle(side * 9.6f, -3, 3), s_ink);
            // The shift of -1 is left out of the mirroring, so both glints sit left of their
            // pupils, at -10.6 and 8.6, as if lit from one side.
            canvas.Fill(Circle(side * 9.6f - 1, -4.2f, 0.9f), Color.White);
            canvas.Stroke($"M{side * 5} -4Q{side * 10} -9 {side * (isWoman ? 17 : 15)} -4", s_ink, isWoman ? 1.8f : 1.1f);
            canvas.Stroke($"M{side * 4.5f} -11.5Q{side * 11} -15.5 {side * 17} -11", brows ?? s_ink, isWoman ? 1.8f : 3);
        }
    }

    private static void Moustache(SKCanvas canvas, Color hair) =>
        canvas.Fill("M0 11C6 6 12 15 20 8C20 19 7 19 0 14.5C-7 19 -20 19 -20 8C-12 15 -6 6 0 11Z", hair);

    private static void Beard(SKCanvas canvas, Color hair)
    {
        canvas.Fill("M-23 -2Q-20 14 -10 16Q0 26 10 16Q20 14 23 -2Q27 30 9 44L0 37L-9 44Q-27 30 -23 -2Z", hair);
        Moustache(canvas, hair);
    }

    private static void LongHair(SKCanvas canvas, Color hair) =>
        canvas.Fill("M-29 -8C-34 -54 34 -54 29 -8C28 10 42 22 36 44H-36C-42 22 -28 10 -29 -8Z", hair);

    private static void Parting(SKCanvas canvas, Color hair) =>
        canvas.Fill("M-25 2C-32 -48 32 -48 25 2Q22 -18 0 -27Q-22 -18 -25 2Z", hair);

    /// <summary>
    /// The ears end at y 5 and these stars begin at 6, so they hang just below. Call this after the
    /// hair, which would otherwise cover them.
    /// </summary>
    private static void Earrings(SKCanvas canvas) => canvas.Fill(Star(-24, 11, 5, 4, 0.55f) + Star(24, 11, 5, 4, 0.55f), s_gold);
}

/*
 * Draws the emojis as 64 by 64 sprites, each held by a static property. Most pass their features
 * to a face helper, which paints the shaded disc first and the features over it; the objects paint
 * the whole canvas themselves. Small helpers supply eyes, cheeks, lines and placed shapes, and the
 * faces are laid out about the middle line at x 32. Shapes are painted from back to front, so the
 * order of calls matters.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Art;

/// <summary>The game's own emojis, on a grid of 64.</summary>
public static class EmojiArt
{
    /// <summary>
    /// This shape and the drop are drawn around the origin, so that Place can turn and scale them
    /// where they stand.
    /// </summary>
    private const string HeartShape = "M0 9C-15 -1 -8 -13 0 -5C8 -13 15 -1 0 9Z";
    private const string DropShape = "M0 -7C3 -2 5 0 5 3A5 5 0 0 1 -5 3C-5 0 -3 -2 0 -7Z";

    private static readonly Color s_ink = Color.Hex(0x5A2E0A);
    private static readonly Color s_gold = Color.Hex(0xF2B134);
    private static readonly Color s_red = Color.Hex(0xE23A55);
    private static readonly Color s_water = Color.Hex(0x4FC3F7);

    public static Sprite Smile { get; } = Face(canvas =>
    {
        Cheeks(canvas);
        Eyes(canvas);
        Line(canvas, "M20 39Q32 52 44 39");
    });

    public static Sprite Laugh { get; } = Face(canvas =>
    {
        Line(canvas, "M17 22L26 26L17 29M47 22L38 26L47 29");
        Grin(canvas);
        // The tears mirror each other about x 32, and the opposite turns tip their points inwards,
        // towards the eyes.
        Place(canvas, DropShape, s_water, 8, 35, 1.1f, 35);
        Place(canvas, DropShape, s_water, 56, 35, 1.1f, -35);
    });

    public static Sprite Love { get; } = Face(canvas =>
    {
        Place(canvas, HeartShape, s_red, 21, 25, 1, -12);
        // The hearts stand in for eyes, 11 units either side of the middle, and lean outwards by
        // 12 degrees.
        Place(canvas, HeartShape, s_red, 43, 25, 1, 12);
        canvas.Fill("M21 40Q32 43 43 40C42 55 22 55 21 40Z", s_ink);
    });

    public static Sprite Wink { get; } = Face(canvas =>
    {
        Cheeks(canvas);
        // Matches the left eye that Eyes draws; the helper itself would add a right eye, where
        // this face has a closed lid.
        canvas.Fill(Ellipse(23, 27, 3.2f, 4.6f), s_ink);
        Line(canvas, "M36 28Q41 24 47 28M18 18Q22 15 27 17M21 41Q34 52 45 38");
    });

    public static Sprite Cool { get; } = Face(canvas =>
    {
        var glass = Color.Hex(0x16264A);
        // One closed path makes both lenses and the bridge between them. It hides what lies
        // beneath, so no eyes are drawn.
        canvas.Fill("M9 21H55V25C54 40 36 39 34.5 26H29.5C28 39 10 40 9 25Z", glass);
        canvas.Stroke("M15 29L20 24.5M40 29L45 24.5", Color.White.Faded(0.55f), 2);
        Line(canvas, "M24 46Q36 51 44 42");
    });

    public static Sprite Surprised { get; } = Face(canvas =>
    {
        canvas.Fill(Circle(22, 28, 6.5f) + Circle(42, 28, 6.5f), Color.White);
        // Pupils and open mouth share one fill as they share the ink, and must follow the whites.
        canvas.Fill(Circle(22, 28, 3) + Circle(42, 28, 3) + Ellipse(32, 47, 5.5f, 7), s_ink);
        Line(canvas, "M16 17Q21 13 26 16M48 17Q43 13 38 16");
    });

    public static Sprite Thinking { get; } = Face(canvas =>
    {
        canvas.Fill(Circle(22, 29, 6) + Circle(42, 29, 6), Color.White);
        // The pupils sit 2 right of and 2.5 above the centres of the whites, so the glance goes up
        // and to the side.
        canvas.Fill(Circle(24, 26.5f, 3) + Circle(44, 26.5f, 3), s_ink);
        Line(canvas, "M16 20L27 20M37 16Q43 11 49 17M24 47L40 43");
    });

    public static Sprite Sad { get; } = Face(canvas =>
    {
        // Eyes are 3 lower than usual, which leaves room for the slanting brows.
        Eyes(canvas, 30);
        Line(canvas, "M16 23Q22 22 26 18M48 23Q42 22 38 18M23 48Q32 40 41 48");
        Place(canvas, DropShape, s_water, 47, 42, 1.1f);
    });

    public static Sprite Angry { get; } = Face(0xFF9A5C, 0xDE3C3C, canvas =>
    {
        Eyes(canvas, 32);
        // The brows bypass Line for a width of 4 instead of 3. Their inner ends come down to y 27,
        // just above the eyes, whose tops are at 27.4.
        canvas.Stroke("M15 21L28 27M49 21L36 27", s_ink, 4);
        Line(canvas, "M23 48Q32 41 41 48");
    });

    public static Sprite Sleepy { get; } = Face(canvas =>
    {
        Line(canvas, "M16 31Q21 36 27 31M37 31Q43 36 48 31");
        canvas.Fill(Ellipse(32, 47, 4, 4.5f), s_ink);
        // Two letters in one stroke, 12 and 7 wide, so the nearer one to the face looks smaller.
        canvas.Stroke("M48 4H60L48 17H60M36 11H43L36 19H43", Color.Hex(0x2F7FE0), 3);
    });

    /// <summary>The tea house's old regular, in his felt hat.</summary>
    public static Sprite Moustache { get; } = Face(canvas =>
    {
        var hair = Color.Hex(0x2B1A10);
        // The dome and the brim cover the top of the disc. The brim ends at y 21, clear of the
        // eyes, which begin at 25.4.
        canvas.Fill("M12 18C11 -4 53 -4 52 18Z" + RoundRect(3, 15, 58, 6, 3), hair);
        canvas.Stroke("M13.5 13.5H50.5", s_red, 2.5f);
        Eyes(canvas, 30);
        canvas.Fill("M32 40C24 33 19 47 9 38C10 52 27 51 32 45C37 51 54 52 55 38C45 47 40 33 32 40Z", hair);
    });

    public static Sprite ThumbsUp { get; } = new(64, 64, canvas =>
    {
        const string Hand = "M19 30C26 26 28 17 29 7C39 4 41 16 37 25H52C59 25 60 33 55 34.5C60 37 58 42 53.5 42.5"
            + "C57 46 55 50 51 50.5C53 55 50 58 46 58H31Q24 58 19 54Z";
        canvas.Fill(Hand, Linear(new(0, 6), new(0, 58), Color.Hex(0xFFDF70), Color.Hex(0xF0A21E)));
        // The finger creases are added to the stroke alone; they are open lines and are no part of
        // the filled hand.
        canvas.Stroke(Hand + "M55 34.5H46M53.5 42.5H45M51 50.5H44", Color.Hex(0xB9770E), 1.6f);
        // The cuff spans x 5 to 20 and so covers the wrist's edge at 19; the star is centred on
        // its width at 12.5.
        canvas.Fill(RoundRect(5, 27, 15, 31, 3), Color.Hex(0x12A8A0));
        canvas.Fill(Star(12.5f, 50, 3.5f), Color.White);
    });

    public static Sprite Heart { get; } = new(64, 64, canvas =>
    {
        canvas.Fill(
            "M32 58C-14 28 11 -8 32 17C53 -8 78 28 32 58Z",
            Linear(new(0, 6), new(0, 58), Color.Hex(0xFF7088), Color.Hex(0xC81E42)));
        canvas.Stroke("M12 24Q13 15 21 15", Color.White.Faded(0.6f), 3.5f);
    });

    public static Sprite Tea { get; } = new(64, 64, canvas =>
    {
        const string Glass = "M19 19H45C45 30 39 32 39 39C39 44 44 47 42.5 52Q42 56 38 56H26Q22 56 21.5 52"
            + "C20 47 25 44 25 39C25 32 19 30 19 19Z";
        // The saucer is centred at y 56, where the glass ends, and is drawn first so that the
        // glass stands on it.
        canvas.Fill(Ellipse(32, 56, 26, 6), Color.Hex(0xFFFDF7));
        canvas.Stroke(Ellipse(32, 56, 26, 6), Color.Hex(0x12A8A0), 2);
        canvas.Fill(Glass, Linear(new(0, 19), new(0, 56), Color.Hex(0xFFE3A0), Color.Hex(0xE06A20), Color.Hex(0x9C2318)));
        canvas.Stroke(Glass, s_gold, 2);
        canvas.Stroke("M27 14C22 9 32 8 27 3M37 14C32 9 42 8 37 3", Color.Hex(0x9FB0CF), 2.4f);
    });

    public static Sprite Rose { get; } = new(64, 64, canvas =>
    {
        var leaf = Color.Hex(0x3FA557);
        canvas.Stroke("M32 34Q30 48 33 61", leaf, 3.5f);
        canvas.Fill("M31 53C20 55 13 48 12 40C22 39 29 44 31 53ZM32 48C35 40 43 37 52 39C49 47 42 51 32 48Z", leaf);
        canvas.Fill(Ellipse(32, 12, 12, 8), Color.Hex(0xA5142F));
        canvas.Stroke("M28 11Q32 7 37 10Q34 14 30 13", Color.Hex(0xFF7088), 1.8f);
        // The two outer petals reach down to y 37 and hide the top of the stem at 34; the left one
        // is painted last and overlaps the right.
        canvas.Fill("M48 10C52 30 42 37 32 37C24 30 30 14 48 10Z", Color.Hex(0xCB2544));
        canvas.Fill("M16 10C12 30 22 37 32 37C45 36 40 17 16 10Z", Color.Hex(0xF04A66));
    });

    public static Sprite Crown { get; } = new(64, 64, canvas =>
    {
        canvas.Fill(
            "M11 50L5 19L21 32L32 11L43 32L59 19L53 50Z",
            Linear(new(0, 10), new(0, 50), Color.Hex(0xFFE08A), Color.Hex(0xE09A1A)));
        // The balls cover the tips of the three points, and the band below covers the crown's
        // lower edge at y 50.
        canvas.Fill(Circle(5.5f, 18, 4) + Circle(32, 10, 4.5f) + Circle(58.5f, 18, 4), s_gold);
        canvas.Fill(RoundRect(9, 48, 46, 8, 3), Color.Hex(0xC98612));
        canvas.Fill(Star(32, 37, 6.5f), Color.Hex(0x12A8A0));
        canvas.Fill(Circle(18, 41, 2.6f) + Circle(46, 41, 2.6f), s_red);
    });

    private static Sprite Face(Action<SKCanvas> features) => Face(0xFFE37A, 0xF2A71F, features);

    /// <summary>
    /// The gradient is centred at (26, 18), up and left of the disc's centre at (32, 33), so the
    /// light seems to fall from there. Features come last and may reach past the disc, as hats and
    /// tears do.
    /// </summary>
    private static Sprite Face(uint light, uint dark, Action<SKCanvas> features) => new(64, 64, canvas =>
    {
        canvas.Fill(Circle(32, 33, 29), Radial(new(26, 18), 48, Color.Hex(light), Color.Hex(dark)));
        canvas.Stroke(Circle(32, 33, 28.5f), s_ink.Faded(0.22f), 1);
        features(canvas);
    });

    private static void Line(SKCanvas canvas, string path) => canvas.Stroke(path, s_ink, 3);

    /// <summary>
    /// The height is the centre of both eyes; faces with low brows or a hat pass a larger value to
    /// move them down.
    /// </summary>
    private static void Eyes(SKCanvas canvas, float y = 27) =>
        canvas.Fill(Ellipse(23, y, 3.2f, 4.6f) + Ellipse(41, y, 3.2f, 4.6f), s_ink);

    private static void Cheeks(SKCanvas canvas) =>
        canvas.Fill(Ellipse(14, 37, 5, 3.5f) + Ellipse(50, 37, 5, 3.5f), s_red.Faded(0.3f));

    private static void Grin(SKCanvas canvas) => canvas.Within(mouth =>
    {
        const string Mouth = "M16 36Q32 39 48 36C47 60 17 60 16 36Z";
        mouth.Fill(Mouth, s_ink);
        // Holds teeth and tongue inside the lips: the tongue reaches y 61, but the mouth ends at
        // 54. The enclosing Within keeps this clip from cutting what is drawn later, such as the
        // tears of Laugh.
        mouth.Clip(Mouth);
        mouth.Fill("M18 34H46V41Q32 44 18 41Z", Color.White);
        mouth.Fill(Ellipse(32, 55, 9, 6), Color.Hex(0xF0647A));
    });

    private static void Place(SKCanvas canvas, string shape, Color color, float x, float y, float scale, float degrees = 0) =>
        canvas.Within(placed =>
        {
            // The order matters: moving first keeps x and y in the units of the 64 grid, and the
            // turn and scale then act around the shape's own origin. Scaling first would also
            // stretch the position.
            placed.Translate(x, y);
            placed.RotateDegrees(degrees);
            placed.Scale(scale);
            placed.Fill(shape, color);
        });
}

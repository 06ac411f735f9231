/*
 * Paints the games' posters as layered vector sketches. Alcove shifts the origin, lays down wall,
 * tiles, arch, lanterns and tablecloth, and then runs the still life that the poster hands it.
 * Card, Flames and Fist each draw one object under a transform of their own, so their paths are
 * written around a local origin. What is drawn later covers what came before, so the order of
 * calls is the depth of the picture. Poster wraps a mode's art in a rounded, clipped box.
 */
using Gamehub.Content.Art.Cards;
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Shell;

/// <summary>
/// The games' posters: each a still life in a lamplit, tiled alcove. The origin is the middle of the table's edge.
/// </summary>
public static class ModeArt
{
    /// <summary>
    /// Alcove moves the origin to (200, 244), so the visible area runs from x -200 to 200 and from
    /// y -244 to 36. Backgrounds reach a few units past that, so no bare strip shows at the rim.
    /// </summary>
    private const float Width = 400;
    private const float Height = 280;
    private const string Arch =
        "M-132 60V-92C-132 -150 -92 -170 -52 -190Q-14 -208 0 -232Q14 -208 52 -190C92 -170 132 -150 132 -92V60Z";

    /// <summary>
    /// These colours must stay above the sprites: static initialisers run in textual order, and a
    /// painter that ran during initialisation would otherwise find them unset.
    /// </summary>
    private static readonly Color s_gold = Color.Hex(0xF2B134);
    private static readonly Color s_paleGold = Color.Hex(0xFFE3A0);
    private static readonly Color s_skin = Color.Hex(0xF0B98D);
    private static readonly Color s_skinShade = Color.Hex(0xCE8A5C);
    private static readonly Color s_crease = Color.Hex(0x9A5632);

    public static Sprite Hokm { get; } = Alcove(0x0A5654, 0x2FD3C4, 0x8E1528, canvas =>
    {
        // The fan is drawn from left to right, each card covering part of the one before. The
        // angles mirror each other (-26, -9, 9, 26), and the outer cards sit lower to follow the
        // curve.
        Card(canvas, "D", 11, -76, -62, -26);
        Card(canvas, "C", 12, -28, -78, -9);
        Card(canvas, "H", 13, 26, -78, 9);
        Card(canvas, "S", 1, 76, -60, 26);
        const string Crown = "M-25 -168L-31 -197L-14 -184L0 -205L14 -184L31 -197L25 -168Q0 -174 -25 -168Z";
        canvas.Fill(Crown, Linear(new(0, -205), new(0, -168), s_paleGold, Color.Hex(0xD98F12)));
        canvas.Fill(Circle(-31, -198, 3.5f) + Circle(0, -206, 3.5f) + Circle(31, -198, 3.5f), s_paleGold);
        canvas.Fill(Circle(0, -181, 4), Color.Hex(0xC8202F));
    });

    public static Sprite EvilSeven { get; } = Alcove(0x5A1230, 0xFF7A45, 0x1F2F6B, canvas =>
    {
        Flames(canvas, 1, Color.Hex(0xE8431F));
        Flames(canvas, 0.82f, Color.Hex(0xFFB02E));
        Card(canvas, "S", 7, -62, -58, -20);
        Card(canvas, "C", 7, 62, -58, 20);
        // The horns' roots end at y -140 to -150. The middle card, drawn next at scale 1.08,
        // reaches up to -76 - 73 * 1.08, about -155, and so hides them.
        const string Horns = "M-42 -140Q-72 -160 -56 -200Q-48 -168 -18 -150ZM42 -140Q72 -160 56 -200Q48 -168 18 -150Z";
        canvas.Fill(Horns, Linear(new(0, -200), new(0, -145), Color.Hex(0x8E1528), Color.Hex(0x2A0813)));
        Card(canvas, "H", 7, 0, -76, 0, 1.08f);
    });

    public static Sprite Fistello { get; } = Alcove(0x2B2A78, 0x8F86FF, 0x0B6F6B, canvas =>
    {
        canvas.Fill(Circle(0, -152, 70), Radial(new(0, -152), 70, s_paleGold.Faded(0.85f), s_gold.Faded(0.2f), s_gold.Faded(0)));
        canvas.Fill(Star(0, -152, 52, 8, 0.3f), s_paleGold.Faded(0.55f));
        canvas.Fill(Circle(0, -152, 20), Radial(new(-7, -160), 30, Color.White, s_gold, Color.Hex(0xB86A08)));
        Fist(canvas, -1, Color.Hex(0xD6455D));
        Fist(canvas, 1, Color.Hex(0xD6455D));
    });

    /// <summary>The game's art, cut to whatever size it is given.</summary>
    public static GameObject Poster(GameMode mode) =>
        Box("Poster", Picture("Art", mode.Art).Set<Image>(image => image.Fit = SpriteFit.Cover).Fill())
            .With(new RectMask { CornerRadius = 8 });

    private static Sprite Alcove(
        uint wallRgb, uint glowRgb, uint clothRgb, Action<SKCanvas> stillLife) => new(Width, Height, canvas =>
    {
        const string Whole = "M-202 -250H202V42H-202Z";
        var (wall, glow, cloth) = (Color.Hex(wallRgb), Color.Hex(glowRgb), Color.Hex(clothRgb));
        canvas.Translate(Width / 2, Height - 36);
        canvas.Fill(Whole, Linear(new(0, -250), new(0, 0), Color.Lerp(wall, Color.Black, 0.35f), wall));
        // One loop walks 11 columns and 7 rows, 40 units apart, upwards from the table. Tile 25 is
        // column 3 of row 2, which gives x = 3 * 40 - 200 = -80 and y = -80.
        for (var tile = 0; tile < 11 * 7; tile++)
        {
            var (x, y) = (tile % 11 * 40 - 200, tile / 11 * -40);
            canvas.Stroke(Star(x, y, 20), glow.Faded(0.2f), 1);
            canvas.Fill(Star(x, y, 7), s_gold.Faded(0.22f));
        }

        // Three strokes of shrinking width on one path make a moulding, and the fill after them
        // covers its inner half. Outside the arch there remain 3 units of wall colour, 2 of gold
        // and 6 of shadow.
        canvas.Stroke(Arch, Color.Lerp(wall, Color.Black, 0.45f), 22);
        canvas.Stroke(Arch, s_gold, 10);
        canvas.Stroke(Arch, wall, 6);
        canvas.Fill(Arch, Radial(new(0, -80), 170, glow, Color.Lerp(glow, wall, 0.6f), wall));
        Lantern(canvas, -168);
        Lantern(canvas, 168);
        canvas.Fill("M-202 -14H202V42H-202Z", Linear(new(0, -14), new(0, 40), cloth, Color.Lerp(cloth, Color.Black, 0.4f)));
        canvas.Stroke("M-202 -14H202M-202 14H202", s_gold.Faded(0.8f), 1.5f);
        for (var x = -192; x < 200; x += 24)
            canvas.Fill(Star(x, 26, 7, 4, 0.5f) + Circle(x + 12, 26, 1.6f), s_gold.Faded(0.75f));
        // The still life comes last, so that it stands in front of the cloth, and it uses the
        // shifted origin.
        stillLife(canvas);
    });

    private static void Lantern(SKCanvas canvas, float x) => canvas.Within(lamp =>
    {
        lamp.Translate(x, -168);
        lamp.Fill(Circle(0, 0, 48), Radial(default, 48, s_gold.Faded(0.5f), s_gold.Faded(0)));
        lamp.Stroke("M0 -90V-22", s_gold, 1.2f);
        lamp.Fill("M-8 -14H8L13 4L6 16H-6L-13 4Z", Radial(default, 16, Color.White, s_paleGold, s_gold));
        lamp.Fill("M-10 -13Q-8 -22 0 -26Q8 -22 10 -13ZM-8 15H8L0 25Z", Color.Hex(0xB9770E));
        lamp.Stroke("M-3 -14L-5 4L-2 16M3 -14L5 4L2 16", Color.Hex(0xB9770E), 0.8f);
    });

    private static void Card(SKCanvas canvas, string suit, int rank, float x, float y, float degrees, float scale = 1) =>
        canvas.Within(card =>
        {
            card.Translate(x, y);
            card.RotateDegrees(degrees);
            card.Scale(scale);
            // Four faint, growing layers add up to a soft shadow, darkest near the card. Its base
            // runs from y -70 to 76 against the card's -73 to 73, so it falls 3 units low.
            for (var blur = 2; blur <= 8; blur += 2)
                card.Fill(RoundRect(-52 - blur, -70 - blur, 104 + 2 * blur, 146 + 2 * blur, 8 + blur), Color.Black.Faded(0.07f));
            CardFaces.Of(suit, rank)!.Draw(card, new SKRect(-52, -73, 52, 73));
        });

    private static void Flames(SKCanvas canvas, float scale, Color color) => canvas.Within(fire =>
    {
        const string Tongues = "M-100 -14C-150 -50 -132 -100 -128 -138C-118 -122 -110 -118 -104 -118C-112 -150 -92 -168 -88 -192"
            + "C-78 -166 -60 -160 -40 -160C-36 -190 -8 -196 4 -226C8 -196 36 -188 40 -160C62 -160 82 -170 92 -190"
            + "C94 -164 112 -148 104 -118C114 -120 122 -126 130 -140C134 -100 150 -50 100 -14Z";
        // The shift keeps the foot of the fire at y -14 whatever the scale. At 0.82 the foot
        // scales to -11.48 and the shift of -2.52 brings it back to -14.
        fire.Translate(0, -14 * (1 - scale));
        fire.Scale(scale);
        fire.Fill(Tongues, Linear(new(0, -220), new(0, -20), color, s_paleGold));
    });

    /// <summary>A fist seen from the front, knuckles up; <paramref name="side"/> is -1 for the left one.</summary>
    private static void Fist(SKCanvas canvas, float side, Color sleeve) => canvas.Within(fist =>
    {
        // Mirroring comes before the move and the turn, so both are mirrored too: side -1 puts the
        // fist at x -66, leaning the other way.
        fist.Scale(side, 1);
        fist.Translate(66, -70);
        fist.RotateDegrees(-10);
        fist.Fill("M-26 30H28L30 70H-28Z", s_skinShade);
        fist.Fill("M-36 62H38L46 130H-44Z", Linear(new(-40, 0), new(46, 0), sleeve, Color.Lerp(sleeve, Color.Black, 0.35f)));
        fist.Fill(RoundRect(-39, 54, 80, 16, 5), Linear(new(-40, 0), new(46, 0), s_paleGold, Color.Hex(0xC98612)));
        fist.Fill("M-44 -20H46V12Q44 44 14 48H-12Q-44 42 -48 8Z", Linear(new(0, -10), new(0, 60), s_skin, s_skinShade));
        for (var finger = 3; finger >= 0; finger--)
        {
            // Only the knuckle's height differs between fingers. The rectangle's height of 6 - top
            // brings each one down to y 6: finger 1 starts at -52 and is 58 high, finger 3 starts
            // at -41 and is 47 high.
            var top = -52 + finger switch { 0 => 4, 1 => 0, 2 => 3, _ => 11 };
            var shape = RoundRect(-44 + finger * 23, top, 23, 6 - top, 11);
            fist.Fill(shape, Linear(new(0, top), new(0, 20), Color.Hex(0xFFD5AE), s_skin, s_skinShade));
            fist.Stroke(shape, s_crease.Faded(0.6f), 1.4f);
        }

        // The path is left open so that the outline skips the edge where the thumb joins the hand;
        // the fill adds the Z that closes it.
        const string Thumb = "M-40 30C-58 16 -56 -10 -38 -14L0 -12C14 -10 14 10 0 11L-20 12Q-16 22 -12 30";
        fist.Fill(Thumb + "Z", Linear(new(0, -14), new(0, 44), Color.Hex(0xFFD5AE), s_skin, s_skinShade));
        fist.Stroke(Thumb, s_crease.Faded(0.6f), 1.4f);
        fist.Fill(RoundRect(-8, -8, 14, 12, 5), Color.Hex(0xFFE8D6));
    });
}

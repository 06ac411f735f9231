/*
 * Prints the framed picture of a court card; the corner index is added by the caller. One upper
 * half is drawn, clipped at the waist, and repeated upside down, after which a sash covers the
 * join. The three figures share the robe and face helpers and add their own hair, headgear and
 * held object. Later shapes cover earlier ones, so the order of calls in each figure decides what
 * lies in front.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Art.Cards;

/// <summary>The court cards: a shah, a queen and a guard in the manner of old lacquered cards, each with two heads.</summary>
public static class CourtArt
{
    /// <summary>
    /// The outline maps onto itself under a half turn, which the two-headed drawing needs. Its
    /// notches, at the top left and bottom right, leave room for the corner indexes: the sign there
    /// is centred at x -95, outside the notch's edge at -66.
    /// </summary>
    private const string Panel = "M-66 -152H92Q102 -152 102 -142V62H66V152H-92Q-102 152 -102 142V-62H-66Z";

    private static readonly Color s_ink = Color.Hex(0x241A22);
    private static readonly Color s_skin = Color.Hex(0xF6D2A9);
    private static readonly Color s_steel = Color.Hex(0xD5DEE8);
    private static readonly Color s_gold = Color.Hex(0xF2B134);
    private static readonly Color s_ruby = Color.Hex(0xC8202F);

    public static void Print(SKCanvas canvas, string suit, int rank)
    {
        // Hearts have no case of their own and take the default, as would an unknown letter.
        var (robe, trim) = suit switch
        {
            "S" => (Color.Hex(0x23408E), Color.Hex(0x12A8A0)),
            "D" => (Color.Hex(0xD9641E), Color.Hex(0x23408E)),
            "C" => (Color.Hex(0x12776C), Color.Hex(0x7B2D6B)),
            _ => (s_ruby, Color.Hex(0x12776C)),
        };
        canvas.Fill(Panel, Color.Lerp(Color.Hex(0xFBF0D2), robe, 0.1f));
        canvas.BothWays(half =>
        {
            half.Clip(Panel);
            // Keeps each figure above y 0; robes reach down to y 2 and would otherwise run into
            // the other half.
            half.ClipRect(new SKRect(-125, -175, 125, 0));
            SuitArt.Draw(half, suit, 79, -127, 32);
            // Moves the figure alone, since the suit sign is already drawn and the clips are
            // already set.
            half.Translate(6, 0);
            half.Fill(Circle(0, -92, 52), s_gold.Faded(0.28f));
            // Any rank but 13 and 12 gives the guard; the card faces send 11 here.
            Action<SKCanvas, Color, Color> figure = rank switch { 13 => Shah, 12 => Queen, _ => Guard };
            figure(half, robe, trim);
        });
        // Drawn after both halves and outside their clips, so that it hides the seam at y 0.
        canvas.Inked("M-102 -7H102V7H-102Z", s_gold);
        // Twelve stars, 16 apart from -88 to 88, lie evenly on both sides of the middle.
        for (var x = -88; x <= 88; x += 16)
            canvas.Fill(Star(x, 0, 5, 4, 0.6f), robe);
        // Comes last, to cover the cut edges of the halves and the ends of the sash.
        canvas.Stroke(Panel, Color.Hex(0xB9862B), 2.5f);
    }

    /// <summary>
    /// Hair goes down before the robe and face, and the beard after them, with the mouth on top of
    /// the beard. The cap is drawn before the crown, whose points then stand in front of it.
    /// </summary>
    private static void Shah(SKCanvas canvas, Color robe, Color trim)
    {
        canvas.Inked("M-33 -108Q-44 -78 -34 -62H34Q44 -78 33 -108Z", s_ink);
        Robe(canvas, robe, trim, shoulders: 80);
        Face(canvas);
        canvas.Inked("M-27 -88Q-22 -72 -12 -76Q0 -82 12 -76Q22 -72 27 -88Q33 -50 0 -22Q-33 -50 -27 -88Z", s_ink);
        canvas.Fill("M-7 -70Q0 -73 7 -70Q0 -63 -7 -70Z", Color.Hex(0xD9776B));
        canvas.Stroke("M-12 -58Q-12 -48 -6 -40M0 -57V-34M12 -58Q12 -48 6 -40", Color.Hex(0x6C6275), 1.5f);
        canvas.Inked("M-26 -118Q0 -168 26 -118Z", robe);
        canvas.Inked("M-30 -108L-38 -141L-22 -128L-15 -145L-7 -129L0 -149L7 -129L15 -145L22 -128L38 -141L30 -108Z", s_gold);
        Jewels(canvas, -116, trim);
        canvas.Inked("M69 -6V-76H75V-6Z", s_gold);
        canvas.Inked(Star(72, -86, 14), s_gold);
        canvas.Inked(Circle(72, -86, 5), s_ruby);
        // The hand follows the staff, covering part of it so that it looks held.
        canvas.Inked(RoundRect(61, -36, 22, 19, 8), s_skin);
    }

    private static void Queen(SKCanvas canvas, Color robe, Color trim)
    {
        canvas.Inked("M-22 -128Q-54 -104 -58 -30H58Q54 -104 22 -128Z", Color.Lerp(trim, Color.White, 0.6f));
        canvas.Inked("M-27 -116Q-44 -84 -34 -44H34Q44 -84 27 -116Z", s_ink);
        Robe(canvas, robe, trim, shoulders: 70);
        // The neck reaches up to y -68, under the face that is drawn next, so no gap shows at the
        // chin.
        canvas.Inked("M-10 -68V-57L-19 -53Q0 -22 19 -53L10 -57V-68Z", s_skin);
        // The beads hang in a curve: the outer ones, at i of -3 and 3, lie at y -52.1, and the
        // ruby in the middle at -44.
        for (var i = -3; i <= 3; i++)
            canvas.Fill(Circle(4.6f * i, -44 - 0.9f * i * i, 2.6f), i == 0 ? s_ruby : Color.White);
        Face(canvas);
        // Painted over the finished face, so the forehead shows between the two sides of the hair.
        canvas.Fill("M0 -112Q-12 -100 -28 -92Q-32 -122 0 -124Q32 -122 28 -92Q12 -100 0 -112Z", s_ink);
        canvas.Fill("M-7 -72Q-3 -76 0 -74Q3 -76 7 -72Q0 -65 -7 -72Z", s_ruby);
        canvas.Inked(Circle(-28, -74, 4) + Circle(28, -74, 4), s_gold);
        canvas.Inked(
            "M-26 -114L-30 -134Q-18 -126 -13 -131Q-8 -142 0 -148Q8 -142 13 -131Q18 -126 30 -134L26 -114Q0 -122 -26 -114Z",
            s_gold);
        canvas.Inked(Ellipse(0, -131, 4.5f, 6.5f), s_ruby);
        canvas.Stroke("M64 -22Q74 -46 73 -74", Color.Hex(0x2C7A3F), 3.5f);
        canvas.Inked("M72 -50Q78 -66 90 -64Q88 -50 72 -50Z", Color.Hex(0x4CB963));
        canvas.Inked("M73 -70Q58 -72 60 -96L68 -88L73 -100L78 -88L86 -96Q88 -72 73 -70Z", s_ruby);
        canvas.Inked(RoundRect(56, -34, 19, 17, 8), s_skin);
    }

    private static void Guard(SKCanvas canvas, Color robe, Color trim)
    {
        canvas.Inked("M-30 -108Q-42 -80 -28 -68H28Q42 -80 30 -108Z", Color.Hex(0x4A2C1C));
        Robe(canvas, robe, trim, shoulders: 76);
        canvas.Inked("M-14 -66L-17 -52Q0 -42 17 -52L14 -66Z", Color.White);
        Face(canvas);
        canvas.Fill("M0 -79Q-10 -81 -14 -76Q-19 -75 -22 -81Q-21 -68 0 -74Q21 -68 22 -81Q19 -75 14 -76Q10 -81 0 -79Z", s_ink);
        canvas.Stroke("M-5 -69Q0 -66 5 -69", s_ruby, 2);
        canvas.Inked("M-28 -112Q-28 -138 0 -146Q28 -138 28 -112Z", trim);
        canvas.Inked("M-4 -118Q-12 -152 -48 -146Q-34 -140 -30 -132Q-22 -120 -4 -118Z", Color.White);
        // The gold band covers the lower edge of the cap and the root of the white plume, so it
        // must follow both.
        canvas.Inked("M-31 -106Q0 -114 31 -106V-118Q0 -126 -31 -118Z", s_gold);
        canvas.Inked(Circle(0, -117, 6), robe);
        canvas.Inked("M66 -42Q64 -80 84 -106Q82 -74 77 -42Z", s_steel);
        // Crosspiece and grip are joined in one path; the hand drawn next leaves both ends of the
        // grip in sight.
        canvas.Inked(RoundRect(56, -45, 31, 7, 3) + "M68 -38H75V-10H68Z", s_gold);
        canvas.Inked(RoundRect(61, -36, 21, 18, 8), s_skin);
    }

    /// <summary>
    /// The shoulders value is half the width at the hem: 80 gives a robe from x -80 to 80. The
    /// neckline is the same for each figure, so the shared face fits above it.
    /// </summary>
    private static void Robe(SKCanvas canvas, Color robe, Color trim, float shoulders)
    {
        var cut = $"M{-shoulders} 2Q{2 - shoulders} -44 -44 -52L-16 -62H16L44 -52Q{shoulders - 2} -44 {shoulders} 2Z";
        canvas.Inked(cut, robe);
        canvas.Within(cloth =>
        {
            cloth.Clip(cut);
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 7 further right, half the step of 14, which staggers the stars;
                // the clip trims those beyond the cloth.
                for (var x = -84 + row % 2 * 7; x < 90; x += 14)
                    cloth.Fill(Star(x, -14 - 12 * row, 3.4f, 4, 0.45f), s_gold);
            }
        });
        // The front panel and its gold edges are laid over the stars, so they come after the
        // pattern and outside its clip.
        canvas.Inked("M-24 -58L-14 2H14L24 -58Z", trim);
        canvas.Inked("M-34 -56L-22 -60L-11 2H-23ZM34 -56L22 -60L11 2H23Z", s_gold);
        canvas.Fill(Circle(0, -28, 2.5f) + Circle(0, -17, 2.5f), Color.White);
    }

    /// <summary>
    /// Has a fixed place on the canvas, so hair and headgear are drawn to its coordinates. What
    /// belongs behind the head must be drawn before this call, and what belongs in front after it.
    /// </summary>
    private static void Face(SKCanvas canvas)
    {
        canvas.Inked("M-26 -112H26Q31 -68 0 -60Q-31 -68 -26 -112Z", s_skin);
        canvas.Fill(Circle(-16, -82, 5.5f) + Circle(16, -82, 5.5f), Color.Hex(0xE9806E, 0.4f));
        foreach (var x in (int[])[-12, 12])
        {
            canvas.Fill($"M{x - 7} -92Q{x} -99 {x + 7} -92Q{x} -87 {x - 7} -92Z", Color.White);
            canvas.Fill(Circle(x, -92.5f, 3), s_ink);
            // The upper lid repeats the top curve of the eye's white, and the second curve, 7
            // units higher, is the brow.
            canvas.Stroke($"M{x - 7} -92Q{x} -99 {x + 7} -92M{x - 9} -99Q{x} -106 {x + 9} -99", s_ink, 1.8f);
        }

        canvas.Stroke("M1 -94L4 -82Q0 -79 -3 -82", Color.Hex(0xB57E52), 1.6f);
    }

    private static void Jewels(SKCanvas canvas, float y, Color stone)
    {
        canvas.Inked(Star(0, y, 7, 4, 0.7f), s_ruby);
        canvas.Inked(Circle(-18, y, 3.6f) + Circle(18, y, 3.6f), stone);
    }

    /// <summary>
    /// The outline follows the fill, because the fill would hide the inner half of the line.
    /// </summary>
    private static void Inked(this SKCanvas canvas, string path, Color fill)
    {
        canvas.Fill(path, fill);
        canvas.Stroke(path, s_ink, 1.6f);
    }
}

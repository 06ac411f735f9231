/*
 * Draws the play icons, which HandPlayAssets puts on its cards. Tile paints the background, the
 * rim and the motion line, then both hands on top, so a line that runs under a hand is hidden.
 * Positions are in tile units, and each Hand draws itself round its own origin.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Stage.Moves;

/// <summary>Each play as two hands and the way that they move, on a tile of 96.</summary>
internal static class HandPlayIcons
{
    public static Sprite Cover { get; } = Tile(new(48, 62, 0), new(48, 33, -90, IsOpen: true), "M20 30V48M15 43L20 48L25 43");
    public static Sprite Knock { get; } = Tile(new(33, 56, 12), new(63, 56, -12), "M48 22V32M36 25L40 33M60 25L56 33");
    public static Sprite Pour { get; } = Tile(new(44, 68, 90, IsOpen: true), new(58, 30, -115), "M40 40V43M38 49V52");
    public static Sprite Scissors { get; } = Tile(new(63, 42, 40), new(33, 42, -40), "M30 76L54 53M66 76L42 53");

    public static Sprite Mill { get; } = Tile(
        new(42, 35, 90), new(54, 62, -90), "M66 24Q80 34 78 50M73 45L78 50L83 44M30 72Q16 62 18 46M13 52L18 46L23 51");

    public static Sprite Falcon { get; } = Tile(
        new(34, 66, 0), new(64, 33, -140, IsOpen: true), "M22 26Q36 24 38 44M32 39L38 44L42 37");
    public static Sprite Drum { get; } = Tile(new(32, 56, 0), new(64, 38, 0), "M20 76H76M64 60V68M15 64L11 60M52 68L56 64");
    /// <summary>
    /// The stroke of 3.5 reaches 1.75 to either side, more than the radius of 1.5, so the ring
    /// closes into a solid dot between palm and fist.
    /// </summary>
    public static Sprite Gift { get; } = Tile(new(46, 66, 90, IsOpen: true), new(52, 32, -90), Circle(46, 51, 1.5f));
    public static Sprite Toast { get; } = Tile(new(33, 50, 90), new(63, 50, -90), "M48 20V30M48 68V77M37 24L41 31M59 24L55 31");

    private static Sprite Tile(Hand first, Hand second, string motion) => new(96, 96, canvas =>
    {
        canvas.Fill(RoundRect(2, 2, 92, 92, 20), Linear(new(0, 0), new(0, 96), Color.Hex(0x17817C), Color.Hex(0x0B4650)));
        canvas.Stroke(RoundRect(3, 3, 90, 90, 19), Color.Hex(0xF2B134, 0.7f), 2);
        canvas.Stroke(motion, Color.Hex(0xFFD469), 3.5f);
        canvas.Within(first.Draw);
        canvas.Within(second.Draw);
    });

    private sealed record Hand(float X, float Y, float Degrees, bool IsOpen = false)
    {
        /// <summary>
        /// Fingers point up at 0 degrees, right at 90 and left at -90. The canvas is left moved and
        /// turned, hence the call through Within. Wrist, palm, fingers and thumb go in that order,
        /// each over the last.
        /// </summary>
        public void Draw(SKCanvas canvas)
        {
            canvas.Translate(X, Y);
            canvas.RotateDegrees(Degrees);
            Piece(canvas, RoundRect(-8, 8, 16, 11, 3));
            Piece(canvas, RoundRect(-13, -8, 26, 21, 8));
            for (var finger = 0; finger < 4; finger++)
            {
                // Four fingers of 6.5 span the palm's 26. An outer one runs from -25 to -3 when
                // open, but from -13 to 1 when shut, so that it lies folded over the palm, whose
                // top is at -8.
                var length = (IsOpen ? 22 : 14) + (finger is 1 or 2 ? 2 : 0);
                Piece(canvas, RoundRect(-13 + 6.5f * finger, (IsOpen ? -3 : 1) - length, 6.5f, length, 3.2f));
            }

            // An open hand has its thumb upright beside the palm; a shut one has it lying across
            // the finger ends, so it must be drawn last.
            Piece(canvas, IsOpen ? RoundRect(-19, -7, 7, 16, 3.5f) : RoundRect(-14, 0, 17, 7, 3.5f));
        }

        private static void Piece(SKCanvas canvas, string path)
        {
            canvas.Fill(path, Color.Hex(0xF6C7A3));
            canvas.Stroke(path, Color.Hex(0x9A5632), 1.2f);
        }
    }
}

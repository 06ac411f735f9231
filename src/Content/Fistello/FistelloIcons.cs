/*
 * Draws the line icons, the ball and the pin of the Fistello HUD from path strings and circles.
 * The plain icons go through Line, while Ball and Pin paint on a canvas in their own colours, and
 * Pin draws Ball inside itself. Coordinates lie in a box of 24 by 24, except for Pin, whose box is
 * 32 by 42.
 */
using static Gamehub.Content.Art.Icons;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Fistello;

public static class FistelloIcons
{
    private const string FistPath =
        "M5 10Q5 7 7 7T9 8.5Q9 6 11 6T13 8Q13 6 15 6.2T16.8 9Q17 7.5 18.4 8T20 10.5V14Q20 20 13 20H11Q5 20 5 14Z"
        + "M9 8.5V11M13 8V11M16.8 9V11.5M5 13H11Q13 14.5 11 16";

    public static Sprite Fist { get; } = Line(FistPath);

    public static Sprite Palm { get; } = Line(
        "M7.5 13V5.5Q9 3 10.5 5.5V11M10.5 5.5V4Q12 1.5 13.5 4V11M13.5 5Q15 3 16.5 5.5V11.5"
        + "M16.5 8Q18 6 19.5 8.5V15Q19.5 21.5 13 21.5Q9 21.5 7 18L3.5 12.5Q5 10 7.5 14");

    public static Sprite Swap { get; } = Line("M4 8.5H19M15 4.5L19 8.5L15 12.5M20 16H5M9 12L5 16L9 20");
    public static Sprite Raise { get; } = Line("M7 20V5M3.5 8.5L7 5L10.5 8.5M17 20V5M13.5 8.5L17 5L20.5 8.5");
    /// <summary>
    /// The control points of the lids lie at y 0 and 24, but a quadratic curve goes half-way to its
    /// control point: 12 / 4 + 0 / 2 + 12 / 4 = 6, so the eye spans y 6 to 18.
    /// </summary>
    public static Sprite Eye { get; } = Line("M2.5 12Q12 0 21.5 12Q12 24 2.5 12Z" + Circle(12, 12, 2.6f));
    public static Sprite Stress { get; } = Line("M2.5 12.5H7L9.5 5.5L14 19L16.5 12.5H21.5");
    public static Sprite Full { get; } = Line(Circle(12, 12, 8.5f) + Circle(12, 12, 3) + Circle(12, 12, 1));
    public static Sprite Empty { get; } = Line(Circle(12, 12, 8.5f) + "M6.2 17.8L17.8 6.2");

    public static Sprite Antenna { get; } = Line(
        "M12 11V21M8.5 21H15.5M8 5.5Q5.5 9 8 12.5M16 5.5Q18.5 9 16 12.5M4.8 3Q0.5 9 4.8 15M19.2 3Q23.5 9 19.2 15"
            + Circle(12, 9, 1.4f));

    public static Sprite SecondGuess { get; } = Line(Circle(9, 14.5f, 6) + Circle(9, 14.5f, 1.2f) + "M18.5 3V10M15 6.5H22");
    public static Sprite BigBall { get; } = Line(Circle(12, 12, 6) + "M3 7V3H7M17 3H21V7M21 17V21H17M7 21H3V17");
    public static Sprite SoundyBall { get; } = Line(Circle(8, 12, 5) + "M16 8.5Q18.2 12 16 15.5M19 5.5Q23.5 12 19 18.5");

    /// <summary>The ball, in its own colours.</summary>
    public static Sprite Ball { get; } = new(24, 24, canvas =>
    {
        // The gradient starts at (9, 8), 5 units from the ball's middle. With the ball's radius of
        // 11 that makes 16, so the darkest colour is reached just at the far edge.
        canvas.Fill(Circle(12, 12, 11), Radial(new(9, 8), 16, Color.Hex(0xFF7A7F), Color.Hex(0xE3122B), Color.Hex(0x7C0718)));
        canvas.Fill(Ellipse(8.5f, 7.5f, 2.6f, 2), Color.White.Faded(0.85f));
    });

    /// <summary>A pin that points down at the ball.</summary>
    public static Sprite Pin { get; } = new(32, 42, canvas =>
    {
        // The arc of radius 15 has its centre near (16, 15.4). The ball's box below is centred on
        // (16, 15.5), so the ball, of radius 11, sits in the head with a rim of about 4.
        canvas.Fill("M16 41L4.5 25A15 15 0 1 1 27.5 25Z", Color.Hex(0xFFFDF7));
        Ball.Draw(canvas, new SkiaSharp.SKRect(4, 3.5f, 28, 27.5f));
    });
}

/*
 * Builds the icons as static sprites on a canvas of 24 by 24 units. Most pass an SVG path to Line,
 * which strokes it in white, 2 units wide, with round caps and joins. Circle, Star and the other
 * helpers return path text that opens with its own absolute move, so it can be joined to
 * hand-written paths with a plus. The coloured sprites draw in a callback instead, where later
 * fills cover earlier ones.
 */
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Art;

/// <summary>The icons: white round strokes on a grid of 24, to be tinted. The two currencies keep their own colours.</summary>
public static class Icons
{
    public static Sprite Back { get; } = Line("M15 5L8 12L15 19");
    public static Sprite Next { get; } = Line("M9 5L16 12L9 19");
    public static Sprite Down { get; } = Line("M5 9L12 16L19 9");
    public static Sprite Close { get; } = Line("M6 6L18 18M18 6L6 18");
    public static Sprite Check { get; } = Line("M5 12.5L10 17.5L19 7");
    public static Sprite Plus { get; } = Line("M12 5V19M5 12H19");
    public static Sprite Minus { get; } = Line("M5 12H19");
    public static Sprite Play { get; } = Line("M8 5L19 12L8 19Z");
    /// <summary>
    /// The star takes the default eight points and waist, so its corners alternate between 9.5 and
    /// about 7.3 units from the centre.
    /// </summary>
    public static Sprite Settings { get; } = Line(Star(12, 12, 9.5f) + Circle(12, 12, 3));
    public static Sprite Person { get; } = Line(Circle(12, 8, 4) + "M4.5 20.5C5 13.5 19 13.5 19.5 20.5");
    public static Sprite Friends { get; } =
        Line(Circle(9, 8, 3.5f) + "M2.5 20C3 13 15 13 15.5 20M16 4.8C20 5.5 20 10.5 16 11.2M18.5 15Q21.2 16.5 21.5 20");
    public static Sprite Chat { get; } =
        Line("M6 4.5H18Q21 4.5 21 7.5V13.5Q21 16.5 18 16.5H11L6.5 20.5V16.5Q3 16.5 3 13.5V7.5Q3 4.5 6 4.5Z");
    public static Sprite Send { get; } = Line("M4 4.5L21 12L4 19.5L7 12ZM7 12H13");
    public static Sprite Bell { get; } = Line("M4.5 17Q6.5 15 6.5 10C6.5 2 17.5 2 17.5 10Q17.5 15 19.5 17ZM10 20.2Q12 22 14 20.2");
    public static Sprite Shop { get; } = Line("M5 8H19L20 20.5H4ZM8.5 11V7C8.5 2.3 15.5 2.3 15.5 7V11");
    public static Sprite Chest { get; } = Line("M3.5 19.5V9Q3.5 5 7.5 5H16.5Q20.5 5 20.5 9V19.5ZM3.5 11.5H20.5M12 10V14");
    public static Sprite Cup { get; } =
        Line("M7 4H17V9C17 16 7 16 7 9ZM7 6H3.5Q3.5 11 7.5 11.5M17 6H20.5Q20.5 11 16.5 11.5M12 14.5V20M8 20H16");
    public static Sprite Crown { get; } = Line("M5 18.5L3 7L8.5 11.5L12 5L15.5 11.5L21 7L19 18.5Z");
    public static Sprite Search { get; } = Line(Circle(10.5f, 10.5f, 6.5f) + "M15.5 15.5L20.5 20.5");
    /// <summary>
    /// The large-arc flag sends the stroke the long way round, clockwise from the lower right to
    /// the upper right, where the second subpath sets the arrowhead's corner.
    /// </summary>
    public static Sprite Refresh { get; } = Line("M19.5 13A7.7 7.7 0 1 1 18.5 8M19.5 3.5V8.5H14.5");
    public static Sprite Edit { get; } = Line("M4 20L5 15.5L16.5 4L20 7.5L8.5 19ZM14 6.5L17.5 10");
    /// <summary>
    /// The sheet behind is an open path that ends at (4, 15) and (15, 4), outside the front sheet,
    /// which begins at 8.5. With strokes alone, nothing would hide a crossing line.
    /// </summary>
    public static Sprite Copy { get; } = Line(RoundRect(8.5f, 8.5f, 12, 12, 2) + "M4 15V6Q4 4 6 4H15");
    public static Sprite Exit { get; } = Line("M10 4H6Q4 4 4 6V18Q4 20 6 20H10M10 12H21M17 8L21 12L17 16");
    public static Sprite Lock { get; } = Line(RoundRect(5, 10.5f, 14, 10, 2) + "M8 10.5V7.5C8 2.2 16 2.2 16 7.5V10.5");
    public static Sprite Mail { get; } = Line(RoundRect(3, 5.5f, 18, 13, 2) + "M3.5 7L12 13L20.5 7");
    public static Sprite Time { get; } = Line(Circle(12, 12, 9) + "M12 7V12L15.5 14");
    /// <summary>
    /// The dot is a line of 0.1 units: the round caps of a stroke 2 wide swell it to a disc about 2
    /// across.
    /// </summary>
    public static Sprite Info { get; } = Line(Circle(12, 12, 9) + "M12 11V16.5M12 7.6V7.7");
    public static Sprite Warning { get; } = Line("M12 4L21.5 20H2.5ZM12 10V14M12 17V17.1");
    public static Sprite Smile { get; } = Line(Circle(12, 12, 9) + "M8 14Q12 18.5 16 14M9 9.5V9.8M15 9.5V9.8");
    public static Sprite Globe { get; } = Line(Circle(12, 12, 9) + Ellipse(12, 12, 4, 9) + "M3 12H21");
    public static Sprite Sound { get; } = Line("M3.5 9.5H7L12 5V19L7 14.5H3.5ZM15.5 9Q17.5 12 15.5 15M18.5 6Q23 12 18.5 18");

    public static Sprite Chip { get; } = new(24, 24, canvas =>
    {
        canvas.Fill(Circle(12, 12, 11), Linear(new(0, 0), new(0, 24), Color.Hex(0xFFD469), Color.Hex(0xD98F12)));
        canvas.Stroke(Circle(12, 12, 8.6f), Color.Hex(0x9A5F08, 0.6f), 0.9f);
        canvas.Fill(Star(12, 12, 6), Color.Hex(0x9A5F08));
        canvas.Fill(Circle(12, 12, 2), Color.Hex(0xFFD469));
    });

    public static Sprite Gem { get; } = new(24, 24, canvas =>
    {
        // The whole outline goes down first and the lighter facets cover it; this dark tone stays
        // visible only in the two lower side facets.
        canvas.Fill("M6.5 3.5H17.5L23 9.5L12 22L1 9.5Z", Color.Hex(0x0E9C97));
        canvas.Fill("M6.5 3.5H17.5L23 9.5H1Z", Color.Hex(0x5FE3D8));
        canvas.Fill("M7.5 9.5H16.5L12 22Z", Color.Hex(0x27C7BD));
        canvas.Fill("M12 3.5L16.5 9.5H7.5Z", Color.Hex(0xC2FFF8));
    });

    /// <summary>
    /// A five-point star reaches 12 units up but only 12 · cos 36°, about 9.7, down. Centring it on
    /// y 13 makes it span 1 to 22.7, inside the canvas.
    /// </summary>
    public static Sprite Experience { get; } = new(24, 24, canvas =>
        canvas.Fill(Star(12, 13, 12, 5, 0.52f), Linear(new(0, 0), new(0, 24), Color.Hex(0xC9B8FF), Color.Hex(0x7C5CE0))));

    /// <summary>An icon in the house style, for a feature that needs one of its own.</summary>
    public static Sprite Line(string path) => new(24, 24, canvas => canvas.Stroke(path, Color.White, 2));
}

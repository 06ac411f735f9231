using SkiaSharp;

namespace Gamehub.Content.Art.Cards;

/// <summary>The four suit signs, by their letters.</summary>
public static class SuitArt
{
    public static readonly Color Red = Color.Hex(0xC8202F);
    public static readonly Color Black = Color.Hex(0x161B2B);

    // On a grid of 100 around the origin.
    private static readonly Dictionary<string, string[]> s_shapes = new()
    {
        ["S"] =
            [
                "M0 -50C10 -28 44 -12 44 13C44 37 15 41 4 23Q6 41 18 50H"
                    + "-18Q-6 41 -4 23C-15 41 -44 37 -44 13C-44 -12 -10 -28 0 -50Z",
            ],
        ["D"] = ["M0 -52Q18 -23 41 0Q18 23 0 52Q-18 23 -41 0Q-18 -23 0 -52Z"],
        ["C"] =
        [
            Sketch.Circle(0, -26, 22.5f), Sketch.Circle(-25, 12, 22.5f), Sketch.Circle(25, 12, 22.5f), Sketch.Circle(0, 1, 12),
            "M3 5Q3 39 18 50H-18Q-3 39 -3 5Z",
        ],
        ["H"] = ["M0 49C-10 28 -47 6 -47 -20C-47 -51 -7 -55 0 -24C7 -55 47 -51 47 -20C47 6 10 28 0 49Z"],
    };

    private static readonly Dictionary<string, Sprite> s_signs = s_shapes.Keys.ToDictionary(
        suit => suit, suit => new Sprite(112, 112, canvas => Draw(canvas, suit, 56, 56, 100)));

    public static IReadOnlyCollection<string> Suits => s_shapes.Keys;

    /// <summary>All four, faintly: for while the suit is still open.</summary>
    public static Sprite Undecided { get; } = new(112, 112, canvas =>
    {
        foreach (var (i, suit) in s_shapes.Keys.Index())
            Draw(canvas, suit, i is 0 or 3 ? 30 : 82, i < 2 ? 30 : 82, 46, Ink(suit).Faded(0.4f));
    });

    /// <summary>The sign in its own ink, for a pale ground; null for anything but a suit letter.</summary>
    public static Sprite? Sign(string suit) => s_signs.GetValueOrDefault(suit);

    public static Color Ink(string suit) => suit is "D" or "H" ? Red : Black;

    /// <summary>Draws a sign of a height around a point.</summary>
    public static void Draw(SKCanvas canvas, string suit, float x, float y, float size, Color? ink = null) =>
        canvas.Within(sign =>
        {
            sign.Translate(x, y);
            sign.Scale(size / 100);
            foreach (var shape in s_shapes[suit])
                sign.Fill(shape, ink ?? Ink(suit));
        });
}

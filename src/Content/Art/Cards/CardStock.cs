using SkiaSharp;

namespace Gamehub.Content.Art.Cards;

/// <summary>
/// The blank card that faces and backs are printed on. Prints are drawn around the origin, 250 wide and 350 high.
/// </summary>
public static class CardStock
{
    public const float Width = 250;
    public const float Height = 350;
    public const float CornerRadius = 18;

    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Gold = Color.Hex(0xE2A93B);

    // A hand card is about this many pixels high in the largest window.
    private const float Magnification = 1.28f;

    public static Sprite Printed(Action<SKCanvas> print) => new(Width * Magnification, Height * Magnification, canvas =>
    {
        canvas.Scale(Magnification);
        canvas.Translate(Width / 2, Height / 2);
        canvas.Fill(Frame(0, CornerRadius), Sketch.Linear(new(-90, -175), new(90, 175), Paper, Color.Hex(0xF5EEDC)));
        print(canvas);

        // The edge tells the cards of a fan apart.
        canvas.Stroke(Frame(1.5f, CornerRadius - 1.5f), Color.Hex(0x8F8368), 3);
    });

    /// <summary>The card's outline, drawn in by a margin.</summary>
    public static string Frame(float margin, float radius) =>
        Sketch.RoundRect(margin - Width / 2, margin - Height / 2, Width - 2 * margin, Height - 2 * margin, radius);

    /// <summary>Draws something upright and again upside down.</summary>
    public static void BothWays(this SKCanvas canvas, Action<SKCanvas> draw)
    {
        canvas.Within(draw);
        canvas.Within(turned =>
        {
            turned.RotateDegrees(180);
            draw(turned);
        });
    }
}

/*
 * Paints walls, emblem, rule and medals by layering fills and strokes in a callback, so the order
 * of calls decides what covers what. Both walls come from one painter, Wall, whose lamplight sets
 * the glow from above as well as the darkening at the edges. Medal makes a new sprite at each
 * call, while the others are built once and kept.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Art;

/// <summary>The tea house's walls, lamps and badges.</summary>
public static class Ornaments
{
    private static readonly Color s_gold = Color.Hex(0xF2B134);
    private static readonly Color s_paleGold = Color.Hex(0xFFE3A0);
    private static readonly Color s_lapis = Color.Hex(0x16264A);

    public static Sprite NightWall { get; } =
        Wall("Night Wall", Color.Hex(0x101B33), Color.Hex(0x1A2B4F), Color.Hex(0x8FB4FF, 0.055f), 0.2f);

    public static Sprite DayWall { get; } =
        Wall("Day Wall", Color.Hex(0xF6EEDD), Color.Hex(0xEADBBE), Color.Hex(0x8A6420, 0.09f), 0.14f);

    /// <summary>A glass of tea in a tiled star.</summary>
    public static Sprite Emblem { get; } = new(200, 200, canvas =>
    {
        canvas.Fill(Star(100, 100, 98), Linear(new(0, 0), new(0, 200), s_paleGold, Color.Hex(0xC98612)));
        canvas.Fill(Star(100, 100, 91), Linear(new(0, 0), new(0, 200), Color.Hex(0x19C2B8), Color.Hex(0x0A7470)));
        for (var i = 0; i < 8; i++)
        {
            // Angles run clockwise from the top, as in Star, so each small star sits within a
            // point of the big one: i = 1 gives about (153, 47).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            canvas.Fill(Star(100 + 75 * sin, 100 - 75 * cos, 5.5f, 4, 0.45f), s_paleGold);
        }

        canvas.Fill(Circle(100, 100, 63), s_gold);
        canvas.Fill(Circle(100, 100, 60), Radial(new(100, 105), 62, Color.Hex(0x31508F), s_lapis));
        const string Glass = "M80 78H120C120 94 112 98 112 108C112 116 119 120 117 131Q116 137 110 137H90Q84 137 83 131"
            + "C81 120 88 116 88 108C88 98 80 94 80 78Z";
        canvas.Fill(Ellipse(100, 138, 35, 7), Color.Hex(0xF7F1E3));
        canvas.Stroke(Ellipse(100, 138, 35, 7), s_gold, 2);
        canvas.Fill(Glass, Color.White.Faded(0.25f));
        canvas.Within(tea =>
        {
            // The clip hides the shape above y 88, so the tea stops 10 units below the rim at 78.
            // Within lifts it again before the outline is stroked.
            tea.ClipRect(new SKRect(0, 88, 200, 200));
            tea.Fill(Glass, Linear(new(0, 88), new(0, 137), Color.Hex(0xE8782A), Color.Hex(0x9C2318)));
        });
        canvas.Stroke(Glass, s_paleGold, 2.2f);
        canvas.Stroke("M89 92Q94 102 93 111", Color.White.Faded(0.5f), 2.2f);
        canvas.Stroke("M93 70C86 63 99 60 93 52M106 70C99 63 112 60 106 52", Color.White.Faded(0.75f), 2.6f);
    });

    /// <summary>A white rule with a star in its middle, to be tinted.</summary>
    public static Sprite Rule { get; } = new(200, 16, canvas =>
    {
        canvas.Fill("M0 8L84 7V9ZM200 8L116 7V9Z", Color.White);
        canvas.Fill(Star(100, 8, 7.5f) + Circle(88, 8, 1.8f) + Circle(112, 8, 1.8f), Color.White);
    });

    public static Sprite Medal(Color light, Color dark) => new(48, 48, canvas =>
    {
        canvas.Fill(Star(24, 24, 23.5f), Linear(new(0, 0), new(0, 48), light, dark));
        canvas.Fill(Circle(24, 24, 15), Linear(new(0, 48), new(0, -10), light, dark));
        canvas.Stroke(Circle(24, 24, 15), Color.White.Faded(0.5f), 1);
    });

    private static Sprite Wall(string name, Color top, Color bottom, Color lattice, float lamplight) => new(1280, 720, canvas =>
    {
        // Overshoots the canvas by 2 units, so that no antialiased edge shows along its border.
        const string Whole = "M-2 -2H1282V722H-2Z";
        canvas.Fill(Whole, Linear(new(0, 0), new(0, 720), top, bottom));
        // The radius of 40 is half the step of 80, so the points of neighbouring stars meet. Both
        // sides are multiples of 80, so the lattice ends evenly at the edges.
        for (var y = 0; y <= 720; y += 80)
        {
            for (var x = 0; x <= 1280; x += 80)
                canvas.Stroke(Star(x, y, 40) + Star(x, y, 16), lattice, 1.2f);
        }

        // The centre lies above the canvas and the three colours spread evenly: with a lamplight
        // of 0.2, the glow straight below is 0.05 at y 240 and gone at y 600.
        canvas.Fill(Whole, Radial(new(640, -120), 720, s_gold.Faded(lamplight), s_gold.Faded(lamplight / 4), s_gold.Faded(0)));
        // Two clear stops keep the inner half of the radius, 430 units, undimmed; black sets in
        // only beyond it.
        canvas.Fill(Whole, Radial(new(640, 320), 860, Color.Clear, Color.Clear, Color.Black.Faded(lamplight)));
    })
    {
        // The first frame of the first screen waits for it, and it covers the window.
        Name = name,
        IsDrawnInBands = true,
        IsKeptOnDisk = true,
    };
}

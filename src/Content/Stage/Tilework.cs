/*
 * Paints the two wall textures as vector drawings, from the back forwards. Bay lays the bricks,
 * the two tiled panels and the gold-edged arch that both share, and calls the given drawing for
 * what stands inside the arch. That drawing is clipped to the arch, so Niche and Window may paint
 * past its edge. Coordinates are in the 256 by 512 units that Bay's scaling sets up.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Stage;

/// <summary>The bays of the tea house's wall, with the lamplight painted in. Each is 256 units wide and 512 high.</summary>
internal static class Tilework
{
    private const string Arch = "M48 372V196C48 150 100 132 128 96C156 132 208 150 208 196V372Z";

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the textures whose
    /// drawing reads them.
    /// </summary>
    private static readonly Color s_gold = Color.Hex(0xE3AC4C);
    private static readonly Color s_lapis = Color.Hex(0x1B2F66);
    private static readonly Color s_turquoise = Color.Hex(0x1C9C9A);
    private static readonly Color s_wood = Color.Hex(0x3A2114);

    /// <summary>A niche with a shelf of glazed jars.</summary>
    public static Texture Niche { get; } = Bay(canvas =>
    {
        canvas.Fill(Arch, Radial(new(128, 230), 170, Color.Hex(0xF3BC6E), Color.Hex(0xA9602E), Color.Hex(0x55291A)));
        // The shelf's top is at 340, the height to which Jar moves its origin; change one alone
        // and the jars float or sink.
        canvas.Fill(RoundRect(40, 340, 176, 8, 1), s_wood);
        Jar(canvas, 128, 1.15f, s_turquoise);
        Jar(canvas, 80, 0.7f, s_lapis);
        Jar(canvas, 176, 0.7f, Color.Hex(0x8C2032));
    });

    /// <summary>A lattice window of coloured glass.</summary>
    public static Texture Window { get; } = Bay(canvas =>
    {
        uint[] glass = [0xD8434E, 0xF0B23A, 0x2E9E6B, 0xF0B23A];
        canvas.Clear(Color.Hex(0x2A54A8));
        for (var (row, y) = (0, 112); y < 400; row++, y += 40)
        {
            for (var (column, x) = (0, 48); x <= 208; column++, x += 40)
            {
                // The index is constant along each diagonal and wraps after four: row 2, column 3
                // gives 5 % 4 = 1, the second colour.
                var color = Color.Hex(glass[(row + column) % glass.Length]);
                canvas.Fill(Star(x, y, 20), Radial(new(x, y), 20, Color.Lerp(color, Color.White, 0.45f), color));
                canvas.Stroke(Star(x, y, 20) + Circle(x, y, 6), s_wood, 2.6f);
            }
        }

        canvas.Stroke("M128 96V372M48 212H208", s_wood, 6);
    });

    private static Texture Bay(Action<SKCanvas> drawOpening) => new(384, 768, canvas =>
    {
        canvas.Scale(1.5f);
        canvas.Clear(Color.Hex(0x5B3823));
        for (var y = 0; y < 512; y += 10)
        {
            // Odd courses start half a brick further left: y = 10 gives 1 * -16, y = 20 gives 0.
            // The shade's remainder runs from 0 to 8, so dividing by 8 keeps the blend between 0
            // and 1.
            for (var x = y / 10 % 2 * -16; x < 256; x += 32)
                canvas.Fill(
                    RoundRect(x + 1, y + 1, 30, 8, 1),
                    Color.Lerp(Color.Hex(0x8F5B35), Color.Hex(0xA87043), (x * 7 + y * 13) % 9 / 8f));
        }

        Tiles(canvas, RoundRect(28, 68, 200, 312, 2), 25, s_lapis, s_turquoise);
        Tiles(canvas, RoundRect(-8, 388, 272, 132, 2), 32, s_turquoise, s_lapis);
        canvas.Within(opening =>
        {
            opening.Clip(Arch);
            drawOpening(opening);
        });
        canvas.Stroke(Arch, s_gold, 9);
        // The narrower stroke on top leaves 2 units of gold showing on either side of the wood.
        canvas.Stroke(Arch, s_wood, 5);
    });

    private static void Tiles(SKCanvas canvas, string area, int step, Color ground, Color star)
    {
        canvas.Within(tiles =>
        {
            tiles.Clip(area);
            tiles.Clear(ground);
            for (var y = 20; y < 540; y += step)
            {
                // Starting at the remainder puts one column exactly on the wall's middle: step 25
                // starts at 3 and reaches 128 after five steps.
                for (var x = 128 % step; x <= 256; x += step)
                {
                    tiles.Fill(Star(x, y, step / 2f), star);
                    tiles.Stroke(Star(x, y, step / 2f), Color.Hex(0xF0E3C0, 0.55f), 0.8f);
                    tiles.Fill(Star(x, y, step / 6f), s_gold);
                }
            }
        });
        canvas.Stroke(area, s_gold, 3);
    }

    private static void Jar(SKCanvas canvas, float x, float scale, Color glaze) => canvas.Within(jar =>
    {
        const string Body = "M-10 0C-34 -26 -24 -46 -7 -54C-4 -64 -5 -72 -11 -78H11C5 -72 4 -64 7 -54C24 -46 34 -26 10 0Z";
        jar.Translate(x, 340);
        jar.Scale(scale);
        jar.Fill(
            Body, Radial(new(-8, -38), 46, Color.Lerp(glaze, Color.White, 0.35f), glaze, Color.Lerp(glaze, Color.Black, 0.5f)));
        jar.Stroke("M-19 -42Q0 -36 19 -42M-20 -18Q0 -11 20 -18", s_gold, 1.8f);
        jar.Fill(Star(0, -27, 6), s_gold);
    });
}

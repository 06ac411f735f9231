/*
 * Paints the carpet, the cushion faces and the table cloth as textures, all from one set of
 * colours. Each texture hands over a painter that works from the ground up, so later strokes cover
 * earlier ones and their order matters. The carpet's ring and the cloth's edge are both rows of
 * Motif, which takes its place, angle and turn in the sequence from the caller. Cloth fits itself
 * to a table's size, while the other two have fixed measures.
 */
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Stage;

/// <summary>The woven things of the tea house.</summary>
internal static class Textiles
{
    /// <summary>
    /// SVG path data round the origin, with the tip at y = −12.5 and the foot at 10. Motif's scales
    /// and its pivot count on these measures.
    /// </summary>
    private const string Paisley = "M0 10C-9 10 -10 -1 -3 -5C1 -7.5 3 -9 1 -12.5C10 -9 11 10 0 10Z";

    /// <summary>
    /// Static fields are set in the order they are written, so the colours stand above the textures
    /// whose painters use them.
    /// </summary>
    private static readonly Color s_gold = Color.Hex(0xE9B24A);
    private static readonly Color s_cream = Color.Hex(0xF6E7C4);
    private static readonly Color s_ruby = Color.Hex(0x8C2032);
    private static readonly Color s_navy = Color.Hex(0x15234A);
    private static readonly Color s_turquoise = Color.Hex(0x2CB5AA);

    public static Texture Carpet { get; } = new(1024, 1024, canvas =>
    {
        canvas.Clear(Color.Hex(0x7D1C2A));
        for (var y = 0; y <= 1024; y += 32)
        {
            // Odd rows start 32 further in, so their stars stand in the gaps of the even rows: y =
            // 96 is row 3 and starts at 32. Both loops include 1024, which fills the far edges
            // too.
            for (var x = y / 32 % 2 * 32; x <= 1024; x += 64)
            {
                canvas.Stroke(Star(x, y, 32, 4, 0.707f), s_navy.Faded(0.7f), 3);
                Rosette(canvas, x, y, 11, y / 32 % 2 == 0 ? s_gold.Faded(0.8f) : s_navy, s_cream);
            }
        }

        canvas.Stroke(Circle(512, 512, 400), s_gold, 64);
        // Eight narrower than the gold beneath, which leaves a gold line of 4 on either side.
        canvas.Stroke(Circle(512, 512, 400), s_navy, 56);
        // Starts at the top and goes clockwise, as y runs down; number 16 is at the right, turned
        // by 90 degrees. Since 64 is a multiple of 4, the motifs' sequence closes without a break.
        for (var i = 0; i < 64; i++)
            Motif(
                canvas,
                512 + 400 * MathF.Sin(i * MathF.Tau / 64),
                512 - 400 * MathF.Cos(i * MathF.Tau / 64),
                i * 360f / 64,
                1.5f,
                i);
    });

    /// <summary>The face of the stiff cushions that line the walls.</summary>
    public static Texture Bolster { get; } = new(256, 160, canvas =>
    {
        canvas.Clear(s_ruby);
        canvas.Stroke(RoundRect(24, 22, 208, 116, 6), s_gold, 18);
        canvas.Stroke(RoundRect(24, 22, 208, 116, 6), s_navy, 13);
        canvas.Fill("M128 40L196 80L128 120L60 80Z", s_navy);
        Rosette(canvas, 128, 80, 22, s_gold, s_ruby);
    });

    /// <summary>A table cloth, quiet in the middle where the game is played and rich round its edge.</summary>
    /// <param name="size">Of the table, in metres.</param>
    public static Texture Cloth(Vector2 size, float cornerRadius)
    {
        // Pixels per drawing unit. It sharpens the texture without changing any measure below: a
        // table of 2.3 by 0.96 m is drawn as 1150 by 480 units on about 2070 by 864 pixels.
        const float Detail = 1.8f;
        const float UnitsPerMetre = 500;
        var (width, height) = (size.X * UnitsPerMetre, size.Y * UnitsPerMetre);
        return new Texture((int)(width * Detail), (int)(height * Detail), canvas =>
        {
            canvas.Scale(Detail);
            canvas.Clear(s_ruby);
            // The corner radius shrinks with the inset, so the lines run parallel round the
            // corners. At least 4 is kept, for small tables whose radius the inset would use up.
            string Inset(float by) =>
                RoundRect(by, by, width - 2 * by, height - 2 * by, MathF.Max(4, cornerRadius * UnitsPerMetre - by));

            canvas.Fill(Inset(46), Radial(new(width / 2, height / 2), width / 2, Color.Hex(0x12706C), Color.Hex(0x0B4C52)));
            // The clip holds only inside Within; the border outside the field is painted
            // afterwards.
            canvas.Within(field =>
            {
                field.Clip(Inset(46));
                Lattice(field, width, height);
            });
            canvas.Stroke(Inset(5), s_navy, 10);
            canvas.Stroke(Inset(10), s_gold, 1.6f);
            canvas.Stroke(Inset(46), s_gold, 7);
            canvas.Stroke(Inset(46), s_navy, 4);
            Border(canvas, Inset(27));
            Medallion(canvas, width / 2, height / 2, 0.2f * MathF.Min(width, height));
        });
    }

    private static void Lattice(SKCanvas canvas, float width, float height)
    {
        const float Step = 44;
        // Starts so that a star falls on the exact middle, under the medallion: with a height of
        // 480, rows lie at −24, 20, 64 and so on to 240. The extra step on each side fills the
        // edges with cut stars.
        for (var y = height / 2 % Step - Step; y < height + Step; y += Step)
        {
            for (var x = width / 2 % Step - Step; x < width + Step; x += Step)
            {
                canvas.Stroke(Star(x, y, Step / 2), s_turquoise.Faded(0.13f), 1);
                canvas.Fill(Star(x, y, 4, 4, 0.45f), s_gold.Faded(0.16f));
            }
        }
    }

    private static void Border(SKCanvas canvas, string line)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var measure = new SKPathMeasure(path);
        // A multiple of 4, so that Motif's sequence meets itself where the line closes. A line of
        // 2909 units gives 31 fours, or 124 motifs about 23.5 apart; one shorter than 92 gets
        // none.
        var count = 4 * (int)(measure.Length / 92);
        for (var i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / count, out var at, out var along);
            // The tangent turns each motif along with the line, and the half turn decides to which
            // side the paisleys point.
            Motif(canvas, at.X, at.Y, MathF.Atan2(along.Y, along.X) * Scalar.RadiansToDegrees + 180, 1.05f, i);
        }
    }

    private static void Medallion(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Fill(Star(x, y, radius, 16, 0.88f), Color.Hex(0x0D5A5C));
        canvas.Stroke(Star(x, y, radius, 16, 0.88f) + Circle(x, y, 0.78f * radius), s_gold.Faded(0.4f), 1.4f);
        canvas.Stroke(
            Star(x, y, 0.74f * radius) + Star(x, y, 0.4f * radius) + Circle(x, y, 0.16f * radius), s_gold.Faded(0.25f), 1.2f);
    }

    /// <summary>Paisleys and rosettes by turns.</summary>
    private static void Motif(SKCanvas canvas, float x, float y, float degrees, float scale, int index) => canvas.Within(motif =>
    {
        // Moving comes before turning and scaling, so that both work about the motif's own middle.
        motif.Translate(x, y);
        motif.RotateDegrees(degrees);
        motif.Scale(scale);
        // The sequence repeats after four: gold paisley, rosette, turquoise paisley, rosette.
        if (index % 2 == 1)
        {
            Rosette(motif, 0, 0, 6.5f, s_cream, s_ruby);
            return;
        }

        motif.Fill(Paisley, index % 4 == 0 ? s_gold : s_turquoise);
        // Halves the shape about a point near its foot, so the navy one sits low inside the first,
        // from −4.25 to 7.
        motif.Scale(0.5f, 0.5f, 0, 4);
        motif.Fill(Paisley, s_navy);
    });

    private static void Rosette(SKCanvas canvas, float x, float y, float radius, Color petals, Color heart)
    {
        canvas.Fill(Star(x, y, radius), petals);
        canvas.Fill(Circle(x, y, 0.36f * radius), heart);
    }
}

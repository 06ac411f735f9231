/*
 * Draws the card backs and registers them as resources under their item paths. Each entry of the
 * table pairs two colours with a tile method; the shared layout fills the ground, repeats the tile
 * over a clipped field, then lays borders, pendants and a medallion on top. Tile methods draw a 50
 * by 50 cell around the origin and rely on the layout to move the canvas.
 */
using Gamehub.Protocol.Items;
using SkiaSharp;
using static Gamehub.Content.Art.Sketch;

namespace Gamehub.Content.Art.Cards;

/// <summary>The card backs that a player can equip: tilework and carpets around a medallion.</summary>
public static class CardBacks
{
    /// <summary>
    /// The name at the end must stay a key of the table, as Register builds the paths from the same
    /// prefix and those keys.
    /// </summary>
    public const string DefaultPath = ItemPaths.CardBacks + "Default";

    /// <summary>
    /// Stands above the table because static fields are initialised in textual order and the backs
    /// use this colour.
    /// </summary>
    private static readonly Color s_gold = Color.Hex(0xF2C25E);

    private static readonly Dictionary<string, Sprite> s_backs = new()
    {
        ["Default"] = Back(0x1F3F8F, 0x12A8A0, Stars),
        ["Ruby"] = Back(0x8E1528, 0x16264A, Carpet),
        ["Turquoise"] = Back(0x0B8A86, 0x1F3F8F, Scales),
        ["Saffron"] = Back(0xB8620E, 0x7A1626, Paisleys),
        ["Midnight"] = Back(0x14142B, 0x54308C, Stars),
    };

    public static Sprite Default => s_backs["Default"];

    public static void Register()
    {
        foreach (var (name, back) in s_backs)
            Resources.Register(ItemPaths.CardBacks + name, () => back);
    }

    /// <param name="tile">Draws one cell of the pattern around the origin.</param>
    private static Sprite Back(uint groundRgb, uint inlayRgb, Action<SKCanvas, Color> tile) => CardStock.Printed(canvas =>
    {
        var (ground, inlay) = (Color.Hex(groundRgb), Color.Hex(inlayRgb));
        canvas.Fill(CardStock.Frame(11, 10), Radial(default, 210, Color.Lerp(ground, Color.White, 0.12f), ground));
        canvas.Within(field =>
        {
            // The field is 200 wide and 300 high; without the clip, the outer cells would run over
            // the border.
            field.Clip(CardStock.Frame(25, 4));
            for (var cell = 0; cell < 5 * 9; cell++)
            {
                field.Within(place =>
                {
                    // Cell 0 lands at (-100, -200) and cell 22 at the origin, so the pattern is
                    // centred; the outer columns are centred on the field's side edges and show
                    // only half.
                    place.Translate((cell % 5 - 2) * 50, (cell / 5 - 4) * 50);
                    tile(place, inlay);
                });
            }
        });
        canvas.Stroke(CardStock.Frame(18, 7), s_gold.Faded(0.6f), 1.5f);
        canvas.Stroke(CardStock.Frame(25, 4), s_gold, 3);
        canvas.BothWays(end =>
        {
            const string Pendant = "M0 -122Q20 -100 14 -88Q8 -78 0 -70Q-8 -78 -14 -88Q-20 -100 0 -122Z";
            end.Fill(Pendant, inlay);
            end.Stroke(Pendant, s_gold, 3);
        });
        // From here each smaller shape covers the middle of the one before, so the order makes the
        // rings; the gold star shows as a rim around the inlay star.
        canvas.Fill(Star(0, 0, 74), s_gold);
        canvas.Fill(Star(0, 0, 68), inlay);
        canvas.Fill(Star(0, 0, 47, 16, 0.78f), CardStock.Paper);
        canvas.Fill(Circle(0, 0, 31), ground);
        canvas.Fill(Star(0, 0, 25, 8, 0.5f), s_gold);
        canvas.Fill(Circle(0, 0, 6), inlay);
    });

    private static void Stars(SKCanvas canvas, Color inlay)
    {
        canvas.Stroke(Star(0, 0, 25), s_gold.Faded(0.75f), 1.8f);
        canvas.Fill(Star(0, 0, 13), inlay);
        // The corner at (25, 25) is shared by four cells, so each cell draws just this one and its
        // neighbours supply the others.
        canvas.Fill(Circle(0, 0, 3.5f) + Star(25, 25, 6, 4, 0.45f), CardStock.Paper);
    }

    private static void Carpet(SKCanvas canvas, Color inlay)
    {
        canvas.Stroke("M0 -25L25 0L0 25L-25 0Z", s_gold.Faded(0.75f), 1.8f);
        canvas.Fill("M0 -17L17 0L0 17L-17 0Z", inlay);
        canvas.Fill(Star(0, 0, 8, 4, 0.4f), CardStock.Paper);
        canvas.Fill(Star(25, 25, 8, 8, 0.55f), s_gold);
    }

    private static void Scales(SKCanvas canvas, Color inlay)
    {
        // Two grids of circles, half a cell apart, overlap to make the scales.
        canvas.Stroke(Circle(0, 0, 25) + Circle(25, 25, 25), CardStock.Paper.Faded(0.55f), 1.6f);
        canvas.Fill(Star(0, 0, 11, 4, 0.45f), inlay);
        canvas.Fill(Circle(25, 25, 4), s_gold);
    }

    private static void Paisleys(SKCanvas canvas, Color inlay)
    {
        const string Boteh = "M-9 -19Q14 -20 14 6A13 13 0 0 1 -12 7Q-12 -2 -4 -7Q1 -13 -9 -19Z";
        canvas.Fill(Boteh, inlay);
        canvas.Stroke(Boteh, s_gold, 1.8f);
        canvas.Fill(Star(1, 6, 6, 8, 0.55f) + Circle(25, 25, 2.5f), CardStock.Paper);
    }
}

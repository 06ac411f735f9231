/*
 * Builds a sprite for each suit and rank once, in a table that lookups then read. Printing picks
 * an ace, a court figure or a pip layout by rank, then adds the corner index at both ends. Drawing
 * is centred on the card's middle, and helpers that move the canvas count on their caller to
 * restore it.
 */
using SkiaSharp;

namespace Gamehub.Content.Art.Cards;

/// <summary>The 52 faces.</summary>
public static class CardFaces
{
    private const float Column = 39;
    private const float Row = 104;
    private const float PipSize = 52;

    private static readonly Dictionary<(string Suit, int Rank), Sprite> s_faces = SuitArt.Suits
        .SelectMany(suit => Enumerable.Range(1, 13), (suit, rank) => (suit, rank))
        .ToDictionary(card => card, card => CardStock.Printed(canvas => Print(canvas, card.suit, card.rank)));

    /// <summary>What stands in for a face that has not been seen.</summary>
    public static Sprite Blank { get; } = CardStock.Printed(_ => { });

    /// <summary>The face of a card; null for one that this player may not see.</summary>
    public static Sprite? Of(string suit, int rank) => s_faces.GetValueOrDefault((suit, rank));

    private static void Print(SKCanvas canvas, string suit, int rank)
    {
        // Ranks run from 1 to 13, as the table makes them: 1 is the ace, 2 to 10 have pips, and 11
        // to 13 go to the court art.
        if (rank == 1)
            PrintAce(canvas, suit);
        else if (rank > 10)
            CourtArt.Print(canvas, suit, rank);
        else
            PrintPips(canvas, suit, rank);
        canvas.BothWays(corner => PrintIndex(corner, suit, rank));
    }

    /// <summary>
    /// Leaves the canvas moved and scaled, so it must be called through BothWays, which isolates
    /// each end.
    /// </summary>
    private static void PrintIndex(SKCanvas canvas, string suit, int rank)
    {
        const float Middle = -95;
        var label = rank switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", _ => $"{rank}" };
        using var ink = new SKPaint { Color = SuitArt.Ink(suit), IsAntialias = true };
        SuitArt.Draw(canvas, suit, Middle, -90, 39);
        canvas.Translate(Middle, -120);
        // Only 10 has two characters, so it is narrowed to 72% of its width; the suit sign is
        // drawn before this and keeps its shape.
        canvas.Scale(rank == 10 ? 0.72f : 1, 1);
        canvas.DrawText(label, 0, 0, SKTextAlign.Center, Typefaces.Font(Typefaces.Bold, 60), ink);
    }

    private static void PrintAce(SKCanvas canvas, string suit)
    {
        canvas.Fill(Sketch.Star(0, 0, 88), CardStock.Gold.Faded(0.14f));
        canvas.Stroke(Sketch.Star(0, 0, 88), CardStock.Gold, 2.5f);
        canvas.Stroke(Sketch.Star(0, 0, 80), CardStock.Gold, 1);
        canvas.BothWays(end => end.Fill(Sketch.Star(0, -106, 12, 4, 0.4f) + Sketch.Circle(0, -126, 3), CardStock.Gold));
        SuitArt.Draw(canvas, suit, 0, 0, 96);
    }

    private static void PrintPips(SKCanvas canvas, string suit, int rank)
    {
        // Each place is in columns and rows from the middle; pips below the middle stand on their heads.
        float[] sides = rank switch { < 4 => [], < 6 => [-1, 1], < 9 => [-1, 0, 1], _ => [-1, -1 / 3f, 1 / 3f, 1] };
        // Completes the count that the side columns leave short: rank 7 has three rows of two and
        // one middle pip, and rank 10 has four rows of two and two. Ranks 4 and 6 need none.
        float[] middles = rank switch
        {
            2 => [-1, 1],
            3 => [-1, 0, 1],
            5 or 9 => [0],
            7 => [-0.5f],
            8 => [-0.5f, 0.5f],
            10 => [-2 / 3f, 2 / 3f],
            _ => [],
        };
        foreach (var (x, y) in sides.SelectMany(y => new[] { (-1, y), (1, y) }).Concat(middles.Select(y => (0, y))))
        {
            canvas.Within(pip =>
            {
                // For rank 8 the middle pips lie at y -52 and 52, halfway between the rows at
                // -104, 0 and 104.
                pip.Translate(x * Column, y * Row);
                pip.RotateDegrees(y > 0 ? 180 : 0);
                // The size follows the crowding: 62.4 for ranks 2 and 3, 52 for 4 to 8, and 47.84
                // for 9 and 10.
                SuitArt.Draw(pip, suit, 0, 0, rank < 4 ? 1.2f * PipSize : rank > 8 ? 0.92f * PipSize : PipSize);
            });
        }
    }
}

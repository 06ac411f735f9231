/*
 * Translates the suit letters S, D, C and H into the terms shown to players; an unknown letter
 * gives null, which callers must handle or rule out.
 */
namespace Gamehub.Content.Cards.Hokm;

public static class SuitNames
{
    private static readonly Term Spades = new("Cards/Spades", "Spades", "پیک");
    private static readonly Term Diamonds = new("Cards/Diamonds", "Diamonds", "خشت");
    private static readonly Term Clubs = new("Cards/Clubs", "Clubs", "گشنیز");
    private static readonly Term Hearts = new("Cards/Hearts", "Hearts", "دل");

    /// <summary>Null for anything but a suit letter.</summary>
    public static Term? Of(string suit) => suit switch { "S" => Spades, "D" => Diamonds, "C" => Clubs, "H" => Hearts, _ => null };
}

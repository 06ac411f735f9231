namespace Gamehub.Protocol.Cards;

/// <summary>How cards are named on the wire.</summary>
public static class Deck
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int King = 13;

    /// <summary>With at least so many cards in hand, the giver of Evil Seven chooses the card too.</summary>
    public const int FewestToChooseGift = 4;

    /// <summary>In the order of a sorted hand.</summary>
    public static IReadOnlyList<string> Suits { get; } = ["S", "D", "C", "H"];
}

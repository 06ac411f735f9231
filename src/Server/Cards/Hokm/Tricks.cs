namespace Gamehub.Server.Cards.Hokm;

/// <summary>The rules of one trick, whose first card is the lead.</summary>
public static class Tricks
{
    public static Card[] Legal(IReadOnlyList<Card> hand, IReadOnlyList<Card> trick) =>
        trick.Count > 0 && hand.Where(card => card.Suit == trick[0].Suit).ToArray() is [_, ..] following ? following : [.. hand];

    public static bool Beats(Card card, Card best, string trump) =>
        card.Suit == best.Suit ? card.Strength > best.Strength : card.Suit == trump;

    /// <summary>The place in the trick of the card that takes it.</summary>
    /// <remarks>A loop, without a closure: the turn asks at every step while a trick is shown.</remarks>
    public static int Winner(IReadOnlyList<Card> trick, string trump)
    {
        var best = 0;
        for (var next = 1; next < trick.Count; next++)
        {
            if (Beats(trick[next], trick[best], trump))
                best = next;
        }

        return best;
    }

    /// <summary>The weakest card, and a trump only when there is nothing else.</summary>
    public static Card Lowest(IEnumerable<Card> cards, string trump) => cards.MinBy(card => (card.Suit == trump, card.Strength))!;

    /// <summary>Of suits that are equally long, the stronger.</summary>
    public static string LongestSuit(IEnumerable<Card> hand) =>
        hand.GroupBy(card => card.Suit).MaxBy(suit => (suit.Count(), suit.Sum(card => card.Strength)))!.Key;
}

/*
 * Chooses a bot's moves in Hokm: a trump call from the first five cards, then a card for each
 * trick. Decide brings _gone up to date before it leads or follows, because IsSure relies on that
 * memory to tell whether a higher card of a suit may still be out. Lead spends sure cards, and
 * Follow weighs who is winning the trick and how many have yet to play.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards.Hokm;

/// <summary>
/// Counts the cards that have gone, cashes its sure ones, leaves a partner's trick alone and wins as cheaply as it can.
/// </summary>
public sealed class HokmBot(Random random) : CardBot(random)
{
    private readonly HashSet<(string Suit, int Strength)> _gone = [];

    public override BotMove? Decide(View view)
    {
        var hand = MyHand(view);
        var trick = Cards(view, CardPlaces.Center);
        if (view.Phase.Name == CardPhases.TrumpCall)
            return Call(view, hand);

        var played = view.Calls.Select(call => call.Args.Map(CardKeys.Card)).OfType<Props>().Select(Card.Read);
        // A full hand of 13 means the round's first trick, so the memory starts again from the
        // cards in the centre alone.
        if (hand.Length == Deck.King)
            _gone.Clear();
        _gone.UnionWith((hand.Length == Deck.King ? trick : played).Select(card => (card.Suit, card.Strength)));

        var trump = view[CardObjects.Turn].Text(CardKeys.TrumpSuit)!;
        return Move(view, CardCommands.Play, trick.Length == 0 ? Lead(hand, trump) : Follow(hand, trick, trump));
    }

    private BotMove Call(View view, Card[] hand)
    {
        var suit = Tricks.LongestSuit(hand);
        // A weak longest suit, say strengths 4 and 5 that add up to 9, leaves the choice to the
        // partner's middle card.
        return hand.Where(card => card.Suit == suit).Sum(card => card.Strength) < Deck.Jack
            ? Move(view, CardCommands.ChooseTrumpTeammateMiddle, thought: 1.6)
            : Move(view, CardCommands.ChooseTrump, new Props { [CardKeys.Suit] = suit }, thought: 1.6);
    }

    private Card Lead(Card[] hand, string trump)
    {
        // More than a third must be trumps: 5 of 13 are enough, 4 are not.
        var hasManyTrumps = 3 * hand.Count(card => card.Suit == trump) > hand.Length;
        return hand.Where(card => IsSure(card, hand) && (card.Suit != trump || hasManyTrumps)).MaxBy(card => card.Strength)
            ?? Tricks.Lowest(hand, trump);
    }

    private Card Follow(Card[] hand, Card[] trick, string trump)
    {
        var legal = Tricks.Legal(hand, trick);
        var place = Tricks.Winner(trick, trump);
        var best = trick[place];
        var isLast = trick.Length == 3;
        var winners = Array.FindAll(legal, card => Tricks.Beats(card, best, trump));
        // The partner played two places before this seat. Its winning card is left alone if nobody
        // plays after, if it is not of the suit led, or if no higher card of its suit can be out.
        var isPartnersTrick = place == trick.Length - 2 && (isLast || best.Suit != trick[0].Suit || IsSure(best, hand));
        if (isPartnersTrick || winners.Length == 0)
            return Tricks.Lowest(legal, trump);
        // Winners outside the suit led mean that this seat cannot follow, so the cheapest of them
        // will do.
        if (isLast || winners[0].Suit != trick[0].Suit)
            return Tricks.Lowest(winners, trump);

        // Second hand low, third hand high.
        var highest = winners.MaxBy(card => card.Strength)!;
        // As second hand it goes high only with a sure card; as third it plays its highest winner.
        return IsSure(highest, hand) || trick.Length == 2 ? highest : Tricks.Lowest(legal, trump);
    }

    /// <summary>Whether no other player can still hold a higher card of the suit.</summary>
    private bool IsSure(Card card, Card[] hand) => Enumerable.Range(card.Strength + 1, Deck.King + 1 - card.Strength)
        .All(higher => _gone.Contains((card.Suit, higher)) || hand.Any(own => own.Suit == card.Suit && own.Strength == higher));
}

/*
 * Chooses a bot's moves in the Evil Seven game from what its view shows. Decide first looks for
 * single cards to declare or punish, which needs no turn, and only then acts on the bot's own
 * turn: it gives in the giving phase, and otherwise plays or draws. Worth ranks the cards for both
 * giving and playing, while _noticed carries the outcome of each random lapse over to later calls.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards.EvilSeven;

/// <summary>
/// Stays in its long suits, saves jacks and burdens whoever is ahead. Like a person, it sometimes misses a single card.
/// </summary>
public sealed class EvilSevenBot(Random random) : CardBot(random)
{
    private const double ChanceToDeclare = 0.75;
    private const double ChanceToPunish = 0.5;

    // Long enough for a person to reach for the button first.
    private const double SecondsToPunish = 2.4;

    // By the instance id of the single card, so that one lapse is weighed once.
    private readonly Dictionary<string, bool> _noticed = [];

    public override BotMove? Decide(View view)
    {
        // The view holds the player objects in seat order, so the position plus one is the seat
        // number.
        var seats =
            view.Objects.Where(item => item.Path == CardPaths.EvilSevenPlayer).Select((item, i) => (item.Data, Number: i + 1));
        foreach (var (_, number) in seats.Where(seat => seat.Data.Flag(CardKeys.SingleCardPunishable)))
        {
            var isMine = number == view.Viewer.Number;
            if (view.Phase.Name == CardPhases.Finished || !Notices(view, number, isMine ? ChanceToDeclare : ChanceToPunish))
                continue;

            return isMine
                ? Move(view, CardCommands.Declare, thought: 0.4)
                : Move(view, CardCommands.Punish, new Props { [CardKeys.Seat] = number }, SecondsToPunish);
        }

        if (!IsMyTurn(view))
            return null;

        var hand = MyHand(view);
        if (view.Phase.Name != CardPhases.Giving)
            return Play(view, hand);
        if (view[CardObjects.Give].Int(CardKeys.RecipientSeat) > 0)
            return Move(view, CardCommands.GiveInstanceId, hand.MinBy(card => Worth(card, hand))!);

        // MinBy keeps the first of equals, so a tie for the fewest cards goes to the lower seat.
        var ahead = seats.Select(seat => seat.Number).Where(number => number != view.Viewer.Number)
            .MinBy(number => Cards(view, CardPlaces.Hand(number)).Length);
        return Move(view, CardCommands.GiveRecipient, new Props { [CardKeys.Seat] = ahead });
    }

    /// <summary>
    /// The count includes the card itself: a plain card in a suit of three is worth 3, a lone jack
    /// 11.
    /// </summary>
    private static int Worth(Card card, Card[] hand) =>
        hand.Count(other => other.Suit == card.Suit)
            + (card.Rank is Deck.Jack or Effects.Draw or Effects.Again or Effects.Give ? 10 : 0);

    private BotMove Play(View view, Card[] hand)
    {
        var top = Cards(view, CardPlaces.Center)[^1];
        var owed = view[CardObjects.Turn].Int(CardKeys.OwedCards) ?? 0;
        // A jack counts 0 and other cards at least 1, so a jack is played only when nothing else
        // fits.
        var best = hand.Where(card => EvilSevenRules.Fits(card, top, owed))
            .MaxBy(card => card.Rank == Deck.Jack ? 0 : Worth(card, hand));
        return best is null ? Move(view, CardCommands.Draw) : Move(view, CardCommands.Play, best);
    }

    private bool Notices(View view, int seat, double chance)
    {
        // A punishable seat holds exactly one card, so the first is the single one.
        var single = Cards(view, CardPlaces.Hand(seat))[0].InstanceId;
        return _noticed.TryGetValue(single, out var notices) ? notices : _noticed[single] = Random.NextDouble() < chance;
    }
}

/*
 * Gives card bots their shared helpers: a subclass implements Decide, reads turn and cards from
 * the view, and answers through Move, addressed to the viewer's own object.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards;

/// <summary>How a card bot reads its view and words its moves.</summary>
public abstract class CardBot(Random random) : IBot
{
    protected Random Random => random;

    public abstract BotMove? Decide(View view);

    protected static bool IsMyTurn(View view) => view[CardObjects.Turn].Int(CardKeys.CurrentSeat) == view.Viewer.Number;

    protected static Card[] Cards(View view, string place) => [.. view[place].List<Props>(CardKeys.Cards).Select(Card.Read)];

    protected static Card[] MyHand(View view) => Cards(view, CardPlaces.Hand(view.Viewer.Number));

    /// <summary>
    /// The random part spreads the delay: by default it lies from 0.8 up to, but not including,
    /// 1.4.
    /// </summary>
    protected BotMove Move(View view, string command, Props? args = null, double thought = 0.8) =>
        new(thought + 0.6 * random.NextDouble(), view.Viewer.ObjectId, command, args);

    protected BotMove Move(View view, string command, Card card) =>
        Move(view, command, new Props { [CardKeys.InstanceId] = card.InstanceId });
}

using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Cards;

/// <param name="InstanceId">All that a player who may not see the card knows of it.</param>
public sealed record Card(int Rank, string Suit, string InstanceId)
{
    /// <summary>The rank with the ace on top.</summary>
    public int Strength => Rank == Deck.Ace ? Deck.King + 1 : Rank;

    public static Card Read(Props keys) =>
        new(keys.Int(CardKeys.Rank) ?? 0, keys.Text(CardKeys.Type) ?? "", keys.Text(CardKeys.InstanceId) ?? "");

    public Props Write(bool isKnown, bool isFaceUp) => new()
    {
        [CardKeys.Rank] = isKnown ? Rank : 0,
        [CardKeys.Type] = isKnown ? Suit : "",
        [CardKeys.InstanceId] = InstanceId,
        [CardKeys.FaceUp] = isFaceUp,
    };
}

using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Cards;

/// <param name="InstanceId">All that a player who may not see the card knows of it.</param>
public sealed record Card(int Rank, string Suit, string InstanceId)
{
    // By whether the card is known and face up; equality leaves them out. A copy made with "with" must not share them.
    private Props?[]? _written;

    /// <summary>The rank with the ace on top.</summary>
    public int Strength => Rank == Deck.Ace ? Deck.King + 1 : Rank;

    public static Card Read(Props keys) =>
        new(keys.Int(CardKeys.Rank) ?? 0, keys.Text(CardKeys.Type) ?? "", keys.Text(CardKeys.InstanceId) ?? "");

    /// <summary>The same object for every pile and view that shows the card so, since its keys never change.</summary>
    public Props Write(bool isKnown, bool isFaceUp)
    {
        _written ??= new Props?[4];
        return _written[(isKnown ? 2 : 0) + (isFaceUp ? 1 : 0)] ??= new Props(4)
            .Set(CardKeys.Rank, isKnown ? Rank : 0)
            .Set(CardKeys.Type, isKnown ? Suit : "")
            .Set(CardKeys.InstanceId, InstanceId)
            .Set(CardKeys.FaceUp, isFaceUp);
    }

    public bool Equals(Card? other) =>
        other is not null && (Rank, Suit, InstanceId) == (other.Rank, other.Suit, other.InstanceId);

    public override int GetHashCode() => HashCode.Combine(Rank, Suit, InstanceId);

    private Card(Card original) => (Rank, Suit, InstanceId) = (original.Rank, original.Suit, original.InstanceId);
}

using System.Collections;
using System.Security.Cryptography;
using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards;

/// <summary>
/// A place where cards lie, the top one last. It alone decides who is sent their faces: all, its holder, or nobody.
/// </summary>
public sealed class Pile(string id, Seat? holder = null, bool isFaceUp = false) : IReadOnlyList<Card>
{
    private readonly List<Card> _cards = [];

    // The keys as those who see the faces see them and as the others do, kept for good: a move sets their list of cards in
    // place, which the differ tells by their revision, rather than making both objects anew.
    private Props? _seen;
    private Props? _unseen;
    private int _changes;
    private int _seenAt;
    private int _unseenAt;

    public string Id => id;
    public int Count => _cards.Count;

    public Card this[int index] => _cards[index];

    // Without a closure over the id: every card played is looked up so.
    public Card? Find(string? instanceId)
    {
        foreach (var card in _cards)
        {
            if (card.InstanceId == instanceId)
                return card;
        }

        return null;
    }

    public void Move(Card card, Pile to)
    {
        _cards.Remove(card);
        to._cards.Add(card);
        _changes++;
        to._changes++;
    }

    public void MoveAll(Pile to)
    {
        to._cards.AddRange(_cards);
        _cards.Clear();
        _changes++;
        to._changes++;
    }

    /// <summary>
    /// Replaces the cards by a shuffled set under new instance ids, so that none can be followed through the shuffle.
    /// </summary>
    public void Shuffle(IEnumerable<(int Rank, string Suit)> faces, Random random)
    {
        var order = faces.ToArray();
        random.Shuffle(order);
        _cards.Clear();

        // Ids from the seeded random would show its state to every client. No move depends on them.
        _cards.AddRange(
            order.Select(face => new Card(face.Rank, face.Suit, RandomNumberGenerator.GetHexString(12, lowercase: true))));
        _changes++;
    }

    public void Project(View view)
    {
        var keys = isFaceUp || view.Viewer == holder
            ? Keys(ref _seen, ref _seenAt, isKnown: true)
            : Keys(ref _unseen, ref _unseenAt, isKnown: false);
        view.Add(id, CardPaths.Container, keys, holder?.UserId);
    }

    public IEnumerator<Card> GetEnumerator() => _cards.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Props Keys(ref Props? keys, ref int writtenAt, bool isKnown)
    {
        if (keys is null || writtenAt != _changes)
        {
            var cards = new object?[_cards.Count];
            for (var i = 0; i < cards.Length; i++)
                cards[i] = _cards[i].Write(isKnown, isFaceUp);
            keys ??= new Props(2) { [CardKeys.ContainerId] = id };
            keys.Adopt(CardKeys.Cards, cards);
            writtenAt = _changes;
        }

        return keys;
    }
}

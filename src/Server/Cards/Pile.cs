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
    private Props? _seen;
    private Props? _unseen;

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
        _seen = _unseen = to._seen = to._unseen = null;
    }

    public void MoveAll(Pile to)
    {
        to._cards.AddRange(_cards);
        _cards.Clear();
        _seen = _unseen = to._seen = to._unseen = null;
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
        _seen = _unseen = null;
    }

    public void Project(View view)
    {
        var keys = isFaceUp || view.Viewer == holder ? _seen ??= Write(isKnown: true) : _unseen ??= Write(isKnown: false);
        view.Add(id, CardPaths.Container, keys, holder?.UserId);
    }

    public IEnumerator<Card> GetEnumerator() => _cards.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Props Write(bool isKnown)
    {
        var cards = new object?[_cards.Count];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = _cards[i].Write(isKnown, isFaceUp);
        return new Props(2) { [CardKeys.ContainerId] = id }.Adopt(CardKeys.Cards, cards);
    }
}

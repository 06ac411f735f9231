using System.Globalization;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Table;

/// <summary>A card as the server describes it. One that this player may not see has rank 0 and an empty suit.</summary>
public sealed class CardData
{
    /// <summary>The rank: 1 is the ace, 11 to 13 are jack, queen and king.</summary>
    public int id { get; init; }

    /// <summary>The suit letter.</summary>
    public string? type { get; init; }

    public required string instanceId { get; init; }
    public bool faceUp { get; init; }
    public IReadOnlyDictionary<string, object?>? metadata { get; init; }

    // Marks a member that a card does not have, which reads otherwise than one that is null.
    private static readonly object s_absent = new();

    /// <summary>Reads the whole list before anything is applied, so a bad card leaves its container as it was.</summary>
    /// <exception cref="FormatException">A card has no instance id, or a rank or a flag that cannot be read.</exception>
    public static List<CardData> ReadList(object? value)
    {
        if (value is not List<object?> elements)
            return [.. Maps(value).Select(Read)];

        // A hand comes whole with every card that it gains or loses, so the wire's list is walked without enumerators.
        var cards = new List<CardData>(elements.Count);
        foreach (var element in elements)
        {
            if (element is IReadOnlyDictionary<string, object?> card)
                cards.Add(Read(card));
        }

        return cards;
    }

    private static CardData Read(IReadOnlyDictionary<string, object?> card)
    {
        if (AsExactMap(card) is not { } map)
            return Read(
                card.GetValueOrDefault(CardKeys.Rank), Member(card, CardKeys.Type), Member(card, CardKeys.InstanceId),
                card.GetValueOrDefault(CardKeys.FaceUp), card.GetValueOrDefault(CardKeys.Metadata));

        object? rank = null, type = s_absent, instanceId = s_absent, faceUp = null, metadata = null;
        foreach (var (key, member) in map)
        {
            switch (key)
            {
                case CardKeys.Rank: rank = member; break;
                case CardKeys.Type: type = member; break;
                case CardKeys.InstanceId: instanceId = member; break;
                case CardKeys.FaceUp: faceUp = member; break;
                case CardKeys.Metadata: metadata = member; break;
            }
        }

        return Read(rank, type, instanceId, faceUp, metadata);
    }

    private static CardData Read(object? rank, object? type, object? instanceId, object? faceUp, object? metadata) => new()
    {
        id = rank as int? ?? Convert.ToInt32(rank, CultureInfo.InvariantCulture),
        type = TextOf(type),
        instanceId = TextOf(instanceId) ?? throw new FormatException($"A card has no \"{CardKeys.InstanceId}\"."),
        faceUp = faceUp as bool? ?? Convert.ToBoolean(faceUp, CultureInfo.InvariantCulture),
        metadata = AsMap(metadata),
    };

    private static object? Member(IReadOnlyDictionary<string, object?> card, string key) =>
        card.TryGetValue(key, out var value) ? value : s_absent;

    private static string? TextOf(object? member) =>
        member == s_absent ? null : member as string ?? Coerce.ToText(member);
}

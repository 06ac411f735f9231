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

    /// <summary>Reads the whole list before anything is applied, so a bad card leaves its container as it was.</summary>
    /// <exception cref="FormatException">A card has no instance id, or a rank or a flag that cannot be read.</exception>
    public static List<CardData> ReadList(object? value) => [.. Maps(value).Select(card => new CardData
    {
        id = Convert.ToInt32(card.GetValueOrDefault(CardKeys.Rank), CultureInfo.InvariantCulture),
        type = TextOf(card, CardKeys.Type),
        instanceId = TextOf(card, CardKeys.InstanceId) ?? throw new FormatException($"A card has no \"{CardKeys.InstanceId}\"."),
        faceUp = Convert.ToBoolean(card.GetValueOrDefault(CardKeys.FaceUp), CultureInfo.InvariantCulture),
        metadata = AsMap(card.GetValueOrDefault(CardKeys.Metadata)),
    })];

    private static string? TextOf(IReadOnlyDictionary<string, object?> card, string key) =>
        card.TryGetValue(key, out var value) ? Coerce.ToText(value) : null;
}

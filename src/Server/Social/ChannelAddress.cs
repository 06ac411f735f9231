using System.Text.RegularExpressions;
using Gamehub.Protocol.Social;

namespace Gamehub.Server.Social;

/// <summary>What a channel's id says: its kind, and the room, the two players or the party that it belongs to.</summary>
internal sealed partial record ChannelAddress(ChannelType Type, string First, string? Second = null)
{
    public string Id => Second is null ? $"{Type}:{First}" : $"{Type}:{First}:{Second}";

    /// <summary>The same from both sides.</summary>
    public static ChannelAddress Between(string one, string other) => string.CompareOrdinal(one, other) < 0
        ? new(ChannelType.DirectMessage, one, other)
        : new(ChannelType.DirectMessage, other, one);

    /// <summary>Null for a text that is no channel's id.</summary>
    public static ChannelAddress? Parse(string id) => id.Split(':') switch
    {
        [nameof(ChannelType.Room), var name] when RoomName().IsMatch(name) => new(ChannelType.Room, name),
        [nameof(ChannelType.DirectMessage), var one, var other] => Between(one, other),
        [nameof(ChannelType.Group), var key] => new(ChannelType.Group, key),
        _ => null,
    };

    [GeneratedRegex(@"^[\w -]{1,64}\z")]
    private static partial Regex RoomName();
}

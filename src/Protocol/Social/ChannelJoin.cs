using Gamehub.Protocol.Realtime;

namespace Gamehub.Protocol.Social;

public enum ChannelType
{
    /// <summary>Open to all; the target is the room's name.</summary>
    Room = 1,

    /// <summary>The target is the other player's id.</summary>
    DirectMessage = 2,

    /// <summary>The target is the id of the player's party.</summary>
    Group = 3,
}

/// <param name="Persistence">Whether the messages written through this membership are kept in the history.</param>
/// <param name="Hidden">Whether the other members are kept from knowing of it.</param>
public sealed record ChannelJoin(string Target, ChannelType Type, bool Persistence = true, bool Hidden = false);

/// <summary>Asks for a channel's latest messages, which come newest first.</summary>
public sealed record ChannelHistoryQuery(string ChannelId, int Limit);

public sealed record ChannelHistory(IReadOnlyList<ChannelMessage> Messages);

/*
 * Carries chat to clients: a channel with its present members, later changes to that membership,
 * and the messages themselves.
 */
namespace Gamehub.Protocol.Realtime;

/// <summary>
/// Record equality compares the list by its own Equals, so two channels with the same members in
/// separate arrays are not equal.
/// </summary>
public sealed record Channel(string Id, string? RoomName, IReadOnlyList<UserPresence> Presences);

public sealed record ChannelPresenceEvent(
    string ChannelId, IReadOnlyList<UserPresence> Joins, IReadOnlyList<UserPresence> Leaves);

/// <summary>Scenes keep it as JSON text, so the members' order matters.</summary>
public record ChannelMessage
{
    /// <summary>
    /// The non-nullable texts start empty, so a message built without them holds no null there.
    /// </summary>
    public string ChannelId { get; init; } = "";
    public int Code { get; init; }
    public string Content { get; init; } = "";
    public string CreateTime { get; init; } = "";
    public string? GroupId { get; init; }
    public string MessageId { get; init; } = "";
    public bool Persistent { get; init; }
    public string? RoomName { get; init; }
    public string SenderId { get; init; } = "";
    public string UpdateTime { get; init; } = "";
    public string? UserIdOne { get; init; }
    public string? UserIdTwo { get; init; }
    public string Username { get; init; } = "";
}

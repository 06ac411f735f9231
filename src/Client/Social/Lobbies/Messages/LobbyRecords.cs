/*
 * Gives the lobby's JSON messages typed shapes, which the message triggers read and check. The
 * nullable members have to be tested before use, since a message may lack them.
 */
using System.Text.Json.Serialization;
using Gamehub.Client.Social.Matches;

namespace Gamehub.Client.Social.Lobbies.Messages;

public sealed record MatchStateMessageLobbyState(
    [property: JsonPropertyName("event")] string? Event,
    [property: JsonPropertyName("players")] UserPresenceWrapper[]? Players);

/// <param name="Player">The whole presence, with its new custom data.</param>
public sealed record MatchStateMessageUpdateLobbyUserCustomData(
    [property: JsonPropertyName("event")] string? Event, string? MatchName, UserPresenceWrapper? Player);

/// <summary>
/// No key is fixed by attribute here, so renaming a member changes the JSON key it is read from.
/// </summary>
public sealed record MatchStateMessageLobbyGameStarted(
    string? GameMatchId, string? MatchName, string? GameMode, string? eventName);

public sealed record MatchStateMessageServerData(string? Ip, int Port);

public sealed record LobbyUserInfo(
    [property: JsonPropertyName("user_id")] string? UserId,
    [property: JsonPropertyName("stat")] int Stat,
    [property: JsonPropertyName("custom_data")] Dictionary<string, object?>? CustomData);

/*
 * Sends the lobby's settings to the server by RPC, takes the match id from the reply, joins that
 * match over the socket and hands it to the hub. Run chains these steps. The helpers Create,
 * MatchIdOf and Join return null for a failure they have caught, after logging it and stopping the
 * list through Fail, so Run needs only to return on the first null.
 */
using System.Text.Json;
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Matches;

/// <summary>
/// The part of the RPC reply that is read. The id is null when the reply lacks it, which MatchIdOf
/// treats like an empty one.
/// </summary>
public sealed record ResultRpcCreateLobby(string? matchId);

/// <summary>Has the server make a lobby, and joins it.</summary>
[Title("Create Lobby"), Menu("Custom/Main/Lobby/Create Lobby")]
public sealed class InstructionCreateLobby : MatchInstruction
{
    public Getter<string> m_MatchType { get; init; } = "";
    public Getter<string> m_MatchName { get; init; } = "";
    public Getter<string> m_HostName { get; init; } = "";
    public Getter<string> m_HostAvatar { get; init; } = "";
    public Getter<string> m_GameMode { get; init; } = "";
    public Getter<double> m_ModeId { get; init; } = 0;
    public Getter<double> m_MinPlayer { get; init; } = 0;
    public Getter<double> m_MaxPlayer { get; init; } = 0;
    public Getter<double> m_Price { get; init; } = 0;
    public Getter<double> m_Rounds { get; init; } = 0;
    public Getter<double> m_LevelLimit { get; init; } = 0;
    public Getter<bool> m_SoloWin { get; init; } = false;
    public Getter<bool> m_DisplayMode { get; init; } = false;
    public Getter<bool> m_VoiceChat { get; init; } = false;
    public Getter<bool> m_Grouping { get; init; } = false;
    public Getter<bool> m_AllowSpectating { get; init; } = false;
    public Getter<bool> m_OnlyTheHostCanInviteFriends { get; init; } = false;
    public Setter<double> m_SetMaxPlayer { get; init; } = Setter.None<double>();

    protected override async Task Run(BackendManager hub, ListRun run)
    {
        Log.Message(m_GameMode.Get(run));
        // Written before any check or request, so the scene has the value even if the lobby is not
        // created.
        m_SetMaxPlayer.Set(m_MaxPlayer.GetInt(run), run);
        // The operands run from left to right and stop at the first failure: without a name no RPC
        // is sent, and without an id no join is tried.
        if (!Require(run, m_MatchName.Get(run), "Match name cannot be empty.")
            || await Create(hub, run) is not { } matchId
            || await Join(hub, matchId, run) is not { } match)
            return;

        try
        {
            hub.SetMatch(match);
        }
        catch (Exception error)
        {
            // Errors at this last step stop the list too, as in the steps before it.
            Fail(run, $"Failed to set match in BackendManager: {error.Message}");
        }
    }

    private static async Task<Match?> Join(BackendManager hub, string matchId, ListRun run)
    {
        try
        {
            var match = await hub.Socket.JoinMatch(matchId);
            Log.Message($"Joined match: {match.Id}, Label: {match.Label}, size: {match.Size}");
            return match;
        }
        catch (Exception error)
        {
            // A RealtimeException carries a code, which Describe adds to the text; any other
            // exception gives only its message.
            Fail(run, error is RealtimeException refusal
                ? $"Failed to join match: {refusal.Describe()}"
                : $"Unexpected error joining match: {error.Message}");
            return null;
        }
    }

    private static string? MatchIdOf(string? payload, ListRun run)
    {
        try
        {
            // A null record and a missing id both become an empty text, so that Require can report
            // them with one message.
            var matchId = JsonFormat.Records.Read<ResultRpcCreateLobby>(payload)?.matchId ?? "";
            return Require(run, matchId, "Invalid RPC result: no matchId.") ? matchId : null;
        }
        catch (Exception error)
        {
            // The type of the exception only picks the wording; either way the list stops and the
            // caller gets null.
            var problem = error is JsonException ? "Failed to parse RPC result JSON" : "Unexpected error parsing RPC result";
            Fail(run, $"{problem}: {error.Message}");
            return null;
        }
    }

    private async Task<string?> Create(BackendManager hub, ListRun run)
    {
        try
        {
            // Request reads the getters now, so the server gets the values current at this moment.
            // Just ApiException is caught here, since MatchIdOf handles its own parsing errors;
            // anything else leaves Run as an exception.
            var reply = await hub.Client.Rpc(hub.Session, RpcIds.CreateLobby, JsonFormat.Records.Write(Request(run)));
            return MatchIdOf(reply.Payload, run);
        }
        catch (ApiException error)
        {
            Fail(run, $"Gamehub RPC error: {error.Describe()}");
            return null;
        }
    }

    /// <summary>
    /// Some settings go out under two keys, which must stay alike: the game mode under Mode and
    /// GameMode, the mode id under ModeIdAlias and ModeId, the price under Price and EntryChips.
    /// WinChips is twice the price, so 500 gives 1,000; unchecked lets a large product wrap instead
    /// of throwing, so 1,500,000,000 gives -1,294,967,296. UniqueId is drawn at random from 100,000
    /// to 999,999, as the upper bound is exclusive.
    /// </summary>
    private Dictionary<string, object?> Request(Args args) => new()
    {
        [LobbyKeys.MatchType] = m_MatchType.Get(args),
        [LobbyKeys.MatchName] = m_MatchName.Get(args),
        [LobbyKeys.HostName] = m_HostName.Get(args),
        [LobbyKeys.HostAvatar] = m_HostAvatar.Get(args),
        [LobbyKeys.Mode] = m_GameMode.Get(args),
        [LobbyKeys.ModeIdAlias] = m_ModeId.GetInt(args),
        [LobbyKeys.ModeId] = m_ModeId.GetInt(args),
        [LobbyKeys.GameMode] = m_GameMode.Get(args),
        [LobbyKeys.MinPlayers] = m_MinPlayer.GetInt(args),
        [LobbyKeys.MaxPlayers] = m_MaxPlayer.GetInt(args),
        [LobbyKeys.Price] = m_Price.GetInt(args),
        [LobbyKeys.EntryChips] = m_Price.GetInt(args),
        [LobbyKeys.WinChips] = unchecked(2 * m_Price.GetInt(args)),
        [LobbyKeys.Rounds] = m_Rounds.GetInt(args),
        [LobbyKeys.SoloWin] = m_SoloWin.Get(args),
        [LobbyKeys.LevelLimit] = m_LevelLimit.GetInt(args),
        [LobbyKeys.DisplayMode] = m_DisplayMode.Get(args),
        [LobbyKeys.VoiceChat] = m_VoiceChat.Get(args),
        [LobbyKeys.Grouping] = m_Grouping.Get(args),
        [LobbyKeys.AllowSpectating] = m_AllowSpectating.Get(args),
        [LobbyKeys.OnlyHostInvites] = m_OnlyTheHostCanInviteFriends.Get(args),
        [LobbyKeys.UniqueId] = Random.Shared.Next(100_000, 1_000_000),
    };
}

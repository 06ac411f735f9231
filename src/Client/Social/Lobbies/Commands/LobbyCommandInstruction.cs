using Gamehub.Client.Backend.Base;
using Gamehub.Client.Social.Matches;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Commands;

/// <summary>Sends one lobby command. Nothing confirms it: its effect shows in the server's later lobby messages.</summary>
public abstract class LobbyCommandInstruction(int defaultOpCode) : MatchInstruction
{
    private protected const string Folder = "Custom/Main/Lobby/Messages/";
    private protected const string NoUser = "UserId is Null";
    private protected const string NoAction = "action is Null";

    public Getter<string> m_MatchId { get; init; } = "";
    public Getter<double> m_OPCode { get; init; } = defaultOpCode;

    protected virtual string NoMatch => "MatchId is Null";

    protected virtual bool LogsPayload => true;

    /// <summary>The command's JSON object; null when a check has failed the list.</summary>
    protected abstract object? Payload(ListRun run);

    /// <summary>What to log before the list stops; null lets the error end the run.</summary>
    protected virtual string? Describe(Exception error) => error is RealtimeException ? error.ToString() : null;

    protected override async Task Run(BackendManager hub, ListRun run)
    {
        var matchId = m_MatchId.Get(run);
        if (!Require(run, matchId, NoMatch) || Payload(run) is not { } payload)
            return;

        var opCode = m_OPCode.GetInt(run);
        var json = JsonFormat.Records.Write(payload);
        try
        {
            await hub.Socket.SendMatchState(matchId, opCode, json);
            if (LogsPayload)
                Log.Message($"Sending JSON (opcode {opCode}): {json}");
        }
        catch (Exception error) when (Describe(error) is { } message)
        {
            Fail(run, message);
        }
    }
}

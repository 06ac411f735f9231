/*
 * Queues the player for matchmaking: Run builds the request, connects the socket if it is down,
 * adds the request and stores the ticket. It ends with that ticket and not with a match, which the
 * socket reports later through an event. A missing hub is only logged, while errors in connecting
 * or queueing are logged and passed on.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Matchmaking;

[Title("Start Match Making"), Menu("Custom/Match-Making/Start MatchMaking")]
public sealed class InstructionBackendStartMatchMaking : Instruction
{
    public Getter<GameObject?> m_Backend { get; init; } = PropertyGetGameObjectBackendManager.Create();
    public Getter<string> m_GameMode { get; init; } = "";
    public Getter<double> m_ModeId { get; init; } = 0;
    public Getter<double> m_MinPlayer { get; init; } = 0;
    public Getter<double> m_MaxPlayer { get; init; } = 0;
    public Getter<string> m_DisplayName { get; init; } = "";
    public Getter<string> m_Avatar { get; init; } = "";

    /// <summary>Not read: the query follows from the mode.</summary>
    public Getter<string> m_Query { get; init; } = "";

    public Setter<string> m_SetTickets { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        if (m_Backend.Get<BackendManager>(run) is not { } hub)
        {
            Log.Error("BackendManager is null");
            return;
        }

        var request = Request(run);
        Log.Message($"Starting matchmaking with query: {request.Query}");
        try
        {
            var socket = hub.Socket;
            // The request travels over the socket, so a dropped connection has to be restored
            // before it is sent.
            if (!socket.IsConnected)
            {
                await socket.Connect(hub.Session, appearOnline: false, timeout: 30, langTag: "en");
                Log.Message("Socket reconnected for matchmaking");
            }

            var ticket = (await socket.AddMatchmaker(request)).Ticket;
            Log.Message($"Matchmaking ticket created: {ticket}, Query: {request.Query}");
            // Set only once the request has been accepted, so a failed attempt leaves the earlier
            // ticket in place.
            m_SetTickets.Set(ticket, run);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to start matchmaking: {error.Message}");
            // The bare throw keeps the stack trace and lets the caller see the failure, unlike a
            // missing hub, after which Run ends normally.
            throw;
        }
    }

    private MatchmakerRequest Request(Args args)
    {
        var mode = m_GameMode.Get(args);
        var modeId = m_ModeId.GetInt(args);
        // Mode "duel" with id 3 gives "+properties.game:duel +properties.game_mode:standard
        // +properties.mode_id:3". With an id of 0 or below the last term is left out, so the query
        // does not narrow by mode id.
        var query =
            $"+properties.game:{mode} +properties.game_mode:standard" + (modeId > 0 ? $" +properties.mode_id:{modeId}" : "");
        // The query names game, game_mode and mode_id, so these keys must stay the same in both
        // places for players with equal settings to find each other. The property mode_id is sent
        // even when the query leaves it out.
        return new MatchmakerRequest(query, m_MinPlayer.GetInt(args), m_MaxPlayer.GetInt(args), new Dictionary<string, string>
        {
            ["game"] = mode,
            ["game_mode"] = "standard",
            ["display_name"] = m_DisplayName.Get(args),
            ["avatar_url"] = m_Avatar.Get(args),
            ["mode_id"] = $"{modeId}",
        });
    }
}

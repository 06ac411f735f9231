/*
 * Lets a developer act as a lobby member through a few widgets. OnStart checks them and starts
 * Connect, which signs in, opens the socket and then wires the buttons. Creating and joining both
 * end in OnLobbyJoined, which locks those controls and unlocks ready and kick. From then on
 * OnMatchState updates the players from the server's events and redraws the status and the kick
 * list.
 */
using System.Text;
using Gamehub.Client.Netcore;
using Gamehub.Client.Social.Matches;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Tools;

/// <summary>A developer's tool: a lobby member with a new account and a connection of its own, apart from the hub.</summary>
public sealed class LobbyClient : Component
{
    private const string ReadyKey = "Ready";

    /// <summary>
    /// Changed only by the server's events. Its order is that of the status lines and the kick
    /// options.
    /// </summary>
    private readonly OrderedDictionary<string, PlayerInfo> players = [];
    private BackendClient? client;
    private Session? session;
    private RealtimeSocket? socket;
    /// <summary>
    /// Empty until a lobby is joined; SendCommand addresses its messages with it.
    /// </summary>
    private string matchId = "";
    private string myUserId = "";

    public string scheme { get; init; } = "http";
    public string host { get; init; } = "127.0.0.1";
    public int port { get; init; } = ServerDefaults.Port;
    public string serverKey { get; init; } = ServerDefaults.Key;

    public required InputField lobbyNameInput { get; init; }
    public required Button createButton { get; init; }
    public required Button joinButton { get; init; }
    public required Text lobbyStatusText { get; init; }
    public required Button readyButton { get; init; }
    public required Dropdown kickDropdown { get; init; }
    public required Button kickButton { get; init; }

    /// <summary>
    /// Needs the client, session and socket that Connect sets. The button is wired only after that,
    /// and any other caller has to wait as well.
    /// </summary>
    public async Task CreateLobby()
    {
        if (lobbyNameInput.Text is not { Length: > 0 } name)
            return;

        var request = new Dictionary<string, string>
        {
            [LobbyKeys.MatchName] = name,
            [LobbyKeys.HostName] = "dunro",
            ["game-mode"] = "Hokm",
            [LobbyKeys.Price] = "1000",
        };
        var reply = await client!.Rpc(session!, RpcIds.CreateLobby, JsonFormat.Records.Write(request));
        // The reply names the new match, which is then joined like any other.
        var match = await socket!.JoinMatch(JsonFormat.Exact.Read<ResultRpcCreateLobby>(reply.Payload)?.matchId ?? "");
        matchId = match.Id;
        Log.Message(reply.Payload ?? "");
        Log.Message(match.Label);
        Log.Message($"Created match: {matchId}");
        OnLobbyJoined();
    }

    public async Task JoinLobby()
    {
        if (lobbyNameInput.Text is not { Length: > 0 } name)
            return;

        var listed =
            await client!.ListMatches(session!, new MatchQuery(0, 10, 100, Authoritative: true, Label: null, Query: null));
        // The name must match exactly, case included. Labels that read as null are passed over,
        // and of several lobbies with one name the first listed is taken.
        var lobby = Array.Find(listed, match => name.Equals(Members(match.Label)?.GetValueOrDefault(LobbyKeys.MatchName)));
        if (lobby is null)
        {
            lobbyStatusText.Value = $"No lobby found with name: {name}";
            return;
        }

        // The id is stored only once the join has succeeded, so a failed join leaves the old one.
        matchId = (await socket!.JoinMatch(lobby.MatchId)).Id;
        Log.Message($"Joined match: {matchId}");
        OnLobbyJoined();
    }

    /// <summary>
    /// Anything but a stored true, even a missing player, sends true; a stored true sends false.
    /// The stored value changes only when the server's event comes back, so two quick clicks can
    /// send the same value.
    /// </summary>
    public Task ToggleReady() =>
        UpdatePlayerData(ReadyKey, players.GetValueOrDefault(myUserId)?.CustomData.GetValueOrDefault(ReadyKey) is not true);

    /// <summary>
    /// The option's text is sent as the user id, so the options must remain plain ids.
    /// </summary>
    public Task KickSelectedPlayer() =>
        kickDropdown.Options.Count > 0 ? KickPlayer(kickDropdown.Options[kickDropdown.Value].Text) : Task.CompletedTask;

    /// <summary>
    /// OnMatchState looks for the same two names, key and value, in the server's event.
    /// </summary>
    public Task UpdatePlayerData(string key, object value) => SendCommand(LobbyOpcodes.ChangeCustomData, new { key, value });

    public Task KickPlayer(string userId) => SendCommand(LobbyOpcodes.Kick, new { user_id = userId });

    public Task SendCommand(long opCode, object data)
    {
        var json = JsonFormat.Records.Write(data);
        Log.Message($"Sending JSON (opcode {opCode}): {json}");
        return socket!.SendMatchState(matchId, opCode, json);
    }

    protected override void OnStart()
    {
        object?[] views = [lobbyNameInput, createButton, joinButton, lobbyStatusText, readyButton, kickDropdown, kickButton];
        // Connect and the handlers use the widgets without checking them, so nothing starts while
        // one is missing.
        if (views.Contains(null))
            Log.Error("Missing UI elements. Please assign them in the Inspector.");
        else
            Connect().Forget(this);
    }

    protected override void OnDestroy()
    {
        // There is no socket yet if the component goes away during sign-in; Connect then stops at
        // its own check.
        if (socket is null)
            return;

        socket.Unbind();
        socket.Close().Forget(this);
        Log.Message("Socket closed.");
    }

    private static Dictionary<string, object?>? Members(string json) =>
        JsonFormat.Records.ReadOrNull<Dictionary<string, object?>>(json);

    private async Task Connect()
    {
        client = new BackendClient(scheme, host, port, serverKey);
        session = await client.SignIn(Credential.Device(Guid.NewGuid().ToString()));
        Log.Message($"Authenticated as: {myUserId = session.UserId}");
        // OnDestroy may have run during sign-in, and a socket opened after that would never be
        // closed by it.
        if (!IsAlive)
            return;

        socket = new RealtimeSocket(client, SynchronizationContext.Current);
        await socket.Connect(session, appearOnline: false, timeout: 30, langTag: "en");
        socket.ReceivedMatchState += OnMatchState;
        // Wired after the connection stands, so a failed one leaves the buttons without effect.
        createButton.Clicked += () => CreateLobby().Forget(this);
        joinButton.Clicked += () => JoinLobby().Forget(this);
        readyButton.Clicked += () => ToggleReady().Forget(this);
        kickButton.Clicked += () => KickSelectedPlayer().Forget(this);
        lobbyStatusText.Value = "Enter a lobby name and click Create or Join.";
        readyButton.Interactable = kickButton.Interactable = false;
        UpdateKickDropdown();
    }

    private void OnLobbyJoined()
    {
        lobbyNameInput.Interactable = createButton.Interactable = joinButton.Interactable = false;
        readyButton.Interactable = kickButton.Interactable = true;
        UpdateLobbyDisplay();
    }

    private void OnMatchState(MatchState message)
    {
        var text = Encoding.UTF8.GetString(message.State);
        Log.Message($"Received: {text}");
        if (Members(text) is not { } news)
            return;

        var userId = Coerce.ToText(news.GetValueOrDefault("user_id"));
        switch (news.GetValueOrDefault("event"))
        {
            case LobbyEvents.PlayerJoined:
                // A repeated join replaces the record, and with it the custom data, so the player
                // shows as not ready again.
                players[userId] = new PlayerInfo(userId, NetworkBehaviorUtility.ToInt(news.GetValueOrDefault("stat")));
                break;
            case LobbyEvents.PlayerLeft or LobbyEvents.PlayerKicked:
                players.Remove(userId);
                break;
            case LobbyEvents.PlayerDataUpdated:
                // An update for an unknown player is dropped before key and value are looked up;
                // for a known one the message must carry both.
                players.GetValueOrDefault(userId)?.CustomData[Coerce.ToText(news["key"])] = news["value"];
                break;
            default:
                // Other events change no player, so the redraw is skipped.
                return;
        }

        UpdateLobbyDisplay();
    }

    private void UpdateLobbyDisplay()
    {
        lobbyStatusText.Value = "Lobby Status:\n" + string.Concat(players.Values.Select(player =>
            $"Player {player.UserId} (Stat: {player.Stat}) - Ready: {player.CustomData.GetValueOrDefault(ReadyKey, "false")}\n"));
        UpdateKickDropdown();
    }

    private void UpdateKickDropdown()
    {
        // Null until the local player's own join event has come; comparing with null is false, so
        // nobody is offered. With a stat of 2, a player with 3 is listed and one with 1 is not.
        var myStat = players.GetValueOrDefault(myUserId)?.Stat;
        kickDropdown.ClearOptions();
        kickDropdown.AddOptions(
            players.Values.Where(player => player.Stat > myStat).Select(player => new Dropdown.Option(player.UserId)));
        kickDropdown.Interactable = kickDropdown.Options.Count > 0;
    }

    /// <param name="Stat">The place in the order of joining; only a later player can be kicked.</param>
    public sealed record PlayerInfo(string UserId, int Stat)
    {
        public Dictionary<string, object?> CustomData { get; } = [];
    }
}

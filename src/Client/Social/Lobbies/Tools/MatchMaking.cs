/*
 * Polls the number keys on every update and starts one realtime or RPC call per key without
 * waiting for it. A search runs through the socket's events: FindMatch subscribes and queues,
 * OnMatched then adds the match-state handler and joins, and Join stores the match in the hub. A
 * state message that carries a server address ends in the metaData variables. The socket in use is
 * remembered in _listenedTo, so that StopListening detaches from the same object that was
 * subscribed to.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Social.Lobbies.Messages;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Backend;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Tools;

/// <summary>A developer's harness that tries out match making on the hub's connection, driven by the number keys.</summary>
public sealed class MatchMaking : BackendSystem
{
    private const long AddressOpCode = 0;
    private const long TestOpCode = 1;

    /// <summary>
    /// Holds the socket that carries the handlers. The Socket property asks the hub again on each
    /// use, so it could not be relied on to unsubscribe from the same object.
    /// </summary>
    private RealtimeSocket? _listenedTo;

    /// <summary>Receives a game server's address in "localIp", "localPort" and "localStringPort".</summary>
    public GlobalNameVariables? metaData { get; init; }

    private BackendManager Hub => BackendManager ?? throw new InvalidOperationException("There is no backend hub.");

    private RealtimeSocket Socket => Hub.Socket;

    public Task CreateMatch(string name) => Socket.CreateMatch(name);

    public Task CreateRandomMatch() => Socket.CreateMatch();

    protected override void OnCreate() => BackendManager = BackendManager.Singleton;

    protected override void OnUpdate()
    {
        if (Input.WasDeveloperKeyPressed(Key.Digit1))
            FindMatch().Forget(this);
        if (Input.WasDeveloperKeyPressed(Key.Digit2))
            CallTestRpc().Forget(this);
        if (Input.WasDeveloperKeyPressed(Key.Digit3))
            Join(SandboxNames.NewMatchId, []).Forget(this);
        if (Input.WasDeveloperKeyPressed(Key.Digit4))
            Send("ASDSADASD").Forget(this);
        if (Input.WasDeveloperKeyPressed(Key.Digit9))
            Send("match-is-over-you-can-shut-down").Forget(this);
    }

    protected override void OnDisable() => StopListening();

    private async Task FindMatch()
    {
        // Without this, a second press of the key would attach OnMatched twice and one result
        // would be joined twice.
        StopListening();
        _listenedTo = Socket;
        // Subscribed before the request goes out, so that a quick result cannot arrive while no
        // one listens.
        _listenedTo.ReceivedMatchmakerMatched += OnMatched;
        var properties = new Dictionary<string, string> { ["map"] = "Bazaar, Garden, Caravanserai", ["aiCount"] = "2" };
        await Socket.AddMatchmaker(new MatchmakerRequest("*", MinCount: 2, MaxCount: 2, properties));
        Log.Message("Start Finding: ");
    }

    private void StopListening()
    {
        // Does nothing before the first search, and removing a handler that is not attached has no
        // effect, so this may be called at any time.
        _listenedTo?.ReceivedMatchmakerMatched -= OnMatched;
        _listenedTo?.ReceivedMatchState -= OnMatchState;
    }

    private void OnMatched(MatchmakerMatched matched)
    {
        Log.Message($"match finded: {matched.MatchId}");
        // Removing before adding leaves one subscription however many results come in on this
        // socket, so each state message is handled once.
        _listenedTo?.ReceivedMatchState -= OnMatchState;
        _listenedTo?.ReceivedMatchState += OnMatchState;
        Join(matched.MatchId, null).Forget(this);
    }

    private async Task Join(string matchId, Dictionary<string, string>? metadata)
    {
        Hub.match = await Socket.JoinMatch(matchId, metadata);
        Log.Message($"match Joined: {Hub.match.Id}");
    }

    private void OnMatchState(MatchState message)
    {
        Log.Message("Received Match State");
        // The op code is tested before the payload is parsed. A text from Send travels under code
        // 1, so if it comes back it only gets the log line above and is never read as JSON.
        if (message.OpCode != AddressOpCode
            || JsonFormat.Records.Read<MatchStateMessageServerData>(message.State) is not { } server)
            return;

        Log.Message($"{server.Ip}:{server.Port}");
        metaData?.Set("localIp", server.Ip);
        metaData?.Set("localPort", server.Port);
        metaData?.Set("localStringPort", $"{server.Port}");
    }

    private async Task CallTestRpc() => Log.Message((await Hub.Client.Rpc(Hub.Session, "rpcrunrprocess")).Payload ?? "");

    private async Task Send(string text) => await Socket.SendMatchState(Hub.GetCurrentMatchId(), TestOpCode, text);
}

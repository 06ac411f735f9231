using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Netcore;

public sealed partial class ClientNetwork
{
    private BackendManager? _BackendManager;

    // Counts joins and leaves, so that a message which simulated latency held back does not cross into the next match.
    private int _membership;

    public Getter<GameObject?> m_BackendManager { get; init; } = PropertyGetGameObjectBackendManager.Create();

    /// <summary>A debugging aid: holds every message back by the two delays below.</summary>
    public bool m_SimulateLatency { get; set; }
    public int m_InboundLatencyMs { get; set; }
    public int m_OutboundLatencyMs { get; set; }

    /// <summary>Takes each outgoing opcode and JSON text in place of the hub's socket.</summary>
    public Action<long, string>? Outlet { get; init; }

    /// <summary>Empty without a hub; null while the hub has no session.</summary>
    public string? LocalUserId => _BackendManager is null ? "" : _BackendManager.session?.UserId;

    /// <summary>The object is made only when the server answers with a spawn.</summary>
    public void RequestInstantiate(string path, Dictionary<string, object?>? data, string? ownerId) => Send(
        REQUEST_INSTANTIATE_OP,
        new SpawnRequest(path, data, ownerId),
        $"Sent instantiate request (op {REQUEST_INSTANTIATE_OP}) for path '{path}'");

    /// <summary>The object goes only when the server answers with a destroy.</summary>
    public void NetworkDestroyObject(string objectId) => Send(
        REQUEST_DESTROY_OP,
        new DestroyRequest(objectId),
        $"Sent destroy request (op {REQUEST_DESTROY_OP}) for object '{objectId}'");

    public void SendCommand(string objectId, string commandName, Dictionary<string, object?>? args) =>
        Send(REQUEST_COMMAND_OP, new CommandMessage(objectId, commandName, args));

    /// <summary>
    /// Applies one message of the server. An error is logged and ends that message; what it applied before stays.
    /// </summary>
    public void HandleMatchData(long opCode, ReadOnlySpan<byte> state)
    {
        try
        {
            switch (opCode)
            {
                case STATE_UPDATE_OP or PROP_UPDATE_OP:
                    HandleStateUpdate(Parse<StateUpdateMessage>(state));
                    break;
                case SPAWN_OP:
                    HandleSpawn(Parse<SpawnMessage>(state));
                    break;
                case DESTROY_OP:
                    HandleDestroy(Parse<DestroyMessage>(state));
                    break;
                case CLIENT_RPC_OP:
                    HandleClientRpc(Parse<RpcMessage>(state));
                    break;
            }
        }
        catch (Exception error)
        {
            ReportUnreadable(opCode, error);
        }
    }

    /// <summary>
    /// Writes the first bad message of each opcode, with why, and after that only the count at each power of ten, so that a
    /// hostile server cannot fill the log.
    /// </summary>
    private void ReportUnreadable(long opCode, Exception error)
    {
        var count = _unreadable[opCode] = _unreadable.GetValueOrDefault(opCode) + 1;
        if (count == 1)
            Log.Warning($"[ClientSyncManager] A message of the server (op {opCode}) was passed over: {error.Message}");
        else if (IsPowerOfTen(count))
            Log.Warning($"[ClientSyncManager] {count} messages of the server (op {opCode}) have been passed over so far.");

        static bool IsPowerOfTen(int number)
        {
            while (number % 10 == 0)
                number /= 10;
            return number == 1;
        }
    }

    protected override void OnStart()
    {
        if ((_BackendManager = m_BackendManager.Get<BackendManager>(new Args(GameObject, GameObject))) is not { } hub)
            return;

        hub.EventReceivedMatchState += OnMatchData;
        hub.EventBackendJoinedMatch += OnMatchChanged;
        hub.EventBackendLeaveMatch += OnMatchChanged;
    }

    protected override void OnDisable() => UnInitialize();

    protected override void OnUpdate()
    {
        if (_dirtyObjects.Count > 0)
            SendClientPropUpdates();
    }

    private static T Parse<T>(ReadOnlySpan<byte> state) => state.Length > LargestMessage
        ? throw new FormatException($"The message has {state.Length} bytes.")
        : JsonFormat.Wire.Read<T>(state) ?? throw new FormatException("The message is empty.");

    private void UnInitialize()
    {
        _BackendManager?.EventReceivedMatchState -= OnMatchData;
        _BackendManager?.EventBackendJoinedMatch -= OnMatchChanged;
        _BackendManager?.EventBackendLeaveMatch -= OnMatchChanged;
    }

    private void OnMatchChanged(Match? match)
    {
        _membership++;
        DropMatch();
    }

    private void OnMatchData(MatchState message)
    {
        if (!message.IsFromServerOfCurrentMatch)
            return;

        if (m_SimulateLatency && m_InboundLatencyMs >= 1)
            HandleMatchDataWithDelay(message).Forget(this);
        else
            HandleMatchData(message.OpCode, message.State);
    }

    private async Task HandleMatchDataWithDelay(MatchState message)
    {
        var membership = _membership;
        await Wait.RealSeconds(m_InboundLatencyMs / 1000.0, this);
        if (membership == _membership)
            HandleMatchData(message.OpCode, message.State);
    }

    private void SendClientPropUpdates()
    {
        StateEntry[] updates = [.. _dirtyObjects.Select(dirty => dirty.GetClientUpdate()).OfType<StateEntry>()];
        _dirtyObjects.Clear();
        if (updates.Length > 0)
            Send(PROP_UPDATE_OP, new StateUpdateMessage(updates));
    }

    private void Send(long opCode, object message, string? logWhenSent = null) =>
        SendMatchStateSimulatedAsync(opCode, JsonFormat.Wire.Write(message), logWhenSent).Forget(this);

    private async Task SendMatchStateSimulatedAsync(long opCode, string json, string? logWhenSent)
    {
        if (m_SimulateLatency && m_OutboundLatencyMs >= 1)
        {
            // What was said in one match must not reach the next one, whose objects may bear the same ids.
            var membership = _membership;
            await Wait.RealSeconds(m_OutboundLatencyMs / 1000.0, this);
            if (membership != _membership)
                return;
        }

        if (Outlet is not null)
            Outlet(opCode, json);
        else if (_BackendManager is { socket: { } socket, match: { } match })
            await socket.SendMatchState(match.Id, opCode, json);
        else
            throw new InvalidOperationException($"There is no match to send op {opCode} to.");

        if (logWhenSent is not null)
            Log.Message(logWhenSent);
    }
}

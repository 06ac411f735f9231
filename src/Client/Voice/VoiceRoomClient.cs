using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice;

/// <summary>
/// The game's one connection to a voice room; it lives across scene loads. An operation of several steps notes the generation
/// at its start, and gives up when a disconnect has changed it.
/// </summary>
public sealed partial class VoiceRoomClient : Component
{
    public const float ConnectTimeoutSeconds = 20;
    public const string DisconnectedReason = "disconnected";
    public const string ConnectErrorReason = "connect_error";

    private Room? _room;
    private Room? _connectingRoom;
    private TaskCompletionSource<bool>? _pendingConnectTcs;
    private int _generation;

    /// <summary>Raised with the room's name.</summary>
    public event Action<string>? Connected;

    /// <summary>Raised with one of the two reasons.</summary>
    public event Action<string>? Disconnected;

    public bool IsConnected => _room is { State: not ConnectionState.Disconnected };
    public bool IsConnecting => _connectingRoom is not null;

    public static string NormalizeVoiceRoomUrl(string url) =>
        url?.StartsWith("http://", StringComparison.OrdinalIgnoreCase) == true ? "ws://" + url["http://".Length..]
        : url?.StartsWith("https://", StringComparison.OrdinalIgnoreCase) == true ? "wss://" + url["https://".Length..]
        : url!;

    /// <summary>Ends true when connected. Callers who come while an attempt is under way share it.</summary>
    public Task<bool> ConnectTaskAsync(string url, string token, RoomOptions? options = null)
    {
        Log.Message($"[VoiceRoom][ConnectDebug] ConnectTaskAsync url={url} tokenPresent={!string.IsNullOrEmpty(token)}"
            + $" room={_room is not null} connecting={IsConnecting} pending={_pendingConnectTcs is not null}");
        if (IsConnected)
            return Task.FromResult(true);

        if (_pendingConnectTcs is { } pending)
            return pending.Task;

        var completion = _pendingConnectTcs = new TaskCompletionSource<bool>();
        ConnectInternal(url, token, options, completion).Forget(this);
        return completion.Task;
    }

    public void ConnectAsync(string url, string token, RoomOptions? options = null) =>
        ConnectInternal(url, token, options, completion: null).Forget(this);

    /// <summary>Ends everything at once: a connect, a publish, the microphone and the room.</summary>
    public void Disconnect()
    {
        var connect = _pendingConnectTcs;
        var connecting = _connectingRoom;
        var wasInUse = _room is not null || connecting is not null || connect is not null;
        _pendingConnectTcs = null;
        _connectingRoom = null;
        ReleaseRoom();
        Leave(connecting);

        // Last, because whoever waits for it goes on at once and must find the client idle.
        connect?.TrySetResult(false);
        if (wasInUse)
            Disconnected?.Invoke(DisconnectedReason);
    }

    protected override void OnCreate() => GameObject.KeepAcrossScenes();

    protected override void OnDestroy() => Disconnect();

    private static void Complete(ref TaskCompletionSource<bool>? pending, TaskCompletionSource<bool>? completion, bool result)
    {
        if (pending == completion)
            pending = null;

        completion?.TrySetResult(result);
    }

    private void CompleteConnect(TaskCompletionSource<bool>? completion, bool result) =>
        Complete(ref _pendingConnectTcs, completion, result);

    private async Task ConnectInternal(string url, string token, RoomOptions? options, TaskCompletionSource<bool>? completion)
    {
        if (IsConnecting)
            Log.Warning("[VoiceRoom] Connect ignored because a connect is already in progress");

        if (IsConnected || IsConnecting)
        {
            CompleteConnect(completion, IsConnected);
            return;
        }

        // A room that has lost its connection is still held, with its players and the microphone.
        ReleaseRoom();
        var generation = _generation;
        var room = new Room();
        _connectingRoom = room;
        SubscribeRoom(room);
        url = NormalizeVoiceRoomUrl(url);
        Log.Message($"[VoiceRoom] Connecting url={url} tokenPresent={!string.IsNullOrEmpty(token)}"
            + $" hasFfiContext={room.HasContext}");
        GiveUpWhenLate(room).Forget(this);
        var isJoined = await room.Connect(url, token, options ?? new RoomOptions());
        if (generation != _generation)
            return;

        _connectingRoom = null;
        if (isJoined)
        {
            _room = room;
            Log.Message($"[VoiceRoom] Room connected name={room.Name} state={room.State}");
            CompleteConnect(completion, true);
            PublishParticipantsChanged();
        }
        else
        {
            Leave(room);
            CompleteConnect(completion, false);
            Disconnected?.Invoke(ConnectErrorReason);
        }
    }

    private async Task GiveUpWhenLate(Room room)
    {
        var deadline = Clock.UnscaledTime + ConnectTimeoutSeconds;
        await Wait.Until(() => _connectingRoom != room || Wait.HasCome(deadline, Clock.UnscaledTime), this);
        if (_connectingRoom != room)
            return;

        Log.Error("[VoiceRoom] Connect timed out waiting for FFI callback. The server may already show this client as joined.");
        Disconnect();
    }

    private void ReleaseRoom()
    {
        _generation++;
        UnpublishMicrophoneImmediate();
        CleanupRemoteAudio();
        var room = _room;
        _room = null;
        Leave(room);
        CompletePublish(_pendingPublishTcs, false);
    }

    private void Leave(Room? room)
    {
        if (room is null)
            return;

        UnsubscribeRoom(room);
        room.Disconnect();
    }
}

/*
 * Drives a voice client from a panel's buttons and shows what comes of it. Connect, Disconnect,
 * PublishMic and SetMute only start work on the client; the outcome arrives through the client's
 * events, which go to the log and, for connecting and disconnecting, to the status text. Subscribe
 * attaches those events and OnDisable detaches them, with _subscribed keeping the two in step.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.TestBed;

/// <summary>A developer's panel over the voice client.</summary>
public sealed class VoiceRoomClientHud : Component
{
    private bool _subscribed;

    public string url { get; init; } = "";
    public InputField? inputFieldToken { get; init; }
    public Text? textStatus { get; init; }
    public VoiceRoomClient? VoiceRoomClient { get; init; }

    public void Connect()
    {
        if (VoiceRoomClient is null)
        {
            Log.Error("[VoiceRoom] Client is missing");
            return;
        }

        // Does nothing when OnEnable has already subscribed. It must come before ConnectAsync,
        // which returns no result, so success or failure reaches the panel only through the
        // handlers.
        Subscribe();
        var address = VoiceRoomClient.NormalizeVoiceRoomUrl(url);
        Report("Connecting...", $"[VoiceRoom] HUD Connect url={address}");
        VoiceRoomClient.ConnectAsync(address, inputFieldToken?.Text ?? "", new RoomOptions());
    }

    public void Disconnect() => VoiceRoomClient?.Disconnect();

    public void PublishMic() => VoiceRoomClient?.PublishMicrophoneAsync();

    public void SetMute(bool value) => VoiceRoomClient?.MuteLocal(value);

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        if (!_subscribed || VoiceRoomClient is not { } client)
            return;

        // The client lives across scene loads, so handlers left on it would go on calling a
        // disabled panel. The removals must match Subscribe entry for entry.
        _subscribed = false;
        client.Connected -= OnConnected;
        client.Disconnected -= OnDisconnected;
        client.OnUserJoinedRoom -= OnJoined;
        client.OnUserLeavedRoom -= OnLeft;
        client.OnUserSpeached -= OnSpoke;
    }

    private static void OnJoined(Participant participant) => Log.Message($"[VoiceRoom] OnUserJoinedRoom: {participant.Name}");

    private static void OnLeft(Participant participant) => Log.Message($"[VoiceRoom] OnUserLeavedRoom: {participant.Name}");

    // It may run on the capture thread, so it must not touch the scene.
    private static void OnSpoke(Participant participant) => Log.Message($"[VoiceRoom] OnUserSpeached: {participant.Name}");

    private void Subscribe()
    {
        // Without the flag, Connect after OnEnable would attach each handler twice and log each
        // event twice.
        if (_subscribed || VoiceRoomClient is not { } client)
            return;

        _subscribed = true;
        client.Connected += OnConnected;
        client.Disconnected += OnDisconnected;
        client.OnUserJoinedRoom += OnJoined;
        client.OnUserLeavedRoom += OnLeft;
        client.OnUserSpeached += OnSpoke;
    }

    private void OnConnected(string room) => Report("Connected!", "[VoiceRoom] Connected");

    private void OnDisconnected(string reason) => Report($"Disconnected! => {reason}", $"[VoiceRoom] Disconnected: {reason}");

    private void Report(string status, string line)
    {
        textStatus?.Value = status;
        Log.Message(line);
    }
}

/*
 * Runs a whole call from buttons: MakeCall joins a room, PublishAudio sends the microphone, and
 * OnTrackSubscribed gives remote tracks a player or a tile. The room field holds the current call,
 * and null means there is none. Each method that awaits keeps its own reference to the call and
 * compares it with room afterwards, since a hang-up may have come in between. CleanUp releases
 * what the call has gathered.
 */
using System.Text;
using Gamehub.Client.Voice.Native;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.TestBed;

/// <summary>A developer's call screen with a room of its own, for audio, video and data.</summary>
public sealed partial class VoiceroomSamples : Component
{
    public const string Greeting = "Hello from Gamehub!";

    private const string AudioObjectName = "my-audio-source";

    private readonly Dictionary<string, GameObject> _audioObjects = [];
    /// <summary>
    /// Holds one source at most, because PublishAudio refuses to add another. CleanUp disposes it
    /// and empties the list.
    /// </summary>
    private readonly List<VoiceSource> _rtcAudioSources = [];
    private readonly RemotePlayers _nativeAudioPlayers = new();
    private Room? room;

    public string url { get; init; } = "ws://127.0.0.1:7880/voice";
    public required GridLayoutGroup layoutGroup { get; init; }
    public required Text statusText { get; init; }
    public required InputField inputToken { get; init; }

    public void onClickMakeCall()
    {
        if (webCamTexture is null)
            OpenCamera().Forget(this);

        // MakeCall sets room before it first waits, so a second click while connecting starts no
        // second call.
        if (room is null)
            MakeCall().Forget(this);
    }

    public void onClickHangup()
    {
        // Also reached from the room's own Disconnected event and from OnDestroy, where there may
        // be no call left to end.
        if (room is null)
            return;

        room.Disconnect();
        CleanUp();
        room = null;
        statusText.Value = "Disconnected";
    }

    public void OnClickPublishAudio() => PublishAudio().Forget(this);

    public void onClickPublishData() => room?.LocalParticipant?.PublishData(Encoding.Default.GetBytes(Greeting));

    protected override void OnStart()
    {
        App.Host.ScreenMaySleep = false;
        if (AudioListener.Current is null)
            SceneManager.Active.Add(new GameObject("VoiceRoomAudioListener", new AudioListener()));
    }

    protected override void OnDestroy()
    {
        onClickHangup();
        // Hanging up leaves the camera playing, so it has to be stopped here.
        webCamTexture?.Stop();
    }

    private async Task MakeCall()
    {
        // Set before connecting, so that a hang-up can end the attempt as well. The local copy
        // tells this call from a later one.
        var call = room = new Room();
        call.TrackSubscribed += OnTrackSubscribed;
        call.TrackUnsubscribed += _nativeAudioPlayers.Remove;
        call.TrackUnsubscribed += track => RemoveTile(track.Id);
        call.DataReceived += (bytes, from, _) =>
            statusText.Value = $"DataReceived: from {from.Identity}, data {Encoding.Default.GetString(bytes)}";
        call.Disconnected += onClickHangup;
        var isJoined = await call.Connect(url, inputToken.Text, new RoomOptions());
        // After a hang-up, or a new call started meanwhile, the field and the status belong to
        // someone else. A failed connect sets room to null, which lets the next click try again.
        if (room == call)
        {
            room = isJoined ? call : null;
            statusText.Value = isJoined ? "Connected" : "Connect failed";
        }
    }

    private void OnTrackSubscribed(RemoteTrack track)
    {
        if (track.Kind == TrackKind.Video)
        {
            AddRemoteTile(track);
            return;
        }

        _nativeAudioPlayers.Add(track);
        statusText.Value = $"Audio subscribed: {track.Owner.Identity}";
    }

    private async Task PublishAudio()
    {
        if (room is not { LocalParticipant: { } me } call)
            return;

        if (!_audioObjects.ContainsKey(AudioObjectName))
            _audioObjects[AudioObjectName] = SceneManager.Active.Add(new GameObject(AudioObjectName));

        // The list is checked after the permission request, not before: two quick clicks can both
        // wait for the answer, and only the first to go on may open a source.
        if (!await Permissions.Request(Permission.Microphone) || room != call || _rtcAudioSources.Count > 0)
            return;

        // Listed at once, so that hanging up during the publish closes the microphone too.
        var source = new NativePluginAudioSource(1);
        _rtcAudioSources.Add(source);
        source.Start();
        var isPublished = await me.PublishTrack(new LocalAudioTrack("my-audio-track", source), VoiceRoomClient.MicrophoneOptions);
        // A hang-up during the publish has already disposed the source and written its own status,
        // which must stay.
        if (room != call)
            return;

        statusText.Value = isPublished ? "Audio published" : "Audio publish failed";
        if (!isPublished)
            Log.Error(statusText.Value);
    }

    private void CleanUp()
    {
        foreach (var audio in _audioObjects.Values)
            audio.Destroy();

        _rtcAudioSources.ForEach(source => source.Dispose());
        _nativeAudioPlayers.Clear();
        _audioObjects.Clear();
        _rtcAudioSources.Clear();
        // RemoveTile takes entries out of the dictionary, so it works from a copy of the keys.
        Array.ForEach([.. _videoObjects.Keys], RemoveTile);
    }
}

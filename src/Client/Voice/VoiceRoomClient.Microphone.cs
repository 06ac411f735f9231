/*
 * Publishes the player's microphone to the connected room and takes it back.
 * PublishMicrophoneTaskAsync hands callers one shared task, Publish settles it, and TryPublish
 * does the steps: permission, restart delay, opening the source, publishing the track. Each wait
 * is followed by a check of _generation, which ReleaseRoom raises, so work begun for an old room
 * stops. UnpublishMicrophoneImmediate is the one place that closes the source.
 */
using Gamehub.Client.Voice.Native;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice;

public sealed partial class VoiceRoomClient
{
    internal static readonly PublishOptions MicrophoneOptions = new(TrackSource.Microphone, MaxBitrate: 64000);

    private const string TrackName = "voiceroom-mic";

    private readonly SpeechDetector _speech = new();
    private TaskCompletionSource<bool>? _pendingPublishTcs;
    /// <summary>
    /// Set before the publish is awaited, whereas _localAudioTrack is set only once it has
    /// succeeded. In between, the source is open but IsPublished is false.
    /// </summary>
    private NativePluginAudioSource? _rtcAudioSource;
    private LocalAudioTrack? _localAudioTrack;

    /// <summary>Whether the microphone is published, muted or not.</summary>
    public bool IsPublished => _localAudioTrack is not null;

    /// <summary>Whether what the player says now goes out to the room.</summary>
    public bool IsTransmitting =>
        IsConnected && _localAudioTrack is { IsMuted: false } && _rtcAudioSource is { IsCapturing: true };

    /// <summary>Ends true when the microphone is published. Callers who come while that is under way share it.</summary>
    public Task<bool> PublishMicrophoneTaskAsync()
    {
        if (IsPublished)
            return Task.FromResult(true);

        if (_pendingPublishTcs is { } pending)
            return pending.Task;

        var completion = _pendingPublishTcs = new TaskCompletionSource<bool>();
        Publish(completion).Forget(this);
        // Returned from the local variable, because a publish that ends at once has already
        // cleared the field.
        return completion.Task;
    }

    // It shares the pending publish too: a second one beside it would open a source that nothing ever closes.
    public void PublishMicrophoneAsync() => PublishMicrophoneTaskAsync().Forget(this);

    public async Task<bool> UnpublishMicrophoneTaskAsync()
    {
        // Without a published track the answer is true in a room, where nothing is left to do, and
        // false outside one.
        if (_room is null || _localAudioTrack is not { } track)
            return _room is not null;

        var generation = _generation;
        await _room.LocalParticipant!.UnpublishTrack(track);
        // If a disconnect came during the wait, the microphone is closed already, and the fields
        // may hold a newer one.
        if (generation == _generation && track == _localAudioTrack)
            UnpublishMicrophoneImmediate();

        return generation == _generation;
    }

    public void UnpublishMicrophoneAsync() => UnpublishMicrophoneTaskAsync().Forget(this);

    /// <summary>Always ends true.</summary>
    public async Task<bool> UnpublishAndDisconnectTaskAsync()
    {
        var generation = _generation;
        await UnpublishMicrophoneTaskAsync();
        // A changed generation means the room was released meanwhile; disconnecting now could end
        // a newer connection.
        if (generation == _generation)
            Disconnect();

        return true;
    }

    public void MuteLocal(bool muted)
    {
        // A mute asked for before the microphone is published is not remembered.
        if (_localAudioTrack is null)
            return;

        _localAudioTrack.SetMuted(muted);
        PublishLocalMuteChanged(muted);
    }

    private void PublishLocalMuteChanged(bool muted)
    {
        if (_room?.LocalParticipant is not { } me)
            return;

        OnParticipantMuteChanged?.Invoke(new VoiceRoomParticipantData(me.Identity, me.Name, muted));
        PublishParticipantsChanged();
    }

    private void CompletePublish(TaskCompletionSource<bool>? completion, bool result) =>
        Complete(ref _pendingPublishTcs, completion, result);

    private async Task Publish(TaskCompletionSource<bool> completion)
    {
        var isPublished = false;
        try
        {
            isPublished = await TryPublish();
        }
        finally
        {
            // In a finally block, so that an exception also ends the wait, with false. After a
            // disconnect the task is already settled; the second result is ignored, and a newer
            // pending publish is left alone.
            CompletePublish(completion, isPublished);
        }
    }

    private async Task<bool> TryPublish()
    {
        var generation = _generation;
        if (_room?.LocalParticipant is not { } me || !await Permissions.Request(Permission.Microphone))
            return false;

        if (NativeAudioSession.RemainingRestartDelay() is > 0 and var delay)
            await Wait.RealSeconds(delay, this);

        // Checked before the source is opened, or the microphone would come on for a room that has
        // been left.
        if (generation != _generation)
            return false;

        _rtcAudioSource = new NativePluginAudioSource(1);
        _rtcAudioSource.Start();
        _rtcAudioSource.AudioRead += HandleLocalAudioRead;
        var track = new LocalAudioTrack(TrackName, _rtcAudioSource);
        var isPublished = await me.PublishTrack(track, MicrophoneOptions);
        // ReleaseRoom has closed this source already. Cleaning up here could close one that
        // belongs to a later publish.
        if (generation != _generation)
            return false;

        if (isPublished)
            _localAudioTrack = track;
        else
            UnpublishMicrophoneImmediate();

        return isPublished;
    }

    /// <summary>
    /// May be called with nothing open, as ReleaseRoom does on each connect and disconnect.
    /// </summary>
    private void UnpublishMicrophoneImmediate()
    {
        _rtcAudioSource?.AudioRead -= HandleLocalAudioRead;
        _rtcAudioSource?.Dispose();
        _rtcAudioSource = null;
        _localAudioTrack = null;
    }

    private void HandleLocalAudioRead(float[] samples, int channels, int sampleRate)
    {
        // The detector spaces the reports: after one at 1000 ms the next can come at 1300 ms, not
        // at 1299.
        if (_room?.LocalParticipant is { } me && _speech.Reports(samples, Clock.UtcNow.ToUnixTimeMilliseconds()))
            OnUserSpeached?.Invoke(me);
    }
}

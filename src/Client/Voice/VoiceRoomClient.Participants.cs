/*
 * Follows the other people in the room: who is there, who speaks, and whom the player has muted.
 * SubscribeRoom ties a room's events to the handlers here before it connects, and UnsubscribeRoom
 * unties them before it is left. The handlers update _speaking and _silenced, then raise the
 * client's own events. Muting someone means unsubscribing from their audio tracks, which
 * OnTrackPublished decides from _silenced.
 */
using Gamehub.Client.Voice.Native;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice;

public sealed partial class VoiceRoomClient
{
    private readonly RemotePlayers _nativeAudioPlayers = new();
    /// <summary>
    /// Identities, not tracks, so a mute also covers tracks published later. It outlives a
    /// disconnect; _silencedIn names the room it belongs to.
    /// </summary>
    private readonly HashSet<string> _silenced = [];
    /// <summary>
    /// Replaced as a whole by each update from the room, and emptied when a room connects.
    /// </summary>
    private readonly HashSet<string> _speaking = [];
    private string? _silencedIn;

    public event Action<RemoteParticipant>? OnUserJoinedRoom;
    public event Action<RemoteParticipant>? OnUserLeavedRoom;

    /// <summary>For the local participant this is also raised on the capture thread.</summary>
    public event Action<Participant>? OnUserSpeached;

    public event Action<IReadOnlyList<Participant>>? OnActiveSpeakersChanged;
    public event Action<IReadOnlyList<VoiceRoomParticipantData>>? OnParticipantsChanged;
    public event Action<VoiceRoomParticipantData>? OnParticipantMuteChanged;

    /// <summary>The local participant, then the others.</summary>
    public List<VoiceRoomParticipantData> GetParticipantsSnapshot() => _room?.LocalParticipant is { } me
        ? [.. _room.RemoteParticipants.Values.Prepend<Participant>(me).Select(VoiceRoomParticipantData.FromParticipant)]
        : [];

    /// <summary>Whether another participant has published a microphone, and so can be muted.</summary>
    public bool HasAudio(string identity) => Remote(identity)?.Publishes(TrackKind.Audio) == true;

    /// <summary>Whether the room's latest word on who is speaking names this participant.</summary>
    public bool IsSpeaking(string identity) => _speaking.Contains(identity);

    /// <summary>Whether the player has muted another participant.</summary>
    public bool IsSilenced(string identity) => _silenced.Contains(identity);

    /// <summary>
    /// Changes only what this player hears. It holds for the participant's later tracks too, and for later visits to the same
    /// room, until another room is entered. False for one who is not in the room or has no audio.
    /// </summary>
    public bool SetRemoteParticipantAudioMuted(string identity, bool muted)
    {
        if (Remote(identity) is not { } participant || !HasAudio(identity))
            return false;

        // The set must change before the loop, because OnTrackPublished reads it to choose between
        // subscribing and unsubscribing.
        _ = muted ? _silenced.Add(identity) : _silenced.Remove(identity);
        foreach (var track in participant.Publications.OfType<RemoteTrack>())
            OnTrackPublished(track);

        OnParticipantMuteChanged?.Invoke(new VoiceRoomParticipantData(participant.Identity, participant.Name, muted));
        return true;
    }

    /// <summary>
    /// A null identity is looked up as an empty one, since a dictionary throws on a null key. The
    /// result is null without a room.
    /// </summary>
    private RemoteParticipant? Remote(string? identity) => _room?.RemoteParticipants.GetValueOrDefault(identity ?? "");

    private void SubscribeRoom(Room room)
    {
        room.ParticipantConnected += OnParticipantConnected;
        room.ParticipantDisconnected += OnParticipantDisconnected;
        room.TrackMuteChanged += OnTrackMuteChanged;
        room.ActiveSpeakersChanged += OnSpeakersChanged;
        room.TrackPublished += OnTrackPublished;
        // Players follow subscriptions, so silencing someone also removes their player, through
        // TrackUnsubscribed.
        room.TrackSubscribed += _nativeAudioPlayers.Add;
        room.TrackUnsubscribed += _nativeAudioPlayers.Remove;
        room.Connected += () => OnRoomConnected(room.Name);
        room.Disconnected += () => Disconnected?.Invoke(DisconnectedReason);
    }

    private void UnsubscribeRoom(Room room)
    {
        // Leave calls this before it disconnects the room, so the handlers below no longer run for
        // it. Its players are cleared by CleanupRemoteAudio instead of by TrackUnsubscribed.
        room.ParticipantConnected -= OnParticipantConnected;
        room.ParticipantDisconnected -= OnParticipantDisconnected;
        room.TrackMuteChanged -= OnTrackMuteChanged;
        room.ActiveSpeakersChanged -= OnSpeakersChanged;
        room.TrackPublished -= OnTrackPublished;
        room.TrackSubscribed -= _nativeAudioPlayers.Add;
        room.TrackUnsubscribed -= _nativeAudioPlayers.Remove;
    }

    private void OnRoomConnected(string name)
    {
        // Someone muted in room A is still muted after reconnecting to A. Entering B clears the
        // set, and a later return to A starts with nobody muted.
        if (name != _silencedIn)
            _silenced.Clear();

        _silencedIn = name;
        _speaking.Clear();
        Connected?.Invoke(name);
    }

    private void OnParticipantConnected(RemoteParticipant participant)
    {
        OnUserJoinedRoom?.Invoke(participant);
        PublishParticipantsChanged();
    }

    private void OnParticipantDisconnected(RemoteParticipant participant)
    {
        OnUserLeavedRoom?.Invoke(participant);
        PublishParticipantsChanged();
    }

    private void OnTrackMuteChanged(RemoteTrack track)
    {
        PublishParticipantsChanged();
        // Carries the state read from the participant, whereas SetRemoteParticipantAudioMuted
        // reports the player's own choice.
        OnParticipantMuteChanged?.Invoke(VoiceRoomParticipantData.FromParticipant(track.Owner));
    }

    private void OnSpeakersChanged(IReadOnlyList<Participant> speakers)
    {
        // Updated before the events are raised, so a handler that asks IsSpeaking gets the new
        // answer. If A and B spoke and the update names only B, A is no longer speaking.
        _speaking.Clear();
        _speaking.UnionWith(speakers.Select(speaker => speaker.Identity));
        OnActiveSpeakersChanged?.Invoke(speakers);
        // Raised for each speaker on each update; the 300 ms spacing applies only to the local
        // microphone.
        foreach (var speaker in speakers)
            OnUserSpeached?.Invoke(speaker);
    }

    private void OnTrackPublished(RemoteTrack track)
    {
        // Video is left as it is. For audio this serves both new tracks and a change of mute on
        // existing ones.
        if (track.Kind == TrackKind.Audio)
            track.SetSubscribed(!IsSilenced(track.Owner.Identity));
    }

    /// <summary>
    /// The snapshot is empty until ConnectInternal has set _room, which is why that method calls
    /// this once more after joining.
    /// </summary>
    private void PublishParticipantsChanged() => OnParticipantsChanged?.Invoke(GetParticipantsSnapshot());

    /// <summary>
    /// ReleaseRoom calls this before each connect too, so there may be no players to clear.
    /// </summary>
    private void CleanupRemoteAudio() => _nativeAudioPlayers.Clear();
}

/*
 * Keeps the room's picture of its participants in step with the relay's signals and raises the
 * matching events. Apply takes each signal: while connecting it waits for a Welcome, which Enter
 * turns into the local participant and the others with their tracks; once connected it updates
 * _others or answers the local participant's pending requests. Media goes another way: Deliver
 * hands a frame to the track found in _subscribed, which ApplySubscription fills and empties as
 * RemoteTrack.SetSubscribed changes.
 */
using System.Collections.Concurrent;
using Gamehub.Protocol.Voice;

namespace Gamehub.Services.Voice;

// Who is in the room and what they publish, as the relay tells it.
public sealed partial class Room
{
    private readonly OrderedDictionary<string, RemoteParticipant> _others = [];
    /// <summary>
    /// Concurrent because frames are looked up on the connection's thread while subscriptions may
    /// change on another.
    /// </summary>
    private readonly ConcurrentDictionary<Guid, RemoteTrack> _subscribed = new();

    public event Action<RemoteParticipant>? ParticipantConnected;
    public event Action<RemoteParticipant>? ParticipantDisconnected;

    /// <summary>Also raised, right after <see cref="Connected"/>, for the tracks that were there before.</summary>
    public event Action<RemoteTrack>? TrackPublished;

    public event Action<RemoteTrack>? TrackSubscribed;
    public event Action<RemoteTrack>? TrackUnsubscribed;

    /// <summary>Another participant has muted or unmuted a track.</summary>
    public event Action<RemoteTrack>? TrackMuteChanged;

    public event Action<IReadOnlyList<Participant>>? ActiveSpeakersChanged;

    /// <summary>The bytes, their sender and their topic.</summary>
    public event Action<byte[], RemoteParticipant, string?>? DataReceived;

    public LocalParticipant? LocalParticipant { get; private set; }

    /// <summary>By identity, in the order of joining.</summary>
    public IReadOnlyDictionary<string, RemoteParticipant> RemoteParticipants => _others;

    /// <summary>
    /// SetSubscribed calls this only after IsWanted has changed. TryAdd and TryRemove let each
    /// event be raised only when the map really changed.
    /// </summary>
    internal void ApplySubscription(RemoteTrack track)
    {
        _link?.Send(new VoiceSignal.Subscribe(track.Id, track.IsSubscribed));
        if (track.IsSubscribed && _subscribed.TryAdd(track.Id, track))
            TrackSubscribed?.Invoke(track);
        else if (!track.IsSubscribed && _subscribed.TryRemove(track.Id, out _))
            TrackUnsubscribed?.Invoke(track);
    }

    /// <summary>
    /// A frame whose track is not subscribed to, such as one still under way when the subscription
    /// ended, is dropped.
    /// </summary>
    private void Deliver(MediaFrame frame) => _subscribed.GetValueOrDefault(frame.Track)?.Receive(frame.Payload);

    private void Apply(VoiceSignal signal)
    {
        if (State == ConnectionState.Connecting && signal is VoiceSignal.Welcome welcome)
            Enter(welcome);

        // Checked after Enter as well, since a handler of the events raised there may have left
        // the room.
        if (State != ConnectionState.Connected || LocalParticipant is not { } me)
            return;

        switch (signal)
        {
            case VoiceSignal.Joined { Participant: var info }:
                var newcomer = _others[info.Identity] = new RemoteParticipant(info);
                ParticipantConnected?.Invoke(newcomer);
                break;
            case VoiceSignal.Left left when _others.Remove(left.Identity, out var leaver):
                // The keys are copied first because RemoveTrack takes entries out of the same map.
                // TrackUnsubscribed is thus raised for the leaver's subscribed tracks before
                // ParticipantDisconnected.
                Array.ForEach([.. leaver.Tracks.Keys], id => RemoveTrack(leaver, id));
                ParticipantDisconnected?.Invoke(leaver);
                break;
            case VoiceSignal.Publish publish when _others.TryGetValue(publish.Identity, out var owner):
                Announce(AddTrack(owner, publish.Track));
                break;
            case VoiceSignal.Unpublish unpublish when _others.TryGetValue(unpublish.Identity, out var owner):
                RemoveTrack(owner, unpublish.Track);
                break;
            // Reached when the identity is not among the others, so it is taken as the relay's
            // answer to this end's request. The guarded cases must stay above; Answer ignores a
            // track that nobody is waiting for.
            case VoiceSignal.Publish own:
                me.Answer(own.Track.Id, isDone: true);
                break;
            case VoiceSignal.Unpublish own:
                me.Answer(own.Track, isDone: true);
                break;
            case VoiceSignal.Refused refused:
                me.Answer(refused.Track, isDone: false);
                break;
            case VoiceSignal.Mute mute
                when _others.GetValueOrDefault(mute.Identity)?.Tracks.GetValueOrDefault(mute.Track) is RemoteTrack track:
                track.IsMuted = mute.IsMuted;
                TrackMuteChanged?.Invoke(track);
                break;
            case VoiceSignal.Speakers { Identities: var speaking }:
                // The local participant comes first and the others in their map's order, whatever
                // order the relay names them in. Unknown identities drop out.
                ActiveSpeakersChanged?.Invoke(
                    [.. _others.Values.Prepend<Participant>(me).Where(one => speaking.Contains(one.Identity))]);
                break;
            case VoiceSignal.Data data when _others.TryGetValue(data.Identity, out var sender):
                DataReceived?.Invoke(data.Bytes, sender, data.Topic);
                break;
        }
    }

    private void Enter(VoiceSignal.Welcome welcome)
    {
        Name = welcome.Room;
        State = ConnectionState.Connected;
        LocalParticipant = new LocalParticipant(welcome.You, _link!);
        List<RemoteTrack> tracks = [];
        foreach (var info in welcome.Others)
        {
            var other = _others[info.Identity] = new RemoteParticipant(info);
            // Tracks are only collected here and announced after Connected, so that handlers find
            // everyone and their tracks already in place.
            tracks.AddRange(info.Tracks.Select(track => AddTrack(other, track)));
        }

        _joined.TrySetResult(true);
        // Completing the join may let waiting code run, and that code can change the state.
        if (State == ConnectionState.Connected)
            Connected?.Invoke();

        tracks.ForEach(Announce);
    }

    private RemoteTrack AddTrack(RemoteParticipant owner, TrackInfo info)
    {
        var track = new RemoteTrack(info, owner, this);
        owner.Tracks[info.Id] = track;
        return track;
    }

    private void Announce(RemoteTrack track)
    {
        if (State != ConnectionState.Connected)
            return;

        TrackPublished?.Invoke(track);
        // A handler of TrackPublished may already have decided. Its SetSubscribed(false) leaves
        // IsWanted false rather than null, so automatic subscription does not overrule it.
        if (_options.AutoSubscribe && track.IsWanted is null)
            track.SetSubscribed(true);
    }

    private static void RemoveTrack(RemoteParticipant owner, Guid id)
    {
        // The cast holds because AddTrack puts only RemoteTrack objects here. Unsubscribing tells
        // the relay and raises TrackUnsubscribed if the track was subscribed to, and otherwise
        // does neither.
        if (owner.Tracks.Remove(id, out var track))
            ((RemoteTrack)track).SetSubscribed(false);
    }
}

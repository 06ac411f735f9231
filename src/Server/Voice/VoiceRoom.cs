/*
 * Holds the members of one voice room and forwards their tracks, signals and data. Join and Leave
 * change the membership, Relay passes frames to a track's subscribers, and Handle limits signals
 * before Apply acts on them. The public members take the room's lock; the private helpers rely on
 * their caller holding it. That lock also protects the state inside each VoiceMember.
 */
using Gamehub.Protocol.Voice;

namespace Gamehub.Server.Voice;

/// <summary>Passes frames and signals between the members of one room. It never decodes a frame, and never waits.</summary>
internal sealed class VoiceRoom(string name)
{
    private const int MostTracks = 2;
    private const int LongestName = 64;
    private const int LargestData = 4096;

    /// <summary>
    /// The lock may be taken again by the thread that holds it, which Join and Handle need when
    /// they call Leave.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly List<VoiceMember> _members = [];

    public bool IsEmpty
    {
        get
        {
            lock (_gate)
                return _members.Count == 0;
        }
    }

    /// <summary>A member who comes again, as after a lost connection, takes the place of the earlier one.</summary>
    public void Join(VoiceMember member)
    {
        lock (_gate)
        {
            // The earlier one goes first, so the others see Left before Joined and the welcome
            // does not list the newcomer's old self.
            if (_members.Find(other => other.Identity == member.Identity) is { } earlier)
                Leave(earlier);

            // Adding the member last keeps it out of its own welcome list and spares it its own
            // Joined signal.
            member.Link.Send(new VoiceSignal.Welcome(name, member.Info, [.. _members.Select(other => other.Info)]));
            Tell(new VoiceSignal.Joined(member.Info));
            _members.Add(member);
        }
    }

    public void Leave(VoiceMember member)
    {
        lock (_gate)
        {
            member.Link.Close();
            // A second call ends here, as when a replaced or expelled connection finally exits, so
            // the others hear of it once.
            if (!_members.Remove(member))
                return;

            // The member is already off the list, so these signals reach only those who remain,
            // and the list of speakers no longer names it.
            _members.ForEach(other => other.Subscriptions.ExceptWith(member.Tracks.Keys));
            Tell(new VoiceSignal.Left(member.Identity));
            SetSpeech(member, 0);
        }
    }

    /// <summary>A frame of another's track or of a muted one, too large a frame and one too many are dropped.</summary>
    public void Relay(VoiceMember sender, MediaFrame frame)
    {
        lock (_gate)
        {
            // A link may still deliver frames after its member was put out, so membership is
            // checked each time.
            if (!_members.Contains(sender) || sender.Tracks.GetValueOrDefault(frame.Track) is not { IsMuted: false } track)
                return;

            var largest = track.Kind == TrackKind.Audio ? MediaFrame.LargestAudio : MediaFrame.LargestVideo;
            // The size is checked first, so an oversized frame uses up none of the sender's
            // allowance.
            if (frame.Payload.Length > largest || !sender.MaySendFrame(frame.Payload.Length))
                return;

            foreach (var listener in _members.Where(member => member.Subscriptions.Contains(frame.Track)))
                listener.Link.Send(frame);

            // Speech resets the countdown, and each audio frame without speech takes one off.
            // Short pauses therefore do not end the speaking state; PauseFrames silent frames in a
            // row do.
            if (track.Kind == TrackKind.Audio)
                SetSpeech(sender, frame.IsSpeech ? MediaFrame.PauseFrames : Math.Max(0, sender.SpeechLeft - 1));
        }
    }

    /// <summary>A member who floods the room with signals is put out.</summary>
    public void Handle(VoiceMember sender, VoiceSignal signal)
    {
        lock (_gate)
        {
            // Subscriptions answer what the others publish, so counting them would let a flooder get its listeners put out.
            if (signal is not VoiceSignal.Subscribe && !sender.MaySignal())
                Leave(sender);

            // Checked after the limit, since Leave may just have removed the sender.
            if (_members.Contains(sender))
                Apply(sender, signal);
        }
    }

    private void Apply(VoiceMember sender, VoiceSignal signal)
    {
        switch (signal)
        {
            // The id must be new to the whole room, since subscriptions and OwnerOf know a track
            // by its id alone. A second publish of the same id is refused too.
            case VoiceSignal.Publish { Track: var track } when sender.Tracks.Count < MostTracks
                && track.Name.Length <= LongestName && Enum.IsDefined(track.Kind) && OwnerOf(track.Id) is null:
                sender.Tracks[track.Id] = track;
                // The sender gets this as well, which tells it that the track was accepted.
                Tell(new VoiceSignal.Publish(track, sender.Identity));
                break;
            case VoiceSignal.Publish refused:
                sender.Link.Send(new VoiceSignal.Refused(refused.Track.Id));
                break;
            // The guard itself removes the track; if there was none of the sender's, the next case
            // refuses.
            case VoiceSignal.Unpublish unpublish when sender.Tracks.Remove(unpublish.Track):
                _members.ForEach(member => member.Subscriptions.Remove(unpublish.Track));
                Tell(unpublish with { Identity = sender.Identity });
                SetSpeech(sender, 0);
                break;
            case VoiceSignal.Unpublish refused:
                sender.Link.Send(new VoiceSignal.Refused(refused.Track));
                break;
            case VoiceSignal.Mute mute when sender.Tracks.TryGetValue(mute.Track, out var track):
                // Only the flag changes, so subscriptions survive a mute and sound resumes without
                // a new one.
                sender.Tracks[mute.Track] = track with { IsMuted = mute.IsMuted };
                Tell(mute with { Identity = sender.Identity }, except: sender);
                SetSpeech(sender, 0);
                break;
            // A wish for an unknown track or for one's own is ignored without an answer, so no
            // subscription is made to a track that does not exist.
            case VoiceSignal.Subscribe wish when OwnerOf(wish.Track) is { } owner && owner != sender:
                _ = wish.IsWanted ? sender.Subscriptions.Add(wish.Track) : sender.Subscriptions.Remove(wish.Track);
                break;
            // Data over 4096 bytes or with a topic over 64 characters matches no case and is
            // dropped silently.
            case VoiceSignal.Data { Bytes.Length: <= LargestData, Topic: null or { Length: <= LongestName } } data:
                Tell(data with { Identity = sender.Identity }, except: sender);
                break;
        }
    }

    private VoiceMember? OwnerOf(Guid track) => _members.Find(member => member.Tracks.ContainsKey(track));

    private void SetSpeech(VoiceMember member, int framesLeft)
    {
        var wasSpeaking = member.SpeechLeft > 0;
        member.SpeechLeft = framesLeft;
        // Only a change between speaking and silent is told: going from 5 to 4 sends nothing,
        // while 1 to 0 sends the new list.
        if (wasSpeaking != framesLeft > 0)
            Tell(new VoiceSignal.Speakers([.. _members.Where(other => other.SpeechLeft > 0).Select(other => other.Identity)]));
    }

    private void Tell(VoiceSignal signal, VoiceMember? except = null)
    {
        foreach (var member in _members.Where(member => member != except))
            member.Link.Send(signal);
    }
}

using Gamehub.Protocol.Voice;
using Gamehub.Transport.Voice;

namespace Gamehub.Services.Voice;

/// <summary>This end of a room. Its tasks end false when the relay refuses, or the room is left first.</summary>
public sealed class LocalParticipant : Participant
{
    private readonly VoiceLink _link;
    private readonly Dictionary<Guid, TaskCompletionSource<bool>> _unanswered = [];
    private bool _hasLeft;

    internal LocalParticipant(ParticipantInfo info, VoiceLink link) : base(info) => _link = link;

    public async Task<bool> PublishTrack(LocalTrack track, PublishOptions options)
    {
        var info = new TrackInfo(track.Id, track.Name, track.Kind, options.Source);
        if (!await Ask(track.Id, new VoiceSignal.Publish(info)))
            return false;

        var publication = Tracks[track.Id] = new TrackPublication(info);
        track.Attach(_link, publication, options);
        return true;
    }

    /// <summary>Nothing more of the track is sent from this call on. Its source goes on running.</summary>
    public Task<bool> UnpublishTrack(LocalTrack track)
    {
        track.Detach();
        Tracks.Remove(track.Id);
        return Ask(track.Id, new VoiceSignal.Unpublish(track.Id));
    }

    /// <summary>Sends bytes to everyone else in the room, reliably and in order.</summary>
    public void PublishData(byte[] bytes, string? topic = null) => _link.Send(new VoiceSignal.Data(bytes, topic));

    internal void Answer(Guid track, bool isDone)
    {
        if (_unanswered.Remove(track, out var answer))
            answer.SetResult(isDone);
    }

    internal void Leave()
    {
        _hasLeft = true;
        foreach (var track in _unanswered.Keys.ToArray())
            Answer(track, isDone: false);
    }

    private Task<bool> Ask(Guid track, VoiceSignal request)
    {
        if (_hasLeft)
            return Task.FromResult(false);

        if (_unanswered.TryAdd(track, new TaskCompletionSource<bool>()))
            _link.Send(request);

        return _unanswered[track].Task;
    }
}

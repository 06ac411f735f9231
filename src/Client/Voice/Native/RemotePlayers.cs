using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Native;

/// <summary>
/// One player for each subscribed audio track of a room. From the first of them until <see cref="Clear"/> the session stays up:
/// a restart holds up the frame loop, and another participant must not be able to cause one at will.
/// </summary>
internal sealed class RemotePlayers
{
    private readonly Dictionary<Guid, NativeRemoteAudioPlayer> _players = [];
    private bool _holdsSession;

    public void Add(RemoteTrack track)
    {
        if (track.Kind != TrackKind.Audio)
            return;

        Remove(track);
        _players[track.Id] = new NativeRemoteAudioPlayer(track);
        if (!_holdsSession && NativeAudioSession.SampleRate > 0)
            _holdsSession = NativeAudioSession.Acquire();
    }

    public void Remove(RemoteTrack track)
    {
        if (_players.Remove(track.Id, out var player))
            player.Dispose();
    }

    public void Clear()
    {
        foreach (var player in _players.Values)
            player.Dispose();

        _players.Clear();
        if (_holdsSession)
            NativeAudioSession.Release();

        _holdsSession = false;
    }
}

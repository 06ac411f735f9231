using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Native;


/// <summary>One player for each subscribed audio track of a room.</summary>
internal sealed class RemotePlayers
{
    private readonly Dictionary<Guid, NativeRemoteAudioPlayer> _players = [];

    public void Add(RemoteTrack track)
    {
        if (track.Kind != TrackKind.Audio)
            return;

        // The new player comes first, so that the session does not stop and start between the two.
        var player = new NativeRemoteAudioPlayer(track);
        Remove(track);
        _players[track.Id] = player;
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
    }
}

using System.Collections.Concurrent;
using Gamehub.Protocol;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Voice;
using Gamehub.Services.Voice;

namespace Gamehub.Serving;

/// <summary>A player in a voice room without a game: the bare room client, a voice fed by hand, and what it has heard.</summary>
public sealed class Talker() : VoiceSource(channels: 1)
{
    private readonly ConcurrentQueue<short[]> _heard = new();

    public override event Action<float[], int, int>? AudioRead;

    public Room Room { get; } = new();
    public LocalAudioTrack? Track { get; private set; }

    /// <summary>All the sound that has come from the others, frame after frame.</summary>
    public IEnumerable<float> Heard => _heard.SelectMany(frame => frame).Select(sample => sample / 32768f);

    public static string UrlOf(TestPlayer player) => $"ws://{player.Client.Host}:{player.Client.Port}{Routes.Voice}";

    /// <summary>Puts a player into a new match that others can join, and gives its id.</summary>
    public static async Task<string> NewMatch(TestPlayer host)
    {
        var lobby = await host.Rpc(RpcIds.CreateLobby, new { match_name = "Talk", mode_id = ModeIds.Hokm });
        return (await host.Socket.JoinMatch(lobby.GetProperty("matchId").GetString()!)).Id;
    }

    /// <summary>Null when the server refuses.</summary>
    public static async Task<string?> TokenOf(TestPlayer player, string roomName, string? identity = null)
    {
        var answer =
            await player.Rpc(RpcIds.VoiceRoomToken, new { roomName, identity = identity ?? player.UserId, name = "Impostor" });
        return answer.TryGetProperty("token", out var token) ? token.GetString() : null;
    }

    public static async Task<Talker> Join(TestPlayer player, string matchId)
    {
        var talker = new Talker();
        talker.Room.TrackSubscribed += track => new RemoteAudioStream(track).FrameDecoded += talker._heard.Enqueue;
        talker.Start();
        var isJoined = await talker.Room.Connect(UrlOf(player), await TokenOf(player, matchId) ?? "", new RoomOptions());
        return isJoined ? talker : throw new InvalidOperationException($"{player.Username} could not join the voice room.");
    }

    public Task<bool> Publish() =>
        Room.LocalParticipant!.PublishTrack(
            Track = new LocalAudioTrack("voice", this), new PublishOptions(TrackSource.Microphone, 64000));

    /// <summary>Sends frames of 20 ms of a tone, all at once.</summary>
    public void Say(double hertz, int frames = 5)
    {
        const int FrameSamples = DefaultSampleRate / 50;
        var tone = Enumerable.Range(0, frames * FrameSamples)
            .Select(i => 0.3f * (float)Math.Sin(Math.Tau * hertz * i / DefaultSampleRate));
        foreach (var frame in tone.Chunk(FrameSamples))
            AudioRead?.Invoke(frame, 1, DefaultSampleRate);
    }
}

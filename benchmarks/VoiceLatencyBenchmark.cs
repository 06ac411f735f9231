using System.Diagnostics;
using Gamehub.Client.Voice;
using Gamehub.Serving;

namespace Gamehub.Benchmarks;

/// <summary>
/// From a sound at one player's microphone to the same sound in another's mix, through the real relay on loopback. A device's
/// own buffers are left out: the microphone hands over each frame as it is complete, and the speaker asks every 5 ms.
/// </summary>
public sealed class VoiceLatencyBenchmark : IBenchmark
{
    private const int Bursts = 20;
    private const double Period = 0.613;
    private const double BurstSeconds = 0.1;
    private const int PullSamples = AudioMixer.SampleRate / 200;

    public IEnumerable<Figure> Run()
    {
        using var server = new TestServer();
        using var game = new TestGame();
        var media = new FakeMedia { Sound = time => time % Period < BurstSeconds ? 0.4 * Math.Sin(Math.Tau * 600 * time) : 0 };
        var (sara, ali) = (game.Await(server.NewPlayer("Sara")), game.Await(server.NewPlayer("Ali")));
        var match = game.Await(Talker.NewMatch(sara));
        game.Await(ali.Socket.JoinMatch(match));
        Permissions.Remember(Permission.Microphone, PermissionAnswer.Granted);
        Join(game, ali, match);
        game.Await(Join(game, sara, match).PublishMicrophoneTaskAsync());

        var delays = Listen(game, media.OpenedAt).Order().ToList();
        yield return new Figure(
            "Voice from capture to playback, the median",
            delays.Count > Bursts / 2 ? delays[delays.Count / 2] : double.PositiveInfinity,
            150,
            "ms",
            $"{delays.Count} of {Bursts} bursts heard, from {delays.FirstOrDefault():0} to {delays.LastOrDefault():0} ms");
    }

    private static VoiceRoomClient Join(TestGame game, TestPlayer player, string match)
    {
        var client = game.Add(new VoiceRoomClient());
        game.Await(client.ConnectTaskAsync(Talker.UrlOf(player), game.Await(Talker.TokenOf(player, match))!));
        return client;
    }

    /// <summary>The delay of each burst's onset, in milliseconds. The first burst begins before anybody listens.</summary>
    private static List<double> Listen(TestGame game, long since)
    {
        var (stereo, delays) = (new float[2 * PullSamples], new Dictionary<int, double>());
        double Now() => Stopwatch.GetElapsedTime(since).TotalSeconds;
        for (var due = Now(); due < (Bursts + 1) * Period; due += (double)PullSamples / AudioMixer.SampleRate)
        {
            while (Now() < due)
                Thread.Sleep(1);

            game.Step();
            AudioMixer.Mix(stereo);
            if (due > Period && Array.Exists(stereo, sample => Math.Abs(sample) > 0.05f))
                delays.TryAdd((int)(due / Period), 1000 * (due % Period));
        }

        return [.. delays.Values];
    }
}

using System.Runtime.InteropServices;
using Gamehub.Content.Kit;
using Gamehub.Protocol.Modes;
using Gamehub.Serving;

namespace Gamehub.Benchmarks;

/// <summary>
/// Speech from one real program's microphone to another's speaker, on sound devices that are files, each with a clock of its
/// own. The listener's speaker writes 1200 samples a chunk, paced by the driver; the talker's microphone reads 1200 a chunk from
/// a pipe, which this side fills 0.5 % faster than the speaker is seen to play. Each sample is timed from outside, as it enters
/// the pipe or the file, and the delay is where the two envelopes match best, two seconds at a time. Midway the listener's link
/// stalls for 300 ms, and later jitters by up to 80 ms for ten seconds.
/// </summary>
public sealed class VoiceSpeechBenchmark : IBenchmark
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Chunk = 1200;

    // How fast the listener's clock runs against the talker's, and over how long the listener's is read as it goes.
    private const double ListenerClock = 0.995;
    private const double ClockSeconds = 10;
    private const int SpeakerFrame = AudioMixer.OutputChannels * sizeof(float);
    private const double Window = 2;
    private const double MostDelay = 0.4;
    private const double JitterSeconds = 10;

    // A minute's median moves by this much from one minute to another on a machine whose load changes; a drift that is not
    // taken up adds 5 ms in every second.
    private const double Grain = 5;

    // The listener hears at the game's default volume; what was said is judged against what reached it at full volume.
    private const double ListenerVolume = 0.8;
    private static readonly TimeSpan s_stall = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan s_jitter = TimeSpan.FromMilliseconds(80);

    public IEnumerable<Figure> Run()
    {
        if (!OperatingSystem.IsLinux() || !Journey.HasDisplay)
            yield break;

        var seconds = IBenchmark.IsShort ? 120 : 300;
        var (stallAt, jitterAt, part) = (seconds / 3.0, seconds / 2.0, seconds / 5.0);

        // The delay before each mishap, and after it once it has passed, is taken over as long as lies between the two.
        var span = jitterAt - stallAt - 10;
        using var folder = new TemporaryFolder();
        var spoken = Speech.Spoken(seconds + 30, Rate, folder.Path);
        var (heard, talker, listener) = Converse(spoken, folder.Path, seconds, stallAt, jitterAt);
        var start = talker.Start;
        var (said, got) = (new Envelope(Mono(spoken), Rate, talker.TimeOf, start, start + seconds),
            new Envelope(heard, Rate, listener.TimeOf, start, start + seconds + 1));
        var windows = Align(said, got, start, seconds);
        bool Calm(Match window) => !Near(window.At, stallAt, 1, 5) && !Near(window.At, jitterAt, 1, JitterSeconds + 5);
        var calm = windows.Where(Calm).ToList();
        double DelayIn(double from, double until) =>
            Median(calm.Where(window => window.At >= from && window.At < until).Select(window => window.Delay));

        var drift = 100 * (listener.Rate(seconds) / talker.Rate - 1);
        var chunks = 1000.0 * 2 * Chunk / Rate;
        var baseline = $"the clocks {drift:+0.00;-0.00} % apart; the devices' chunks alone {chunks:0} ms";
        var delays = calm.Select(window => window.Delay).Order().ToList();
        yield return new Figure("Speech from mouth to ear, the median", Median(delays), 120, "ms", baseline);
        yield return new Figure(
            "Speech from mouth to ear, the 99th percentile",
            delays[(int)(0.99 * (delays.Count - 1))],
            150,
            "ms",
            $"{calm.Count} windows of {Window:0} s, from {delays[0]:0} to {delays[^1]:0} ms");
        yield return new Figure(
            "Speech, the delay at the end against the start",
            DelayIn(seconds - part, seconds) - DelayIn(0, part),
            Grain,
            "ms",
            $"{DelayIn(0, part):0} ms in the first {part:0} s, against the last");

        var (correlation, level) = Likeness(said, got, calm);
        yield return new Figure("Speech, its envelope against what was said", correlation, 0.95, "r") { IsFloor = true };
        yield return new Figure("Speech, its level against what was said", Math.Abs(level), 1, "dB", $"{level:+0.0;-0.0} dB");

        (string What, double From, double Until)[] mishaps =
            [("a 300 ms stall", stallAt, stallAt), ("80 ms of jitter", jitterAt, jitterAt + JitterSeconds)];
        foreach (var (what, from, until) in mishaps)
        {
            var worst = windows.Where(window => Near(window.At, from, 0, until - from + 3)).Select(window => window.Delay)
                .DefaultIfEmpty(double.NaN).Max();
            var (before, after) = (DelayIn(from - span, from - 2), DelayIn(until + 5, until + 5 + span));
            var baselineOf = $"{before:0} ms before, up to {worst:0} ms in it";
            yield return new Figure($"Speech, the delay that {what} leaves", after - before, 10, "ms", baselineOf);
        }
    }

    private static (float[] Heard, PacedDevice Talker, DeviceTrace Listener) Converse(
        short[] spoken, string folder, int seconds, double stallAt, double jitterAt)
    {
        using var game = Journey.AtHome(inWindow: false);
        _ = new FakeMedia { Sound = _ => 0 };
        TestPlayer[] players =
            [.. new[] { "Ali", "Bahar" }.Select(name => game.Await(game.Server.NewPlayer(name, connect: false)))];
        game.EnterMatch(GameIds.Hokm, guests: players);
        var (microphone, allow) = game.OpenMicrophone();

        using var link = new FlakyLink { TargetPort = game.Server.Port };
        var ear = Path.Combine(folder, "ear.raw");
        long? heardAtFirst = null;
        var said = MemoryMarshal.AsBytes(spoken.AsSpan()).ToArray();
        using var listener = DeviceTrace.OfWriting(ear, SpeakerFrame, Chunk, Rate);
        using var talker = PacedDevice.Hearing(Path.Combine(folder, "mouth"), said, sizeof(short), Pace);
        using var unheard = PacedDevice.Playing(Path.Combine(folder, "unheard"), SpeakerFrame, Rate);
        using var ali = Device(new RunningProgram(players[0], [.. Disk(talker.Pipe, unheard.Pipe), PacedDevice.Waking]), 0);
        using var bahar = Device(new RunningProgram(players[1], link.Port, Disk("/dev/null", ear)), 1280);
        ali.Click(microphone);
        ali.Until("the question is asked", () => ali.Shows(Tones.Primary.Night, allow + new Vector2(80, 0)));
        ali.Click(allow);
        ali.Until("the microphone is read", () => talker.Samples > 0);

        var start = talker.Start;
        Sleep(start + stallAt);
        link.State = LinkState.Stalled;
        Thread.Sleep(s_stall);
        link.State = LinkState.Up;
        Sleep(start + jitterAt);
        link.Jitter = s_jitter;
        Sleep(start + jitterAt + JitterSeconds);
        link.Jitter = TimeSpan.Zero;
        Sleep(start + seconds + 1);
        talker.Dispose();
        listener.Dispose();

        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(ear).AsSpan());
        var left = new float[stereo.Length / 2];
        for (var i = 0; i < left.Length; i++)
            left[i] = stereo[2 * i];

        return (left, talker, listener);

        // The talker's clock follows the listener's as it has lately run, and makes up over a while for how far it has fallen
        // behind or run ahead of where it should stand since it began, so that over the whole run the two keep their ratio.
        double Pace(long said)
        {
            var heard = listener.Samples;
            heardAtFirst ??= heard;
            var behind = (heard - heardAtFirst.Value) / ListenerClock - said;
            return listener.Rate(ClockSeconds) / ListenerClock + behind / ClockSeconds;
        }
    }

    private static RunningProgram Device(RunningProgram program, int x)
    {
        program.MoveTo(x, 0);
        program.Until("the voice room is joined", () =>
        {
            program.Press("Return");
            return program.Logged.Contains("[VoiceRoom] Room connected");
        });
        return program;
    }

    private static (string Name, string? Value)[] Disk(string input, string output) =>
    [
        ("SDL_AUDIO_DRIVER", "disk"),
        ("SDL_AUDIO_DISK_INPUT_FILE", input),
        ("SDL_AUDIO_DISK_OUTPUT_FILE", output),
        ("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", $"{Chunk}"),
    ];

    /// <summary>Where the heard envelope matches the said one best, window after window of speech.</summary>
    private static List<Match> Align(Envelope said, Envelope got, double start, double seconds)
    {
        List<Match> windows = [];
        var points = (int)(Window / Envelope.Step);
        for (var at = 3.0; at + Window + MostDelay < seconds; at += Window / 2)
        {
            var spoken = said.Between(start + at, start + at + Window);
            if (Speaks(spoken) < 0.3)
                continue;

            var heard = got.Between(start + at, start + at + Window + MostDelay);
            var (best, delay) = (double.NegativeInfinity, 0);
            for (var lag = 0; lag + points <= heard.Length; lag++)
            {
                var correlation = Envelope.Correlation(spoken, heard.Slice(lag, points));
                (best, delay) = correlation > best ? (correlation, lag) : (best, delay);
            }

            // A window that matches nothing was not heard at all.
            if (best > 0.5)
                windows.Add(new Match(at, 1000 * delay * Envelope.Step, best));
        }

        return windows;
    }

    private static (double Correlation, double Decibels) Likeness(Envelope said, Envelope got, List<Match> windows)
    {
        var (spoken, heard) = (new List<double>(), new List<double>());
        foreach (var window in windows)
        {
            var from = said.From + window.At;
            spoken.AddRange(said.Between(from, from + Window));
            heard.AddRange(got.Between(from + window.Delay / 1000, from + window.Delay / 1000 + Window));
        }

        var energy = heard.Sum(level => level * level) / spoken.Sum(level => level * level);
        return (Envelope.Correlation([.. spoken], [.. heard]), 10 * Math.Log10(energy / (ListenerVolume * ListenerVolume)));
    }

    private static double Speaks(ReadOnlySpan<double> levels)
    {
        var loud = 0;
        foreach (var level in levels)
            loud += level > 0.02 ? 1 : 0;

        return (double)loud / levels.Length;
    }

    private static bool Near(double at, double what, double before, double after) =>
        at + Window > what - before && at < what + after;

    private static double Median(IEnumerable<double> values) => values.Order().ToList() is { Count: > 0 } sorted
        ? sorted[sorted.Count / 2]
        : double.PositiveInfinity;

    private static float[] Mono(short[] samples) => Array.ConvertAll(samples, sample => sample / 32768f);

    private static void Sleep(double until)
    {
        while (PacedDevice.Now < until)
            Thread.Sleep(1);
    }

    private readonly record struct Match(double At, double Delay, double Correlation);
}

using System.Runtime.InteropServices;
using Gamehub.Content.Kit;
using Gamehub.Journeys.Tests.Desktop;
using Gamehub.Protocol.Modes;

namespace Gamehub.Journeys.Tests.Voice;

/// <summary>
/// Two real programs whose sound devices are files. A third player, the game in this process, opens the match, shows where the
/// buttons are, and is the second talker. The match stands still meanwhile, because its clock is that game's.
/// </summary>
public class VoiceJourney
{
    private const double AliHertz = 700;
    private const double SaraHertz = 1900;

    [Fact]
    public void WhatGoesIntoOneProgramComesOutOfTheOtherUnlessEitherMutesIt()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        using var game = Journey.AtHome(inWindow: false);
        _ = new FakeMedia { Sound = Signal.Syllables(SaraHertz) };
        TestPlayer[] players =
        [
            .. new[] { "Ali", "Bahar" }.Select(name => game.Await(game.Server.NewPlayer(name, connect: false))),
        ];
        game.EnterMatch(GameIds.Hokm, guests: players);
        var (microphone, allow) = game.OpenMicrophone();

        using var ali = new Player(players[0], Signal.Syllables(AliHertz), x: 0);
        using var bahar = new Player(players[1], _ => 0, x: 1280);
        ali.SitDown();
        bahar.SitDown();
        bahar.Hears(sara: true, ali: false);

        ali.Program.Click(microphone);
        ali.Program.Until("the question is asked", () => ali.Program.Shows(Tones.Primary.Night, allow + new Vector2(80, 0)));
        ali.Program.Click(allow);
        bahar.Hears(sara: true, ali: true);

        ali.Program.Click(microphone);
        bahar.Hears(sara: true, ali: false);
        ali.Program.Click(microphone);
        bahar.Hears(sara: true, ali: true);

        // Everybody's rows are in the order of joining, so Bahar has Ali where Sara has Bahar.
        game.Until("both have rows", () => game.See("Participants/Rows").Transform.ChildCount == 2);
        game.Step();
        var secondMute = game.See("Participant/Mute").Rect;
        bahar.Program.Click(secondMute.ToScreen(secondMute.Rect.Center));
        bahar.Hears(sara: true, ali: false);
        Assert.DoesNotContain(" Error: ", ali.Program.Logged + bahar.Program.Logged);
    }

    private sealed class Player : IDisposable
    {
        private const int InputSeconds = 240;

        private readonly TemporaryFolder _folder = new();
        private readonly string _output;
        private readonly int _x;

        /// <param name="voice">Repeats every second.</param>
        public Player(TestPlayer account, Func<double, double> voice, int x)
        {
            var input = Path.Combine(_folder.Path, "microphone.raw");
            short[] second =
            [
                .. Enumerable.Range(0, AudioMixer.SampleRate).Select(
                    i => (short)(short.MaxValue * voice((double)i / AudioMixer.SampleRate))),
            ];
            for (var i = 0; i < InputSeconds; i++)
                File.AppendAllBytes(input, MemoryMarshal.AsBytes(second.AsSpan()));

            (_output, _x) = (Path.Combine(_folder.Path, "speaker.raw"), x);
            Program = new RunningProgram(
                account,
                ("SDL_AUDIO_DRIVER", "disk"),
                ("SDL_AUDIO_DISK_INPUT_FILE", input),
                ("SDL_AUDIO_DISK_OUTPUT_FILE", _output));
        }

        public RunningProgram Program { get; }

        /// <summary>The program finds that the player has a seat, and Enter takes its offer to go there.</summary>
        public void SitDown()
        {
            Program.MoveTo(_x, 0);
            Program.Until("the voice room is joined", () =>
            {
                Program.Press("Return");
                return Program.Logged.Contains("[VoiceRoom] Room connected");
            });
        }

        /// <summary>Waits for a second of output, played from now on, with exactly these voices in it.</summary>
        public void Hears(bool sara, bool ali)
        {
            const int Second = AudioMixer.SampleRate * AudioMixer.OutputChannels * sizeof(float);
            var from = new FileInfo(_output).Length;
            Program.Until($"Sara is heard: {sara}, Ali is heard: {ali}", () =>
            {
                using var file = File.Open(_output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                if (file.Length < from + Second)
                    return false;

                var stereo = new float[Second / sizeof(float)];
                file.Position = (file.Length - Second) / 8 * 8;
                file.ReadExactly(MemoryMarshal.AsBytes(stereo.AsSpan()));
                var left = stereo.Where((_, index) => index % 2 == 0).ToList();
                return Holds(left, SaraHertz, sara) && Holds(left, AliHertz, ali);
            });

            static bool Holds(List<float> samples, double hertz, bool isExpected) =>
                Signal.AmplitudeAt(hertz, samples) is var amplitude && isExpected ? amplitude > 0.01 : amplitude < 0.002;
        }

        public void Dispose()
        {
            Program.Dispose();
            _folder.Dispose();
        }
    }
}

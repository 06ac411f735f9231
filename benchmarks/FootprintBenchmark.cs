using System.Diagnostics;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;

namespace Gamehub.Benchmarks;

/// <summary>What the built program takes of the machine during a match against bots, server and sound included.</summary>
public sealed class FootprintBenchmark : IBenchmark
{
    private static readonly TimeSpan s_playing = TimeSpan.FromSeconds(20);

    // Long enough for the runtime to have finished recompiling the code of a match.
    private static readonly TimeSpan s_settling = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan s_minimized = TimeSpan.FromSeconds(20);

    public IEnumerable<Figure> Run() => GameModes.All.SelectMany(Measure);

    private static Figure[] Measure(GameMode mode)
    {
        // Another process cannot be asked where its button is, so this one finds it, and declines the tutorial.
        using var earlier = Journey.AtHome(inWindow: false);
        Preferences.SetInt(TutorialScene.OfferedKey, 1);
        earlier.Advance(1);
        var playNow = earlier.Reach($"{mode.Name}/Play Now");

        using var program = new RunningProgram(earlier, ("SDL_AUDIO_DRIVER", null));
        using var together = new MemoryTogether(program);
        program.SeeScene(Navigation.SceneName);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var atHome = together.Peak / 1e6;
        program.Click(playNow);
        program.SeeScene(TableScenes.NameOf(mode.GameId));

        var shown = PercentOfCore(program, s_playing);
        var memory = together.Peak / 1e6;
        var (game, server) = (program.PeakMemoryOfGame / 1e6, program.PeakMemoryOfServer / 1e6);

        program.Minimize();
        Thread.Sleep(s_settling);
        var serverBefore = program.ServerProcessorTime;
        var minimized = PercentOfCore(program, s_minimized);
        var serverShare = 100 * ((program.ServerProcessorTime - serverBefore) / s_minimized);
        return
        [
            new Figure(
                $"{mode.Name}: peak resident memory, game and server together", memory, 400, "MB",
                $"at home {atHome:0} MB; each one's own peak: the game {game:0} MB, the server {server:0} MB"),
            new Figure(
                $"{mode.Name}: processor use when minimised", minimized, 2, "%",
                $"on show {shown:0} %, server {serverShare:0.00} %"),
        ];
    }

    private static double PercentOfCore(RunningProgram program, TimeSpan duration)
    {
        var (before, watch) = (program.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(duration);
        return 100 * ((program.ProcessorTime - before) / watch.Elapsed);
    }
}

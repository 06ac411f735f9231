using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Desktop;

namespace Gamehub.Benchmarks;

/// <summary>
/// One process, built-in server included, that plays each game for a while in turn, as an evening does, and goes home between
/// them: what it holds at its peak, and whether home afterwards holds what it did before.
/// </summary>
public sealed class SessionBenchmark : IBenchmark
{
    private static readonly TimeSpan s_playing = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan s_settling = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Run()
    {
        if (!OperatingSystem.IsLinux() || !Journey.HasDisplay)
            return [];

        // Another process cannot be asked where its buttons are, so this one finds them, and declines the tutorial.
        using var earlier = Journey.AtHome(inWindow: false);
        Preferences.SetInt(TutorialScene.OfferedKey, 1);
        earlier.Advance(1);
        var buttons = GameModes.All.Select(mode => (mode, earlier.Reach($"{mode.Name}/Play Now"))).ToList();

        using var program = new RunningProgram(earlier, ("SDL_AUDIO_DRIVER", null));
        using var together = new MemoryTogether(program);
        program.SeeScene(Navigation.SceneName);
        Thread.Sleep(s_settling);
        var before = ResidentMegabytes(program.Id);
        foreach (var (mode, playNow) in buttons)
        {
            var table = TableScenes.NameOf(mode.GameId);
            var (tables, homes) = (Shown(program, table), Shown(program, Navigation.SceneName));
            program.Click(playNow);
            program.Until($"the {mode.Name} table shows", () => Shown(program, table) > tables);
            Thread.Sleep(s_playing);

            // Esc asks whether to leave the match, and Enter says so.
            program.Press("Escape");
            Thread.Sleep(500);
            program.Press("Return");
            program.Until("home shows again", () => Shown(program, Navigation.SceneName) > homes);
        }

        Thread.Sleep(s_settling);
        var after = ResidentMegabytes(program.Id);
        var game = program.PeakMemoryOfGame / 1e6;
        var server = program.PeakMemoryOfServer / 1e6;
        return
        [
            new Figure(
                "a session of all three games: peak resident memory, game and server together", together.Peak / 1e6, 400, "MB",
                $"each one's own peak: the game {game:0} MB, its server {server:0} MB; at home before {before:0} MB"),
            new Figure(
                "a session of all three games: growth at home afterwards", 100 * (after / before - 1), 10, "%",
                $"{before:0} MB before, {after:0} MB after"),
        ];
    }

    private static int Shown(RunningProgram program, string scene) =>
        program.Logged.Split('\n').Count(line => line.Contains(Launcher.ShownLine(scene), StringComparison.Ordinal));

    private static double ResidentMegabytes(int processId)
    {
        var line = File.ReadLines($"/proc/{processId}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6;
    }
}

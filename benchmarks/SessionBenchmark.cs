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

        // A player runs the build that ./play compiles ahead, whose code for the tables is not compiled as they open.
        var ahead = Play(Path.Combine(Repository.Artifacts, "play", "gamehub"));
        var everyday = Play(Path.Combine(AppContext.BaseDirectory, "gamehub"));
        return
        [
            new Figure(
                "a session of all three games: peak resident memory, game and server together", ahead.Peak, 400, "MB",
                $"each one's own peak: the game {ahead.Game:0} MB, its server {ahead.Server:0} MB; at home before "
                + $"{ahead.Before:0} MB; the everyday build {everyday.Peak:0} MB"),
            new Figure(
                "a session of all three games: growth at home afterwards", ahead.Growth, 10, "%",
                $"{ahead.Before:0} MB before, {ahead.After:0} MB after; the everyday build {everyday.Growth:+0.0;-0.0} % "
                + $"({everyday.Before:0} MB, {everyday.After:0} MB)"),
        ];
    }

    private static Session Play(string build)
    {
        // Another process cannot be asked where its buttons are, so this one finds them, and declines the tutorial.
        using var earlier = Journey.AtHome(inWindow: false);
        Preferences.SetInt(TutorialScene.OfferedKey, 1);
        earlier.Advance(1);
        var buttons = GameModes.All.Select(mode => (mode, earlier.Reach($"{mode.Name}/Play Now"))).ToList();

        using var program = new RunningProgram(earlier, build, ("SDL_AUDIO_DRIVER", null));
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
        return new Session(
            together.Peak / 1e6, program.PeakMemoryOfGame / 1e6, program.PeakMemoryOfServer / 1e6, before, after);
    }

    private static int Shown(RunningProgram program, string scene) =>
        program.Logged.Split('\n').Count(line => line.Contains(Launcher.ShownLine(scene), StringComparison.Ordinal));

    private static double ResidentMegabytes(int processId)
    {
        var line = File.ReadLines($"/proc/{processId}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6;
    }

    private sealed record Session(double Peak, double Game, double Server, double Before, double After)
    {
        public double Growth => 100 * (After / Before - 1);
    }
}

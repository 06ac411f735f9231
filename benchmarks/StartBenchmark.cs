using System.Diagnostics;
using System.Runtime.InteropServices;
using Gamehub.Content.Loading;
using Gamehub.Content.Shell;
using Gamehub.Desktop;
using Gamehub.Protocol;
using Gamehub.Server.Hosting;

namespace Gamehub.Benchmarks;

/// <summary>
/// The game as a player is given it, built by <c>./publish</c> for this machine, with its built-in server, from its launch until
/// the home screen can be seen, after the server of the start before has stopped, as it has when a player comes back; the build
/// that <c>./play</c> runs and the everyday build, which the tests run, beside it.
/// </summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 5;

    /// <summary>The program of a build that carries its runtime.</summary>
    private static string Program => OperatingSystem.IsWindows() ? "gamehub.exe" : "gamehub";

    public IEnumerable<Figure> Run()
    {
        // The journey only leaves a returning player's files behind.
        using var earlier = Journey.AtHome(inWindow: false);
        var folder = earlier.Server.Options.DataDirectory;
        earlier.Server.Stop();
        Preferences.Save();
        File.Copy(Path.Combine(earlier.Host.DataDirectory, Preferences.FileName), Path.Combine(folder, Preferences.FileName));

        var published = Publish();
        var ahead = Path.Combine(Repository.Artifacts, "play", Program);
        var everyday = Path.Combine(Repository.Artifacts, "bin", "Desktop", "release", "gamehub.dll");
        var (window, home) = Median(published, folder, earlier.Server.Port);
        var (_, homeAhead) = Median(ahead, folder, earlier.Server.Port);
        var (_, homeEveryday) = Median(everyday, folder, earlier.Server.Port);
        return
        [
            new Figure("start to the home screen, second start", home, 1, "s",
                $"loading screen after {window:0.00} s; as ./play builds it {homeAhead:0.00} s, the everyday build {homeEveryday:0.00} s"),
        ];
    }

    /// <summary>Builds the game for this machine as it is published, and gives the program to start.</summary>
    private static string Publish()
    {
        var system = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        var runtime = $"{system}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        var root = Path.GetFullPath(Path.Combine(Repository.Artifacts, ".."));
        using var build = Process.Start(new ProcessStartInfo("bash", [Path.Combine(root, "publish"), runtime])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (build.StandardOutput.ReadToEndAsync(), build.StandardError.ReadToEndAsync());
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new InvalidOperationException($"./publish {runtime} failed.\n{output.Result}{errors.Result}");

        return Path.Combine(Repository.Artifacts, "publish", $"gamehub-{runtime}", Program);
    }

    private static (double Window, double Home) Median(string program, string folder, int port)
    {
        Launch(program, folder, port);
        var runs = Enumerable.Range(0, Runs).Select(_ => Launch(program, folder, port)).OrderBy(run => run.Home).ToList();
        return runs[Runs / 2];
    }

    private static (double Window, double Home) Launch(string program, string folder, int port)
    {
        // A player starts the game again after the server of the last run has stopped, so this start starts one too.
        AwaitServerStopped(folder);
        var log = Path.Combine(folder, LogFile.FileName);
        // The published build and ./play's are programs of their own; the everyday build runs on the installed runtime.
        string[] arguments = ["--data-dir", folder, "--size", "1280x720"];
        var start = new ProcessStartInfo(
            program.EndsWith(".dll", StringComparison.Ordinal) ? "dotnet" : program,
            program.EndsWith(".dll", StringComparison.Ordinal) ? [program, .. arguments] : arguments)
        {
            Environment = { [SettingNames.ServerPort] = $"{port}", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        File.Delete(log);

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            return (SecondsUntilShown(LoadingScene.Name), SecondsUntilShown(Navigation.SceneName));
        }
        finally
        {
            // The game must quit in good order, as it does for a player, to leave what speeds its next start up.
            Process.Start("kill", $"{process.Id}").WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
                process.Kill();
        }

        double SecondsUntilShown(string scene)
        {
            while (!ReadLog(log).Contains(Launcher.ShownLine(scene)))
            {
                if (process.HasExited || watch.Elapsed.TotalSeconds > 60)
                    throw new TimeoutException($"The scene {scene} was not shown.\n{ReadLog(log)}");
                Thread.Sleep(5);
            }

            return watch.Elapsed.TotalSeconds;
        }
    }

    private static void AwaitServerStopped(string folder)
    {
        var file = ServerProcess.PidFile(folder);
        if (!File.Exists(file) || !int.TryParse(File.ReadAllText(file), out var id))
            return;

        try
        {
            using var server = Process.GetProcessById(id);
            if (!server.WaitForExit(TimeSpan.FromSeconds(30)))
                throw new TimeoutException("The built-in server did not stop after the game quit.");
        }
        catch (ArgumentException)
        {
            // It has stopped already.
        }
    }

    private static string ReadLog(string path)
    {
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}

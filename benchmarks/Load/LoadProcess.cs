using System.Diagnostics;
using System.Text.Json;
using Gamehub.Server.Hosting;

namespace Gamehub.Benchmarks.Load;

/// <summary>
/// A process of the load under the server's runtime settings, spoken to by lines: one on its input, one answer on its output,
/// which begins with an at sign so that nothing else that it prints is taken for one. Ending its input ends it.
/// </summary>
public sealed class LoadProcess : IDisposable
{
    public const string Settle = "settle";
    public const string Begin = "begin";
    public const string End = "end";

    private const string RoleVariable = "GAMEHUB_BENCH_ROLE";

    // "NAME=VALUE NAME=VALUE…": runtime settings to try on the server and its peer alike, over those that the server has.
    private const string SettingsVariable = "GAMEHUB_BENCH_RUNTIME";
    private const char AnswerMark = '@';

    private readonly Process _process;
    private readonly SemaphoreSlim _turn = new(1);

    /// <summary>Starts the benchmark anew in a process of its own, which takes the role.</summary>
    public LoadProcess(string role, string benchmark)
    {
        // The collector's settings are a process's own: these are the server's.
        var settings = Path.ChangeExtension(typeof(GameServer).Assembly.Location, ".runtimeconfig.json");
        var self = typeof(LoadProcess).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, self, benchmark])
        {
            Environment = { [RoleVariable] = role },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var tried = Environment.GetEnvironmentVariable(SettingsVariable) ?? "";
        foreach (var setting in tried.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (setting.Split('=', 2) is not [{ Length: > 0 } name, var value])
                throw new InvalidOperationException($"{SettingsVariable} holds \"{setting}\", which is not NAME=VALUE.");
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        Greeting = NextAnswer();
    }

    /// <summary>Null in the benchmark's own process.</summary>
    public static string? RoleOfThisProcess => Environment.GetEnvironmentVariable(RoleVariable);

    /// <summary>The first line that the process answered: where it listens.</summary>
    public string Greeting { get; }

    /// <summary>
    /// A process's own side: it answers <see cref="Settle"/>, <see cref="Begin"/>, <see cref="End"/>, and what the handler knows.
    /// </summary>
    /// <param name="handle">Takes a line's words; null for a line that it does not know.</param>
    public static void Serve(string greeting, GcProbe probe, Func<string[], string?> handle)
    {
        Console.WriteLine($"{AnswerMark}{greeting}");
        while (Console.ReadLine() is { } line)
        {
            var answer = line switch
            {
                Settle => Settled(),
                Begin => Begun(probe),
                End => JsonSerializer.Serialize(probe.End()),
                _ => handle(line.Split(' ')) ?? $"unknown: {line}",
            };
            Console.WriteLine($"{AnswerMark}{answer}");
        }
    }

    public async Task<string> Ask(string line)
    {
        await _turn.WaitAsync();
        try
        {
            await _process.StandardInput.WriteLineAsync(line);
            await _process.StandardInput.FlushAsync();
            return await Task.Run(NextAnswer);
        }
        finally
        {
            _turn.Release();
        }
    }

    public async Task<GcReport> Report() => JsonSerializer.Deserialize<GcReport>(await Ask(End))!;

    public void Dispose()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(20)))
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
        _turn.Dispose();
    }

    // What 1,600 sockets leave as they connect lives as long as they do, and the first collection after they came promotes it
    // all at once: 21 to 35 MB, for which the peer stopped 37 to 97 ms, 9 to 17 s into the time measured, since it allocates
    // so little. That is a cost of the clients' coming, which a server pays as they come over an evening: the figures leave it
    // out for both alike.
    public static string Settled()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return "ok";
    }

    private static string Begun(GcProbe probe)
    {
        probe.Begin();
        return "ok";
    }

    private string NextAnswer()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(AnswerMark))
                return line[1..];
            Console.Error.WriteLine(line);
        }

        throw new InvalidOperationException($"A process of the load ended with {_process.ExitCode}.");
    }
}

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
    public const string Begin = "begin";
    public const string End = "end";

    private const string RoleVariable = "GAMEHUB_BENCH_ROLE";
    private const char AnswerMark = '@';

    private readonly Process _process;
    private readonly SemaphoreSlim _turn = new(1);

    /// <summary>Starts the benchmark anew in a process of its own, which takes the role.</summary>
    public LoadProcess(string role, string benchmark)
    {
        // The collector's settings are a process's own: these are the server's.
        var settings = Path.ChangeExtension(typeof(GameServer).Assembly.Location, ".runtimeconfig.json");
        var self = typeof(LoadProcess).Assembly.Location;
        _process = Process.Start(
            new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, self, benchmark])
            {
                Environment = { [RoleVariable] = role },
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        Greeting = NextAnswer();
    }

    /// <summary>Null in the benchmark's own process.</summary>
    public static string? RoleOfThisProcess => Environment.GetEnvironmentVariable(RoleVariable);

    /// <summary>The first line that the process answered: where it listens.</summary>
    public string Greeting { get; }

    /// <summary>A process's own side: it answers <see cref="Begin"/>, <see cref="End"/>, and what the handler knows.</summary>
    /// <param name="handle">Takes a line's words; null for a line that it does not know.</param>
    public static void Serve(string greeting, GcProbe probe, Func<string[], string?> handle)
    {
        Console.WriteLine($"{AnswerMark}{greeting}");
        while (Console.ReadLine() is { } line)
        {
            var answer = line switch
            {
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

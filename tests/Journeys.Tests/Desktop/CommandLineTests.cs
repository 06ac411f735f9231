/*
 * Tests the command line through CommandLine.Run, whose callback stands where the game would
 * start, and through BuiltInServerFolder, which reads the server's folder from the raw arguments.
 * The callbacks capture the parsed options or return a telling exit code, so no game is launched.
 */
using Gamehub.Desktop;
using Gamehub.Server.Hosting;

namespace Gamehub.Journeys.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void EveryOptionReachesTheLauncher()
    {
        LaunchOptions? given = null;

        // The callback returns 7 only when it is given options, so that exit code proves both that
        // it ran and that its result is passed on.
        var exitCode = CommandLine.Run(
            "--data-dir data --profile sara --language fa --size 1920x1080 --server example.org:7000 --dev".Split(),
            options => (given = options) is null ? 0 : 7);

        Assert.Equal(7, exitCode);
        Assert.Equal(Path.GetFullPath("data/profiles/sara"), given!.ProfileDirectory);
        Assert.Equal(((1920, 1080), ("example.org", 7000)), (given.WindowSize, given.Server));
        Assert.Equal(("fa", true), (given.Game.Language, given.Game.IsDeveloperMode));
    }

    [Theory]
    [InlineData("--size 1280x720 --data-dir data --dev", "data")]
    [InlineData("--profile sara", "")]
    [InlineData("--help", null)]
    [InlineData("--data-dir data --version", null)]
    [InlineData("--server example.org:7000", null)]
    [InlineData("--server=example.org:7000", null)]
    [InlineData("--data-dir=data", null)]
    [InlineData("@options.rsp", null)]
    public void TheServersFolderIsReadBeforeTheArgumentsAreParsedUnlessNoBuiltInServerIsWanted(string arguments, string? folder)
    {
        // In the cases, null means that no folder is expected, as with --help or --server, and an
        // empty text means the default directory, as when only a profile is named.
        var expected = folder switch
        {
            null => null,
            "" => Path.GetFullPath(ServerOptions.DefaultDirectory),
            _ => Path.GetFullPath(folder),
        };

        Assert.Equal(expected, CommandLine.BuiltInServerFolder(arguments.Split()));
        if (expected is null)
            return;

        // The folder read early is the one that the parser reads.
        string? parsed = null;
        // The length only gives the callback a number to return; what matters is the captured
        // folder.
        CommandLine.Run(arguments.Split(), options => (parsed = options.RootDirectory).Length);
        Assert.Equal(expected, parsed);
    }

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--language de", 1, "'de'")]
    [InlineData("--size 10x10", 1, "--size takes a size from 960x540")]
    [InlineData("--server localhost:0", 1, "--server takes HOST:PORT")]
    [InlineData("--profile ../other", 1, "--profile takes letters")]
    public void HelpAndMistakesAreAnsweredWithoutStartingTheGame(string arguments, int exitCode, string answer)
    {
        using var written = new StringWriter();
        // The console's writers are shared by the whole process, so they are kept here and put
        // back even when the assertion fails.
        var (output, error) = (Console.Out, Console.Error);
        Console.SetOut(written);
        Console.SetError(written);
        try
        {
            // No case expects 99, so a callback that ran by mistake would show in the exit code.
            Assert.Equal(exitCode, CommandLine.Run(arguments.Split(), _ => 99));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }

        Assert.Contains(answer, written.ToString());
    }
}

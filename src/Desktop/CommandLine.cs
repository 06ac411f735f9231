using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Gamehub.Content;
using Gamehub.Server.Hosting;

namespace Gamehub.Desktop;

public static partial class CommandLine
{
    /// <summary>Starts the game with the parsed options, or prints the help, the version or what is wrong with them.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDirectory =
            new Option<string>("--data-dir") { Description = "Folder for settings, saved data and the log", HelpName = "DIR" };
        var profile =
            Checked("--profile", "NAME", "Play as another player on this machine", ParseProfile, "letters, digits, - and _");
        var language = new Option<string>("--language") { Description = "Language for this run" }.AcceptOnlyFromAmong("en", "fa");
        var size = Checked("--size", "WxH", "Size of the window", ParseSize, "a size from 960x540 to 7680x4320");
        var server = Checked("--server", "HOST:PORT", "Play on this server, not the built-in one", ParseServer, "HOST:PORT");
        var dev = new Option<bool>("--dev") { Description = "Turn on the developer scenes and keys" };

        var command = new RootCommand("Gamehub: Hokm, Evil Seven and Fistello with friends")
        {
            dataDirectory, profile, language, size, server, dev,
        };
        command.SetAction(given => play(new LaunchOptions(
            DataDirectory(given.GetValue(dataDirectory)),
            given.GetValue(profile),
            given.GetValue(size),
            given.GetValue(server),
            new GameOptions { Language = given.GetValue(language), IsDeveloperMode = given.GetValue(dev) })));
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// The data folder that the parsed arguments will name, picked out of the bare ones; null where they ask for another server,
    /// the help or the version, and so want no built-in server, or name the folder in a way that only the parser reads.
    /// </summary>
    public static string? BuiltInServerFolder(string[] args)
    {
        string? folder = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h" or "-?" or "/?" or "/h" or "--version" or "--" || arg.StartsWith('@')
                || arg.StartsWith("--server", StringComparison.Ordinal)
                || (arg.StartsWith("--data-dir", StringComparison.Ordinal) && arg != "--data-dir"))
                return null;
            if (arg == "--data-dir" && i + 1 < args.Length)
                folder = args[++i];
        }

        return DataDirectory(folder);
    }

    private static string DataDirectory(string? folder) =>
        Path.GetFullPath(folder is { Length: > 0 } ? folder : ServerOptions.DefaultDirectory);

    private static Option<T?> Checked<T>(string name, string argument, string description, Func<string, T?> parse, string expected)
    {
        return new Option<T?>(name)
        {
            Description = description,
            HelpName = argument,
            CustomParser = Parse,
            Arity = ArgumentArity.ExactlyOne,
        };

        T? Parse(ArgumentResult result)
        {
            var value = parse(result.Tokens[0].Value);
            if (value is null)
                result.AddError($"{name} takes {expected}, not '{result.Tokens[0].Value}'.");
            return value;
        }
    }

    // The name becomes a folder, so it must not be able to name a path.
    private static string? ParseProfile(string text) => ProfileName().IsMatch(text) ? text : null;

    private static (int, int)? ParseSize(string text) =>
        text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && width is >= GameWindow.SmallestWidth and <= 7680 && height is >= GameWindow.SmallestHeight and <= 4320
            ? (width, height)
            : null;

    private static (string, int)? ParseServer(string text) =>
        text.LastIndexOf(':') is > 0 and var colon && Uri.CheckHostName(text[..colon]) != UriHostNameType.Unknown
        && ushort.TryParse(text[(colon + 1)..], out var port) && port > 0
            ? (text[..colon], port)
            : null;

    [GeneratedRegex(@"^[\w-]{1,40}\z")]
    private static partial Regex ProfileName();
}

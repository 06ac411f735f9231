using Gamehub.Client.Social.Lobbies.Tools;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>What all the <see cref="Evening"/>s of a test have done and seen.</summary>
public sealed class Tour
{
    // These two developer tools have nothing but the log in which to show that a call has failed.
    private static readonly string[] s_tools = [$" in {nameof(MatchMaking)} of ", $" in {nameof(LobbyClient)} of "];

    public int Acts { get; set; }

    /// <summary>Failures that a node has caught and logged, as when a click crosses the server's answer.</summary>
    public int Refusals { get; private set; }

    /// <summary>How often each control has been aimed at.</summary>
    public Dictionary<string, int> Tries { get; } = [];

    /// <summary>The screens that the game has.</summary>
    public SortedSet<string> Screens { get; } = [];

    public HashSet<(string Screen, Language Language)> Reached { get; } = [];

    /// <summary>Each kind of unhandled error, with what led to its first.</summary>
    public Dictionary<string, string> Faults { get; } = [];

    public void NoteError(string text, string story)
    {
        var headline = text.Split('\n')[0];
        if (!headline.StartsWith("Unhandled error") || s_tools.Any(headline.Contains))
            Refusals++;
        else if (Faults.TryAdd(string.Concat(headline.Where(unit => !char.IsDigit(unit))), $"{text}\n{story}"))
            TestContext.Current.TestOutputHelper?.WriteLine($"{text}\n{story}");
    }

    public IEnumerable<string> Missed(Language language) => Screens.Where(screen => !Reached.Contains((screen, language)));
}

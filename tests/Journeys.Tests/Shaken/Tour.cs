using Gamehub.Client.Social.Lobbies.Tools;
using Gamehub.Protocol;
using Gamehub.Protocol.Matches;

namespace Gamehub.Journeys.Tests.Shaken;


/// <summary>What all the <see cref="Evening"/>s of a test have done and seen.</summary>
public sealed class Tour
{
    // A click may cross the server's answer to the one before, or cancel it. The node that waited logs that, and it is no fault.
    private static readonly string[] s_refusals =
    [
        "Status 4", $"{ErrorCode.NotFound}:", $"{ErrorCode.PermissionDenied}:", $"{ErrorCode.InvalidArgument}:",
        .. Shaking.ConstantsOf(typeof(MatchRefusals)), "got no answer", "Google OAuth failed.",
        "permission not obtained", "Id is Null",
    ];

    // These two developer tools have nothing but the log in which to show that a call has failed.
    private static readonly string[] s_tools = [$" in {nameof(MatchMaking)} of ", $" in {nameof(LobbyClient)} of "];

    public int Acts { get; set; }

    public int Refusals { get; private set; }

    /// <summary>How often each control has been aimed at.</summary>
    public Dictionary<string, int> Tries { get; } = [];

    /// <summary>The screens that the game has.</summary>
    public SortedSet<string> Screens { get; } = [];

    public HashSet<(string Screen, Language Language)> Reached { get; } = [];

    /// <summary>Each kind of fault, with what led to its first.</summary>
    public Dictionary<string, string> Faults { get; } = [];

    public void NoteError(string text, string story)
    {
        var headline = text.Split('\n')[0];
        var isRefusal = s_refusals.Any(headline.Contains);
        var isExpected = s_tools.Any(headline.Contains)
            ? isRefusal || headline.Contains($"{ErrorCode.Unavailable}:")
            : isRefusal && !headline.StartsWith("Unhandled");
        if (isExpected)
            Refusals++;
        else if (Faults.TryAdd(string.Concat(headline.Where(unit => !char.IsDigit(unit))), $"{text}\n{story}"))
            TestContext.Current.TestOutputHelper?.WriteLine($"{text}\n{story}");
    }

    public IEnumerable<string> Missed(Language language) => Screens.Where(screen => !Reached.Contains((screen, language)));
}

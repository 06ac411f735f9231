namespace Gamehub.Protocol.Matches;

/// <summary>Why a match refused a command, in every game; each game adds reasons of its own.</summary>
public static class CommandRefusals
{
    public const string UnknownCommand = "unknown_command";

    /// <summary>The detail, when there is one, is what the table waits for instead: a phase, or one of the words below.</summary>
    public const string NotNow = "not_now";

    public const string NotYours = "not_yours";

    /// <summary>The detail of a refusal before the game has begun.</summary>
    public const string NotBegun = "not_begun";

    /// <summary>The detail of a refusal once the game has its result.</summary>
    public const string Over = "over";
}

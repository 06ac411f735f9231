using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Fistello;

/// <summary>
/// What the projections of a match keep between steps, by team and character: the parts that most steps leave as they were,
/// which are made anew only when what they are made from changes.
/// </summary>
internal sealed class FistelloKept(int teams, int characters)
{
    // By team, as its own team sees it and as the other one does.
    public Kept<TeamFrom>[] Teams { get; } = new Kept<TeamFrom>[2 * teams];
    public Kept<(Character? Seeker, long Grants)>[] Permissions { get; } = new Kept<(Character?, long)>[teams];
    public Kept<(int Count, TeamCard? Last)>[] Used { get; } = new Kept<(int, TeamCard?)>[teams];
    public Kept<int>[] Suggestions { get; } = new Kept<int>[teams];
    public Kept<(int Count, int Last)>[] Feeds { get; } = new Kept<(int, int)>[teams];
    public List<(Notice Notice, Props Keys)>[] Notices { get; } = [.. Enumerable.Range(0, teams).Select(_ => new List<(Notice, Props)>())];
    public Kept<int>[] Members { get; } = new Kept<int>[teams];
    public Kept<int>[] Offered { get; } = new Kept<int>[teams];
    public Kept<(Character Dealer, bool IsLocked, object?[] Selected)>[] Pickers { get; } =
        new Kept<(Character, bool, object?[])>[teams];
    public Kept<(int Count, TeamCard? First, TeamCard? Last)>[] Selected { get; } = new Kept<(int, TeamCard?, TeamCard?)>[teams];

    // By hand, as those who see the ball see it and as the others do.
    public Kept<(bool HasBall, bool IsOpen)>[] Hands { get; } = new Kept<(bool, bool)>[4 * characters];
    public Kept<double>[] Rises { get; } = new Kept<double>[2 * characters];
    public Kept<(object Left, object Right)>[] HandLists { get; } = new Kept<(object, object)>[2 * characters];
    public Kept<(string? Request, string? Sender, double Deadline)>[] Requests { get; } =
        new Kept<(string?, string?, double)>[characters];

    public Kept<TrickFrom> Tricks;
    public Kept<string> Ball;

    // By character, as those who see the ball see it and as the others do.
    public Kept<CharacterFrom>[] Characters { get; } = new Kept<CharacterFrom>[2 * characters];

    // By character in a play, as the team that sees the ball sees it and as the other one does.
    public Kept<PlayFrom>[] Plays { get; } = new Kept<PlayFrom>[2 * characters];
}

/// <summary>All that a character's object is made from while it plays.</summary>
/// <param name="Swap">The latest swap that the viewer perceives, of the lead's move only.</param>
internal readonly record struct PlayFrom(CharacterFrom Character, Move Move, Play Play, Swap? Swap, bool SeesBall);

/// <summary>All that a character's object is made from, while it plays nothing, but for the hands' rises.</summary>
internal readonly record struct CharacterFrom(
    object Roles,
    int Stress,
    int Filled,
    int CompletedBlankPlays,
    object Hands,
    string State,
    object Requests,
    int GazeVersion,
    Props Shared);

/// <summary>All that a team's object is made from.</summary>
internal readonly record struct TeamFrom(
    int Score,
    bool Seeks,
    string? Dealer,
    string? Seeker,
    int BlankPlaysLeft,
    string Mode,
    string? Role,
    object Permissions,
    object Used,
    TeamCard? Active,
    bool IsOwn,
    bool HasTrick,
    int Selected,
    TeamCard? FirstSelected,
    TeamCard? LastSelected,
    int SuggestionsVersion);

/// <summary>All that the trick manager is made from.</summary>
internal readonly record struct TrickFrom(
    int Number,
    string Mode,
    string? LastOutcome,
    int LastKeepers,
    int LastSeekers,
    int LastWinner,
    int FullAttempts,
    int FullAttemptsUsed,
    bool IsRemovingHand,
    string? Penalised,
    bool IsInPenalty,
    string NextBallStatus,
    string BallStatus,
    double Deadline,
    string? Stage);

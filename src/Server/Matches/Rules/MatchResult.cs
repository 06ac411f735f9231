namespace Gamehub.Server.Matches.Rules;

/// <param name="Chips">Won or lost over the whole match, the entry included.</param>
public sealed record Reward(Seat Seat, int Rank, bool IsWinner, int Chips, int Xp, int Cup);

public sealed record MatchResult(int WinnerTeam, int DurationSec, IReadOnlyList<Reward> Rewards)
{
    private const int LoserXpPercent = 25;

    /// <summary>Winners share the entries and gain experience and cups. A player who left loses, whatever the bot did.</summary>
    internal static MatchResult Of(Table table, Outcome outcome, double duration) =>
        new(outcome.WinnerTeam, (int)Math.Round(duration), [.. table.Seats.Zip(outcome.Ranks, (seat, rank) =>
        {
            var setup = table.Setup;
            return rank == 1 && !seat.HasLeft
                ? new Reward(seat, rank, true, setup.WinChips - setup.EntryChips, setup.ExpReward, setup.CupReward)
                : Loss(setup, seat, rank);
        })]);

    internal static Reward Loss(MatchSetup setup, Seat seat, int rank) =>
        new(seat, rank, IsWinner: false, -setup.EntryChips, seat.HasLeft ? 0 : setup.ExpReward * LoserXpPercent / 100, Cup: 0);
}

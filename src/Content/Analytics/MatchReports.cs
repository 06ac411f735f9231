/*
 * Turns the network templates of a match into analytics reports. A change of seating leads to a
 * start report and, where there is a stake, a spend report; the game-over event leads to a
 * complete or fail report and, where chips come back, an earn report. Two shared variables hold
 * the match id last reported by each trigger, and that check heads both instruction lists.
 */
using Gamehub.Client.Analytics;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Items;
using static Gamehub.Client.Analytics.AnalyticsProgressionStatus;

namespace Gamehub.Content.Analytics;

/// <summary>Reports a match's start and its end, once each, however often its table is loaded again.</summary>
public static class MatchReports
{
    private static readonly GlobalNameVariables s_reported = GlobalNameVariables.Shared("Reported Matches");
    private static readonly Variable<string> s_started = s_reported.Declare("Started", "");
    private static readonly Variable<string> s_ended = s_reported.Declare("Ended", "");

    public static GameObject Build()
    {
        var isSeated = NetworkTemplates.Config.Select(static config => config is not null);
        var entry = Getter.Of(static args => (double)(NetworkTemplates.Config.Get<NetworkMatchConfig>(args)?.EntryChips ?? 0));
        // Null without a game-over message or an entry for this player; the winner pattern below
        // then does not match, so the match is reported as failed.
        var reward = Getter.Of(static args =>
            NetworkTemplates.GameOver.Get<NetworkGameOver>(args)?.Rewards.GetValueOrDefault(Player.UserId.Value));
        // The stake is already reported as spent, so it is added back: with an entry of 100, chips
        // of 50 give 150 earned, and chips of -100 give 0 and no report.
        var payout = Getter.Of(args => entry.Get(args) + (reward.Get(args)?.chips ?? 0));
        return new GameObject("Match Reports")
            .On(new EventOnChange<bool>(isSeated),
            [
                .. Once(s_started),
                Progress(Start),
                new InstructionIf(
                    [new ConditionLess(0, entry)], [Reports.Spent(Currencies.Chips, entry, Reports.Match, TableScenes.GameId)]),
            ])
            .On(new EventOnGameOver(),
            [
                .. Once(s_ended),
                new InstructionIf(
                    [reward.Select(static mine => mine is { winner: true })], [Progress(Complete)], [Progress(Fail)]),
                new InstructionIf([new ConditionLess(0, payout)], [Reports.Earned(payout, Reports.Match, TableScenes.GameId)]),
            ]);
    }

    /// <summary>For a player who leaves a match that is still running.</summary>
    public static Instruction GaveUp => Progress(Fail, "gave_up");

    /// <summary>
    /// The id must be stored after the check, as storing it first would make the check fail for
    /// each match.
    /// </summary>
    private static InstructionList Once(Variable<string> reported) =>
    [
        new InstructionRequire([Getter.Not(TableScenes.MatchId.Is("")), Getter.Not(reported.Is(TableScenes.MatchId))]),
        reported.Becomes(TableScenes.MatchId),
    ];

    private static InstructionAnalyticsLogProgression Progress(AnalyticsProgressionStatus status, string detail = "") =>
        new()
        {
            m_Status = status,
            m_Progression01 = TableScenes.GameId,
            m_Progression02 = Reports.Match,
            m_Progression03 = detail,
        };
}

/*
 * Reports the old and new score of a team with the score's object as self. OnEnable subscribes
 * Handle, which applies the team filter before any output is written.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Netcore.Players;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Team Score Changed")]
[Menu("Custom/In-Game/Fistello/Team Score Changed")]
[Description("Executed when a team score value changes")]
public sealed class EventFistelloTeamScoreChanged : FistelloEvent
{
    /// <summary>0 or less accepts every team.</summary>
    public Getter<double> m_FilterTeamId { get; init; } = 0;

    public Setter<double> m_SetPreviousScore { get; init; } = Setter.None<double>();
    public Setter<double> m_SetCurrentScore { get; init; } = Setter.None<double>();
    public Setter<double> m_SetTeamId { get; init; } = Setter.None<double>();

    protected override void OnEnable() => Listen<NetworkPlayerScore, int, int>(
        h => InGameEventsHelperFistello.OnTeamScoreChanged += h,
        h => InGameEventsHelperFistello.OnTeamScoreChanged -= h,
        Handle);

    private void Handle(NetworkPlayerScore score, int previous, int current)
    {
        // The filter only counts when it is above 0: with 2, a score of team 3 is dropped; with 0,
        // the pattern fails and team 3 passes.
        if (!score.IsAlive || m_FilterTeamId.GetInt(Args) is > 0 and var team && team != score.TeamId)
            return;

        // The outputs are written before FireFrom, so the run can compare both scores.
        Write(m_SetPreviousScore, previous);
        Write(m_SetCurrentScore, current);
        Write(m_SetTeamId, score.TeamId);
        FireFrom(score);
    }
}

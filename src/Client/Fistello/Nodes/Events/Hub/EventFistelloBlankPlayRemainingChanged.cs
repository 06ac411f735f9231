/*
 * Reports how many blank plays a team has left, with the team's trick rules object as self. There
 * is no filter by team, so a graph that serves one team must check self. A count of 0 runs like
 * any other.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Blank Play Remaining Changed")]
[Menu("Custom/In-Game/Fistello/Tricks/Blank Play Remaining Changed")]
[Description("Executed when blank play remaining changes in team trick rules")]
public sealed class EventFistelloBlankPlayRemainingChanged : FistelloEvent
{
    public Setter<double> m_SetRemaining { get; init; } = Setter.None<double>();

    protected override void OnEnable() => Listen<NetworkTeamTrickRules, int>(
        h => InGameEventsHelperFistello.OnBlankPlayRemainingChanged += h,
        h => InGameEventsHelperFistello.OnBlankPlayRemainingChanged -= h,
        (rules, remaining) => FireFrom(rules, () => Write(m_SetRemaining, remaining)));
}

/*
 * Reports a team's new seeker id with the team as self, optionally only when it equals a wanted
 * id.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Current Seeker Character Changed")]
[Menu("Custom/In-Game/Fistello/Current Seeker Character Changed")]
[Description("Executed when current seeker character id changes on team members")]
public sealed class EventFistelloCurrentSeekerCharacterChanged : FistelloEvent
{
    public Getter<string> m_FilterSeekerCharacterId { get; init; } = "";
    public Setter<string> m_SetSeekerCharacterId { get; init; } = Setter.None<string>();

    protected override void OnEnable() => Listen<NetworkTeamMembers, string?>(
        h => InGameEventsHelperFistello.OnCurrentSeekerCharacterChanged += h,
        h => InGameEventsHelperFistello.OnCurrentSeekerCharacterChanged -= h,
        (team, seekerId) =>
        {
            // Unlike the text filter of Accepts, this comparison is exact, so letter case counts.
            // A null id passes only an empty filter and is written as an empty string.
            if (m_FilterSeekerCharacterId.Get(Args) is var wanted && (wanted.Length == 0 || wanted == seekerId))
                FireFrom(team, () => Write(m_SetSeekerCharacterId, seekerId));
        });
}

/*
 * Finds the team whose member list contains a character's id, and returns that team or its
 * opponent.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Lookups;

[Title("Get Team By Membership"), Menu("Custom/In-Game/Fistello/Network Objects/Teams/Get Team By Membership")]
public sealed class PropertyGetGameObjectGetTeamByMembership : Getter<GameObject?>
{
    public Getter<string> m_CharacterObjectId { get; init; } = "";
    public Getter<bool> m_GetOpponentTeam { get; init; } = false;

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectGetTeamByMembership();

    public override string ToString() => $"{base.ToString()}: {m_CharacterObjectId}";

    protected override GameObject? Read(Args args)
    {
        // An empty id matches nothing, and a team without a number is passed over.
        var team = Roster.Find(m_CharacterObjectId.Get(args), static (candidate, id) =>
            id.Length > 0 && candidate.GetComponent<NetworkTeamMembers>()?.Members.Contains(id) == true
                && Roster.TeamIdOf(candidate) is not null);
        if (team is null || Roster.TeamIdOf(team) is not (not 0 and { } number))
            return null;

        // Subtracting from 3 swaps the two sides: 1 gives 2 and 2 gives 1. Any other number looks
        // up itself.
        return (m_GetOpponentTeam.Get(args) ? Roster.Team(number is 1 or 2 ? 3 - number : number) : team)?.GameObject;
    }
}

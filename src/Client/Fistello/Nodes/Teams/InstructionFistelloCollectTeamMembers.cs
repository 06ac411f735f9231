/*
 * Looks up a team's member ids in the client network and fills a list variable with the objects
 * found.
 */
using Gamehub.Client.Fistello.Rules.Teams;
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Fistello.Nodes.Teams;

[Menu("Custom/In-Game/Fistello/Characters/Collect Team Members")]
public sealed class InstructionFistelloCollectTeamMembers : InstantInstruction
{
    public Getter<GameObject?> m_Team { get; init; } = Objects.None;

    /// <summary>Left as it was when none of the members has been spawned.</summary>
    public Getter<ListVariable?> m_Members { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run)
    {
        // A team without a networkObject counts as empty.
        var ids = m_Team.Get<NetworkTeamMembers>(run) is { networkObject: not null } team ? team.Members : [];
        // Ids that are not found drop out: three ids with one unspawned give two objects.
        if (ids.Select(id => ClientNetwork.Instance?.Find(id)?.GameObject).OfType<GameObject>().ToList() is [_, ..] members)
            m_Members.Get(run)?.Fill(members);
    }
}

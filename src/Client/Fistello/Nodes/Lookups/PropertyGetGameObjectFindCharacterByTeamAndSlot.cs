/*
 * Finds the first spawned object whose team slot and team id both match the inputs, by running a
 * test through Roster.Find.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Lookups;

[Title("Find Character By Team And Slot")]
[Menu("Custom/In-Game/Fistello/Network Objects/Characters/Find Character By Team And Slot")]
public sealed class PropertyGetGameObjectFindCharacterByTeamAndSlot : Getter<GameObject?>
{
    public Getter<double> m_TeamId { get; init; } = 0;
    public Getter<double> m_TeamSlot { get; init; } = 0;

    public static Getter<GameObject?> Create() => new PropertyGetGameObjectFindCharacterByTeamAndSlot();

    /// <summary>
    /// Both numbers travel as one tuple so that the lambda can stay static. Team 0 matches nothing,
    /// whatever the slot.
    /// </summary>
    protected override GameObject? Read(Args args) =>
        Roster.Find((Team: m_TeamId.GetInt(args), Slot: m_TeamSlot.GetInt(args)), static (candidate, wanted) =>
            wanted.Team != 0 && candidate.GetComponent<NetworkSlot>()?.TeamSlot == wanted.Slot
                && Roster.TeamIdOf(candidate) == wanted.Team)
            ?.GameObject;
}

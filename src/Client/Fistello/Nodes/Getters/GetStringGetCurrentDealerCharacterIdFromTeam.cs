/*
 * Reads the id of the current dealer from the NetworkTeamMembers of the given team object.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Current Dealer Character Id From Team")]
[Menu("Custom/In-Game/Fistello/Characters/Get Current Dealer Character Id From Team")]
public sealed class GetStringGetCurrentDealerCharacterIdFromTeam : Getter<string>
{
    public Getter<GameObject?> m_Team { get; init; } = Objects.None;

    public static Getter<string> Create => new GetStringGetCurrentDealerCharacterIdFromTeam();

    public override string ToString() => $"{base.ToString()}: {m_Team}";

    /// <summary>
    /// No team, no component and no dealer id set all give the same empty string.
    /// </summary>
    protected override string Read(Args args) => m_Team.Get<NetworkTeamMembers>(args)?.CurrentDealerCharacterId ?? "";
}

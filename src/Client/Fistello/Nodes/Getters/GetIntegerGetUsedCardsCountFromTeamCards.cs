/*
 * Reads how many cards a team has used from the NetworkTeamCards of the given object.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Used Cards Count From Team Cards")]
[Menu("Custom/In-Game/Fistello/Team/Get Used Cards Count From Team Cards")]
[Description("Returns used cards count from NetworkTeamCards")]
public sealed class GetIntegerGetUsedCardsCountFromTeamCards : Getter<double>
{
    public Getter<GameObject?> m_TeamCardsObject { get; init; } = Objects.None;

    public static Getter<double> Create => new GetIntegerGetUsedCardsCountFromTeamCards();

    public override string ToString() => $"Used Cards Count: {m_TeamCardsObject}";

    /// <summary>
    /// An object that is missing or lacks the component gives 0, the same as a team that has used
    /// nothing.
    /// </summary>
    protected override double Read(Args args) => m_TeamCardsObject.Get<NetworkTeamCards>(args)?.UsedCardsCount ?? 0;
}

/*
 * Reads how many cards a team has selected from the NetworkTeamCards of the given object.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Selected Cards Count From Team Cards")]
[Menu("Custom/In-Game/Fistello/Team/Get Selected Cards Count From Team Cards")]
[Description("Returns selected cards count from NetworkTeamCards")]
public sealed class GetIntegerGetSelectedCardsCountFromTeamCards : Getter<double>
{
    public Getter<GameObject?> m_TeamCardsObject { get; init; } = Objects.None;

    public static Getter<double> Create => new GetIntegerGetSelectedCardsCountFromTeamCards();

    public override string ToString() => $"Selected Cards Count: {m_TeamCardsObject}";

    /// <summary>
    /// An object that is missing or lacks the component gives 0, the same as a team that has
    /// selected nothing, so callers cannot tell these apart.
    /// </summary>
    protected override double Read(Args args) => m_TeamCardsObject.Get<NetworkTeamCards>(args)?.SelectedCardsCount ?? 0;
}

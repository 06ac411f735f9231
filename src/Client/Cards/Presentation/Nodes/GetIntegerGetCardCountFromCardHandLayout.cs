/*
 * Reads the length of a hand's card list, which includes locked and dragged cards, and destroyed
 * ones until the next collection. The result is 0 when no hand is found.
 */
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Presentation.Nodes;

[Title("Get Card Count From Card Hand Layout")]
[Menu("Custom/In-Game/Common/Network-Objects/Get Card Count From Card Hand Layout")]
[Description("Returns the Get Card Count From Card Hand Layout")]
public sealed class GetIntegerGetCardCountFromCardHandLayout : Getter<double>
{
    public Getter<GameObject?> m_CardHandLaoyout { get; init; } = Objects.None;

    public override string ToString() => $"Get Card Count From Card Container: {m_CardHandLaoyout}";

    protected override double Read(Args args) => m_CardHandLaoyout.Get<CardHandLayout>(args)?.cards.Count ?? 0;
}

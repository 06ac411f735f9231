/*
 * Passes when the object resolves to a NetworkCardContainer, and fails when there is no object or
 * no such component.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Models;

[Menu("Custom/In-Game/Network Objects/Is Network Object Card Container")]
public sealed class ConditionIsNetworkObjectCardContainer : Condition
{
    public Getter<GameObject?> m_NetworkObject { get; init; } = Objects.None;

    protected override bool Check(Args args) => m_NetworkObject.Get<NetworkCardContainer>(args) is not null;
}

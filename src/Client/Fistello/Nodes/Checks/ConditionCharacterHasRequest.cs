/*
 * Looks up a request by the id read at check time, passing no comparison, where
 * ConditionCharacterRequestIsActive passes one that ignores case.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

[Menu("Custom/In-Game/Fistello/Character/Character Has Request By ID")]
public sealed class ConditionCharacterHasRequest : CharacterCondition<NetworkCharacterRequest>
{
    public Getter<string> m_RequestId { get; init; } = "";

    protected override bool Check(NetworkCharacterRequest behavior, Args args) => behavior.HasRequest(m_RequestId.Get(args));
}

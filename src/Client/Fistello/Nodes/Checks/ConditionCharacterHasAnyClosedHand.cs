/*
 * True as soon as one hand of the character is not open; an empty hand list gives false.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

[Menu("Custom/In-Game/Fistello/Character Has Any Closed Hand")]
public sealed class ConditionCharacterHasAnyClosedHand : CharacterCondition<NetworkHands>
{
    protected override bool Check(NetworkHands behavior, Args args) => behavior.Hands.List.Exists(static hand => !hand.isOpen);
}

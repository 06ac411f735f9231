/*
 * True when some hand whose id contains the pattern has its isOpen flag set.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

[Menu("Custom/In-Game/Fistello/Character Hand Is Open")]
public sealed class ConditionCharacterHandIsOpen : HandPatternCondition
{
    protected override bool Passes(NetworkHands.HandData hand) => hand.isOpen;
}

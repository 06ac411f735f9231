/*
 * True when some hand whose id contains the pattern has its has_ball flag set.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Checks;

[Menu("Custom/In-Game/Fistello/Character Hand Has Ball")]
public sealed class ConditionCharacterHandHasBall : HandPatternCondition
{
    protected override bool Passes(NetworkHands.HandData hand) => hand.has_ball;
}

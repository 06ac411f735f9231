/*
 * Compares the filled teammate count with the threshold; without a role component the count is
 * null and the result false.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Plays;

[Menu("Custom/In-Game/Fistello/Hand Play/Filled Count At Least")]
public sealed class InstructionFistelloHandPlayFilledCountAtLeast : CountAtLeastInstruction
{
    protected override int? CountOf(NetworkHandPlay plays) => plays.GetComponent<NetworkCharacterRole>()?.FilledTeammateCount;
}

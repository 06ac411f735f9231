/*
 * Compares the character's number of completed blank plays with the threshold, through the base
 * class.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Plays;

[Menu("Custom/In-Game/Fistello/Hand Play/Completed Blank Count At Least")]
public sealed class InstructionFistelloHandPlayBlankCountAtLeast : CountAtLeastInstruction
{
    protected override int? CountOf(NetworkHandPlay plays) => plays.CompletedBlankPlayCount;
}

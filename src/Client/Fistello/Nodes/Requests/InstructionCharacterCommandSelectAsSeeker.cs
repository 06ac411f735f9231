/*
 * Calls SelectAsSeeker on the character's role component, which the base class resolves and passes
 * to Execute.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Command Select As Seeker")]
public sealed class InstructionCharacterCommandSelectAsSeeker : CharacterInstruction<NetworkCharacterRole>
{
    protected override void Execute(NetworkCharacterRole behavior, ListRun run) => behavior.SelectAsSeeker();
}

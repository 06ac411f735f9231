/*
 * Calls SkipFilling on the character's request component directly, so it needs no target and no
 * id.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

[Menu("Custom/In-Game/Fistello/Characters/Character Skip Filling")]
public sealed class InstructionFistelloCharacterSkipFilling : CharacterInstruction<NetworkCharacterRequest>
{
    protected override void Execute(NetworkCharacterRequest behavior, ListRun run) => behavior.SkipFilling();
}

using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Requests;

/// <summary>
/// Reads the state and asks for nothing: no command exists for it, since only the server changes a character's state.
/// </summary>
[Menu("Custom/In-Game/Fistello/Characters/Character State Change")]
public sealed class InstructionFistelloCharacterStateChange : CharacterInstruction<NetworkCharacterState>
{
    public Getter<string> m_State { get; init; } = "";

    protected override void Execute(NetworkCharacterState behavior, ListRun run) => m_State.Get(run);
}

/*
 * Hands a state text to a character's NetworkCharacterState as an update of its State property. It
 * calls the component's update method directly and makes no request of its own.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

/// <summary>Unlike the tutorial's other nodes, it asks for no tag.</summary>
[Menu("Custom/Tutorial/Character/Tutorial Change Character State")]
public sealed class InstructionFistelloTutorialChangeCharacterState : CharacterInstruction<NetworkCharacterState>
{
    public Getter<string> m_State { get; init; } = "";

    protected override void Execute(NetworkCharacterState behavior, ListRun run) =>
        behavior.OnPropertyUpdated(FistelloKeys.State, m_State.Get(run));
}

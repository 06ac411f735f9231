/*
 * Fires at a character when its state changes to one that m_TargetState accepts, after storing the
 * states on both sides of the change.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Events.Own;

[Title("Fistello - Character State Changed")]
[Menu("Custom/In-Game/Fistello/Character/Character State Changed")]
[Description("Executed when Fistello character state changes")]
public sealed class EventFistelloCharacterStateChanged : CharacterEvent<NetworkCharacterState>
{
    public Getter<string> m_TargetState { get; init; } = "";
    public Setter<string> m_SetPreviousState { get; init; } = Setter.None<string>();
    public Setter<string> m_SetNextState { get; init; } = Setter.None<string>();

    protected override void ListenTo(NetworkCharacterState source) =>
        Listen<string, string>(h => source.OnStateChanged += h, h => source.OnStateChanged -= h, (previous, next) =>
        {
            // Only the state that is entered is tested, so leaving the target state does not
            // count. A rejected change leaves both setters as they were.
            if (!Accepts(m_TargetState, next))
                return;

            Write(m_SetPreviousState, previous);
            Write(m_SetNextState, next);
            FireAt(source.GameObject);
        });
}

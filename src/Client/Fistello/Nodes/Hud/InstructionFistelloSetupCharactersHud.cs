/*
 * Gives the base class the name of the setup variable, and in Prepare stores the request id in the
 * character's local variables, where it is read by name.
 */
namespace Gamehub.Client.Fistello.Nodes.Hud;

[Menu("Custom/In-Game/Fistello/Characters/Setup Characters HUD")]
public sealed class InstructionFistelloSetupCharactersHud() : CharactersHudInstruction(ActionsVariable)
{
    public const string ActionsVariable = "Action-Hud-Request-Setup";
    public const string RequestIdVariable = "RequestId";

    public Getter<string> m_RequestId { get; init; } = "";

    protected override void Prepare(LocalNameVariables character, Args args) =>
        character.Set(RequestIdVariable, m_RequestId.Get(args));
}

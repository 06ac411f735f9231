/*
 * Gives the base class the teardown variable's name and adds no preparation of its own.
 */
namespace Gamehub.Client.Fistello.Nodes.Hud;

[Menu("Custom/In-Game/Fistello/Characters/TearDown Characters HUD")]
public sealed class InstructionFistelloTearDownCharactersHud() : CharactersHudInstruction(ActionsVariable)
{
    public const string ActionsVariable = "Action-Hud-Request-TearDown";
}

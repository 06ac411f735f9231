/*
 * Raises just the suit that leads; without a lead the whole hand is lowered.
 */
namespace Gamehub.Client.Cards.Nodes.Hands;

[Menu("Custom/Hud/In-Game/Card/Set Selected Cards By Leader Suits")]
public sealed class InstructionSetSelectedCardByLeaderSuit : HighlightInstruction
{
    protected override bool IsRaised(GameObject model, bool followsSuit, Args args) => followsSuit;
}

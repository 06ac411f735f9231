/*
 * Points a drag system at the hand that CardDragSystem.CardAt compares with while
 * restrictToLocalHand is set; a hand that can't be resolved leaves the former one in place and
 * does not clear it.
 */
using Gamehub.Client.Cards.Presentation.Dragging;
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Nodes.Hands;

[Menu("Custom/In-Game/Cards/Set Local CardHand To CardDragSystem")]
public sealed class InstructionSetLocalCardHandToCardDragSystem : InstantInstruction
{
    public Getter<GameObject?> m_CardDragSystem { get; init; } = Objects.None;
    public Getter<GameObject?> m_CardHandLayout { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_CardHandLayout.Get<CardHandLayout>(run) is { } hand)
            m_CardDragSystem.Get<CardDragSystem>(run)?.localPlayerHand = hand;
    }
}

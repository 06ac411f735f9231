/*
 * Has a hand announce a card as added; the card is resolved first, so without a Card3D the hand is
 * not even looked up, and without a hand nothing is announced.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Nodes.Hands;

[Title("Card: Call Card Container Added Event"), Menu("Custom/In-Game/Cards/Card: Call Card Container Added Event")]
public sealed class InstructionCallCardAddedEvent : InstantInstruction
{
    public Getter<GameObject?> m_HandCardLayout { get; init; } = Objects.None;
    public Getter<GameObject?> m_Card { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_Card.Get<Card3D>(run) is { } card)
            m_HandCardLayout.Get<CardHandLayout>(run)?.AnnounceAdded(card);
    }
}

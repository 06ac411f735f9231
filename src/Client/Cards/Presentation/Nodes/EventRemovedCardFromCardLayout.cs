/*
 * Fires when a hand raises CardRemoved, after Unregister or when a living card has left its
 * children. The hand is looked up on enabling; without one nothing is subscribed.
 */
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Presentation.Nodes;

/// <summary>The target is the card.</summary>
[Title("Removed Card From CardLayout"), Menu("Custom/In-Game/Cards/Removed Card From CardLayout")]
public sealed class EventRemovedCardFromCardLayout : TriggerEvent
{
    public Getter<GameObject?> m_CardLayout { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        if (m_CardLayout.Get<CardHandLayout>(Args) is { } hand)
            Listen<Card3D>(h => hand.CardRemoved += h, h => hand.CardRemoved -= h, card => FireAt(card.GameObject));
    }
}

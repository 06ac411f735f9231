/*
 * Fires when a hand raises CardAdded, which happens through AnnounceAdded and not through
 * Register. The hand is looked up on enabling, and without one nothing is subscribed. The trigger
 * fires before the fader's colour is cleared.
 */
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Presentation.Nodes;

/// <summary>The target is the card. Afterwards whatever dimmed it is cleared.</summary>
[Title("Hand Card Layout Added Card"), Menu("Custom/In-Game/Cards/Hand Card Layout Added Card")]
public sealed class EventHandCardLayoutAddedCard : TriggerEvent
{
    public Getter<GameObject?> m_CardHandLayout { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        if (m_CardHandLayout.Get<CardHandLayout>(Args) is not { } hand)
            return;

        Listen<Card3D>(h => hand.CardAdded += h, h => hand.CardAdded -= h, card =>
        {
            FireAt(card.GameObject);
            card.GameObject.FaderMaterial?.Color = Color.Clear;
        });
    }
}

/*
 * Passes the drag system's onPlayIntent on as a trigger. The system is looked up on enabling, and
 * without one nothing is subscribed, so it has to be there by then.
 */
using Gamehub.Client.Cards.Presentation.Dragging;

namespace Gamehub.Client.Cards.Presentation.Nodes;

/// <summary>The target is the card that the player wants to play.</summary>
[Title("Played A Card From Hand"), Menu("Custom/In-Game/Cards/Played A Card From Hand")]
public sealed class PlayedACardFromHand : TriggerEvent
{
    public Getter<GameObject?> m_CardDragSystem { get; init; } = Objects.None;

    protected override void OnEnable()
    {
        if (m_CardDragSystem.Get<CardDragSystem>(Args) is { } drag)
            Listen<Card3D>(h => drag.onPlayIntent += h, h => drag.onPlayIntent -= h, card => FireAt(card.GameObject));
    }
}

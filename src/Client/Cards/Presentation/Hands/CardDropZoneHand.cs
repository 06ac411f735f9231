/*
 * Accepts a card dropped near enough to one of the hand's slots and puts it into the hand's list
 * at the nearest one. CanDrop only answers, while OnDrop makes the change without checking the
 * distance again. Both refill the shared slot list before reading it, so neither depends on the
 * other's results.
 */
namespace Gamehub.Client.Cards.Presentation.Hands;

/// <summary>Takes a dropped card into the hand on the same object, at the nearest slot.</summary>
public sealed class CardDropZoneHand : Component, ICardDropTarget
{
    private const float ShortestSnap = 0.05f;

    private readonly List<Vector3> _slots = [];

    /// <summary>Seconds by which a drop is quicker than the hand's other moves.</summary>
    public float snapAnimBoost { get; set; } = 0.1f;

    public float acceptDistance { get; set; } = 2;

    public bool CanDrop(Card3D card, Vector3 worldPos)
    {
        if (GetComponent<CardHandLayout>() is not { } hand)
            return false;

        hand.BuildCurrentSlotWorldPositions(_slots);
        return _slots.Exists(slot => Vector3.DistanceSquared(slot, worldPos) <= acceptDistance * acceptDistance);
    }

    public void OnDrop(Card3D card, Vector3 worldPos)
    {
        if (GetComponent<CardHandLayout>() is not { } hand)
            return;

        card.Transform.SetParent(hand.Transform, keepWorldPose: true);
        // The card joins the list before the slots are measured, so that they are worked out with
        // it in the hand.
        if (!hand.cards.Contains(card))
            hand.cards.Add(card);

        // The limit still counts the card. With four cards it is 3, and once the card is removed,
        // inserting at 3 among the other three appends it.
        var index = Math.Min(ComputeInsertIndexByNearestSlot(worldPos, hand), hand.cards.Count - 1);
        hand.cards.Remove(card);
        hand.cards.Insert(index, card);
        card.Transform.SiblingIndex = index;
        card.isDragging = false;
        card.lockToWorld = false;

        // The shorter time is lent to this one rebuild and then put back; a usual 0.1 less a boost
        // of 0.1 is raised to 0.05.
        var usual = hand.animDuration;
        hand.animDuration = MathF.Max(ShortestSnap, usual - snapAnimBoost);
        hand.Rebuild(immediate: false);
        hand.animDuration = usual;
    }

    /// <summary>Of two slots equally near, the earlier.</summary>
    public int ComputeInsertIndexByNearestSlot(Vector3 worldPos, CardHandLayout hand)
    {
        hand.BuildCurrentSlotWorldPositions(_slots);
        return _slots.Count == 0 ? 0 : _slots.Index().MinBy(slot => Vector3.DistanceSquared(slot.Item, worldPos)).Index;
    }
}

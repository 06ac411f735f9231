/*
 * Keeps the list of cards in a hand, moves them to their slots and reports changes. Cards come in
 * through Register or are collected from the children; either way Rebuild computes the slots and
 * hands each free card to the SlotMover. The slot lists are static and shared by all hands, so
 * they hold good only until the next computation. NotifyLastCardChange runs after each change of
 * the list made by Register, Unregister or a change of children, and compares with the card it
 * last reported.
 */
namespace Gamehub.Client.Cards.Presentation.Hands;

/// <summary>Arranges the card models among its children in a line, an arc or a fan, anew whenever the children change.</summary>
public sealed partial class CardHandLayout : Component
{
    private static readonly List<Vector3> s_positions = [];
    private static readonly List<Quaternion> s_rotations = [];

    private readonly SlotMover _mover;
    private Card3D? _lastCard;

    public CardHandLayout() => _mover = new SlotMover(this, inWorld: false);

    /// <summary>
    /// Raised after a collection in OnChildrenChanged, even if the list came out the same; Register
    /// and Unregister do not raise it.
    /// </summary>
    public event Action? CardsChanged;

    /// <summary>The new last card and the previous one.</summary>
    public event Action<Card3D?, Card3D?>? LastCardChanged;

    public event Action<Card3D>? CardRemoved;

    /// <summary>
    /// Raised only through <see cref="AnnounceAdded"/>: the scene decides when a card counts as having arrived.
    /// </summary>
    public event Action<Card3D>? CardAdded;

    /// <summary>In the order of the layout. A destroyed card stays listed until the next collection.</summary>
    public List<Card3D> cards { get; } = [];

    private IEnumerable<Card3D> LivingCards => cards.Where(card => card.IsAlive);

    public void AnnounceAdded(Card3D card) => CardAdded?.Invoke(card);

    /// <summary>
    /// Walks cards and slots side by side. If the middle one of three is locked and reserves its
    /// slot, the others go to slots 0 and 2 and leave a gap; if it does not, they go to 0 and 1.
    /// </summary>
    public void Rebuild(bool immediate)
    {
        var count = ComputeCurrentSlots();
        var slot = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i] is not { IsAlive: true } card)
                continue;

            // The index in cards, not the slot: the two differ once a card before it is destroyed
            // or takes no slot.
            card.layoutIndex = i;
            if (card.lockToWorld || card.isDragging)
                slot += card.reserveSlotWhenLocked ? 1 : 0;
            else if (slot < count)
                MoveToSlot(card, slot++, immediate || !animate ? 0 : animDuration);
        }
    }

    /// <summary>
    /// Replaces the list without moving a card or raising an event, so callers follow it with
    /// Rebuild.
    /// </summary>
    public void CollectCards()
    {
        cards.Clear();
        cards.AddRange(GameObject.GetComponentsInChildren<Card3D>()
            .Where(card => card.GameObject != GameObject && !IsIgnored(card.Transform))
            .OrderBy(card => card.Transform.SiblingIndex));
    }

    public bool IsIgnored(Transform child) => ignoreGroups.Exists(child.IsAtOrBelow);

    public void Register(Card3D card)
    {
        // The pose is reset after the change of parent, so that an eased layout starts from the
        // hand's origin. Being the last sibling keeps the card last when the children are next
        // collected.
        card.Transform.SetParent(Transform);
        (card.Transform.LocalPosition, card.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        card.Transform.SetAsLastSibling();
        if (!cards.Contains(card))
            cards.Add(card);
        if (!suspendLayout)
            Rebuild(snapNewCards);
        NotifyLastCardChange();
    }

    /// <summary>
    /// Leaves the card's parent as it is. A card that stays a child is listed again by the next
    /// CollectCards.
    /// </summary>
    public void Unregister(Card3D card)
    {
        if (cards.Remove(card))
        {
            if (!suspendLayout)
                Rebuild(immediate: false);
            CardRemoved?.Invoke(card);
        }

        NotifyLastCardChange();
    }

    /// <summary>
    /// Batches do not nest: the first EndBatch ends the suspension, however often this was called.
    /// </summary>
    public void BeginBatch() => suspendLayout = true;

    public void EndBatch(bool immediate)
    {
        suspendLayout = false;
        Rebuild(immediate);
    }

    public Card3D? GetLastCard() => LivingCards.LastOrDefault();

    public int GetConsumableSlotCount() => LivingCards.Count(card => !card.lockToWorld || card.reserveSlotWhenLocked);

    /// <summary>The bare slots, without lift, depth step or disorder.</summary>
    public void BuildCurrentSlotWorldPositions(List<Vector3> positions)
    {
        // The positions include the lift of liftCurve and forwardOffset, which ComputeSlotsLocal
        // adds, but not what MoveToSlot adds for a single card.
        ComputeCurrentSlots();
        positions.Clear();
        positions.AddRange(s_positions.Select(Transform.TransformPoint));
    }

    protected override void OnEnable()
    {
        if (autoCollectChildren)
            CollectCards();
        Rebuild(immediate: true);
        NotifyLastCardChange();
    }

    protected override void OnChildrenChanged()
    {
        if (!autoCollectChildren || suspendLayout)
            return;

        // A copy, because CollectCards empties and refills the same list.
        Card3D[] before = [.. cards];
        CollectCards();
        Rebuild(immediate: false);
        // Cards that were destroyed rather than moved away raise no event. Those taken out by
        // Unregister are already missing from the copy, so they are not reported twice.
        foreach (var card in before.Where(card => card.IsAlive && !cards.Contains(card)))
            CardRemoved?.Invoke(card);
        CardsChanged?.Invoke();
        NotifyLastCardChange();
    }

    private static float __NoiseSigned(int a, int b) => 2 * __Hash01(a, b) - 1;

    /// <summary>
    /// The same pair gives the same value, so a rebuild does not shuffle the cards. Subtracting the
    /// floor keeps negative input in range as well: -2.3 becomes 0.7.
    /// </summary>
    private static float __Hash01(int a, int b)
    {
        var x = MathF.Sin(a * 12.9898f + b * 78.233f) * 43758.547f;
        return x - MathF.Floor(x);
    }

    private int ComputeCurrentSlots()
    {
        var count = GetConsumableSlotCount();
        // The first living card's size stands for the whole hand; an empty hand uses the defaults.
        var first = LivingCards.FirstOrDefault();
        var (width, height) = (first?.GetVisualWidth(), first?.GetVisualHeight());
        ComputeSlotsLocal(count, s_positions, s_rotations, width ?? Card3D.DefaultWidth, height ?? Card3D.DefaultHeight);
        return count;
    }

    private void MoveToSlot(Card3D card, int slot, float duration)
    {
        var position = s_positions[slot] + new Vector3(0, card.isSelected ? card.selectedLift : 0, depthStep * slot);
        var rotation = s_rotations[slot];
        if (shape == Shape.Line && lineMessiness > 0)
        {
            // Each channel number gives a separate value for the same card, so its shift, bank and
            // yaw do not go together. At a messiness of 0.5 the shift stays within 0.04 on each
            // axis.
            position += new Vector3(Disorder(17), Disorder(29), 0) * lineMessinessPosRadius;
            rotation = Directions.Roll(Disorder(53) * lineMessinessBankDeg)
                * Directions.Yaw(Disorder(41) * lineMessinessYawDeg) * rotation;
        }

        _mover.Move(card.Transform, position, rotation, duration, animEase);

        float Disorder(int channel) => __NoiseSigned(card.InstanceId, channel) * lineMessiness;
    }

    private void NotifyLastCardChange()
    {
        var previous = _lastCard;
        // Stored before the event, so that a handler which changes the hand again compares with
        // the new card.
        _lastCard = GetLastCard();
        if (previous != _lastCard)
            LastCardChanged?.Invoke(_lastCard, previous);
    }
}

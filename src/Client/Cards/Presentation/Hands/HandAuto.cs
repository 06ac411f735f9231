/*
 * Watches for children that join after the start and gets them ready for the hand.
 * OnChildrenChanged leaves out those the hand ignores, runs Prepare on the rest and starts LayOut,
 * which collects, snaps, waits a frame and lays out again. Without a hand on the object the
 * children are still prepared, but not laid out.
 */
namespace Gamehub.Client.Cards.Presentation.Hands;

/// <summary>
/// Prepares each child that the hand on the same object adopts, and snaps the hand into place before it animates again.
/// </summary>
public sealed class HandAuto : Component
{
    private readonly KnownChildren _children = new();
    private CardHandLayout? _hand;
    private Routine? _snap;

    public bool zeroLocalTransformOnAdopt { get; set; } = true;
    public bool addCard3DIfMissing { get; set; } = true;
    public bool forceDefaultFlags { get; set; } = true;
    public bool placeAtEndOnAdd { get; set; } = true;
    public bool snapOnAdd { get; set; } = true;
    /// <summary>
    /// When false, the hand's animate stays off after a snap.
    /// </summary>
    public bool reenableAnimationNextFrame { get; set; } = true;
    public bool default_lockToWorld { get; set; }
    public bool default_isDragging { get; set; }
    public bool default_reserveSlotWhenLocked { get; set; } = true;
    public float default_selectedLift { get; set; } = 0.15f;

    protected override void OnCreate() => _hand = GetComponent<CardHandLayout>();

    /// <summary>
    /// Marks the children present at the start as known, so that they are not prepared as new ones.
    /// </summary>
    protected override void OnStart() => _children.TakeNew(Transform);

    protected override void OnChildrenChanged()
    {
        // An ignored child counts as known from here on, and is not looked at again unless it
        // leaves and comes back.
        var adopted = Array.FindAll(_children.TakeNew(Transform), child => _hand?.IsIgnored(child) != true);
        Array.ForEach(adopted, Prepare);
        if (adopted.Length == 0 || _hand is null)
            return;

        // Stopped before the next one starts, so that animate is restored before LayOut reads it
        // again.
        _snap?.Stop();
        _snap = StartRoutine(LayOut(_hand));
    }

    private void Prepare(Transform child)
    {
        if (placeAtEndOnAdd)
            child.SetAsLastSibling();

        // Null only when adding is off and the child has no card; its flags are then skipped, but
        // its pose is still reset.
        var card = addCard3DIfMissing ? child.GameObject.GetOrAddComponent<Card3D>() : child.GameObject.GetComponent<Card3D>();
        if (forceDefaultFlags && card is not null)
        {
            card.lockToWorld = default_lockToWorld;
            card.isDragging = default_isDragging;
            card.reserveSlotWhenLocked = default_reserveSlotWhenLocked;
            card.selectedLift = default_selectedLift;
        }

        if (zeroLocalTransformOnAdopt)
            (child.LocalPosition, child.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private IEnumerable<Pause> LayOut(CardHandLayout hand)
    {
        // Done here as well, so that it works when the hand's autoCollectChildren is off.
        hand.CollectCards();
        if (snapOnAdd)
        {
            var animated = hand.animate;
            // Rebuild below is immediate anyway; this also keeps the hand's own rebuild on a
            // change of children from easing during that frame.
            hand.animate = false;

            // Also when a second card cuts this short, or it would take "off" for the hand's own setting.
            try
            {
                hand.Rebuild(immediate: true);
                yield return Pause.Frame;
            }
            finally
            {
                if (reenableAnimationNextFrame)
                    hand.animate = animated;
            }
        }

        hand.Rebuild(immediate: false);
    }
}

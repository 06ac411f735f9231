/*
 * Turns touches into a press, a drag and a release of one card, with the state of that gesture
 * kept in _grip. OnUpdate starts a grip through TryBeginCandidate and passes the same finger's
 * later touches to Follow, which moves or ends it. A press becomes a drag once it leaves the dead
 * zone; released earlier, it is a click. During a drag the card's flags keep the layouts away from
 * it, and Release clears them.
 */
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Presentation.Dragging;

/// <summary>
/// Lets the player pick a card out of the hand and lift it to play it. It only tells of the intent and always gives the card
/// back to its hand: whether the card is played is the server's word. The mouse counts as a finger.
/// </summary>
public sealed partial class CardDragSystem : Component
{
    private const int NoFinger = -1;

    private Grip? _grip;
    /// <summary>
    /// Reset when the touch ends, while _grip may live on until the card is back.
    /// </summary>
    private int _finger = NoFinger;

    public event Action<Card3D>? onPlayIntent;

    /// <summary>The card from its press until it is back with its hand.</summary>
    public Card3D? ActiveCard => Held?.Card;

    // The server may take a card out of the hand while it is held, as when the turn runs out.
    private Grip? Held => _grip is { Card.IsAlive: true } grip && grip.Card.Transform.Parent == grip.Parent ? grip : null;

    /// <summary>The card that a press at a screen point would pick up.</summary>
    public Card3D? CardAt(Vector2 screenPos, out RaycastHit hit)
    {
        hit = default;
        if (cam is null || UiEvents.Raycast(screenPos) is not null)
            return null;

        Physics.Raycast(cam.ScreenPointToRay(screenPos), out hit, rayMaxDistance, cardMask);
        var card = hit.Collider?.GetComponentInParent<Card3D>();
        // With the restriction on, a card outside any hand is refused as well as one in another
        // hand.
        return !restrictToLocalHand || card?.GetComponentInParent<CardHandLayout>() is { } hand && hand == localPlayerHand
            ? card
            : null;
    }

    public bool TryBeginCandidate(Vector2 screenPos)
    {
        if (CardAt(screenPos, out var hit) is not { } card)
            return false;

        var hand = card.GetComponentInParent<CardHandLayout>();
        // HandForward without a hand falls to the camera's forward. The camera is present here,
        // since CardAt finds no card without one.
        var normal = dragPlane switch
        {
            DragPlaneMode.WorldUp => Vector3.Up,
            DragPlaneMode.CustomNormal => customPlaneNormal.OrUp(0.001f),
            DragPlaneMode.HandForward when hand is not null => hand.Transform.Forward,
            _ => cam!.Transform.Forward,
        };
        // A former grip may still hold a dragged card, which must be unlocked before the grip is
        // replaced.
        Cleanup();
        _grip = new Grip(card, hand, screenPos, hit.Point, normal);
        return true;
    }

    /// <summary>
    /// The dead zone counts only until the drag starts: at 8 pixels, a move of 7 is still a press,
    /// and later moves back towards the start keep dragging.
    /// </summary>
    public void UpdateCandidateOrDrag(Vector2 screenPos)
    {
        if (Held is not { } grip || cam is null
            || !grip.IsDragged && Vector2.Distance(screenPos, grip.PressedAt) < dragDeadzonePixels)
            return;

        EnterRealDrag(screenPos);
        if (OnPlane(grip, screenPos) is { } point)
            grip.Card.Transform.Position = point + Lift(grip) + grip.GrabOffset;
        if (enablePlayIntent && !triggerPlayOnRelease)
            TestContinuously(grip);
    }

    public void EnterRealDrag(Vector2 screenPos)
    {
        if (Held is not { IsDragged: false, Card: var card } grip)
            return;

        grip.IsDragged = true;
        // Axis and baseline are fixed at the start, so the lift is measured the same way even if
        // the hand moves during the drag.
        grip.PlayAxis = GetPlayAxis();
        grip.Baseline = card.Transform.Position;
        // Keeps the grabbed spot under the finger: a card at x 1.0 gripped at 1.3 gets an offset
        // of -0.3. If the ray misses the plane, the offset is zero.
        grip.GrabOffset = grip.Baseline - OnPlane(grip, screenPos) ?? default;
        card.isDragging = true;
        card.lockToWorld = true;
        card.reserveSlotWhenLocked = reserveSlotWhileDragging;
        card.Transform.LocalPosition += Vector3.Forward * dragDepthNudge;
        grip.Hand?.Rebuild(immediate: false);
    }

    public void EndCandidateOrDrag(Vector2 screenPos)
    {
        if (Held is not { Card: var card } grip)
            return;

        if (!grip.IsDragged)
        {
            Click(grip);
            return;
        }

        // Tested before the return begins, as the thresholds need a grip that is still dragged.
        if (enablePlayIntent && triggerPlayOnRelease && IsAboveThresholds(card.Transform.Position))
            onPlayIntent?.Invoke(card);
        // The grip stays set until the routine ends, so OnUpdate starts no new press while the
        // card is on its way back.
        if (grip.Hand is { IsAlive: true } hand)
            StartRoutine(ReturnAfterDelay(card, hand, MathF.Max(hand.returnDelay, 0)));
        else
            _grip = null;
    }

    /// <summary>
    /// Arms that yield null, such as HandUp without a hand, end at world up. The hand's axes come
    /// from the current grip.
    /// </summary>
    public Vector3 GetPlayAxis() => playAxis switch
    {
        ThresholdAxisMode.HandUp => _grip?.Hand?.Transform.Up,
        ThresholdAxisMode.HandForward => _grip?.Hand?.Transform.Forward ?? cam?.Transform.Forward ?? Vector3.Forward,
        ThresholdAxisMode.CameraUp => cam?.Transform.Up,
        ThresholdAxisMode.CameraForward => cam?.Transform.Forward ?? Vector3.Forward,
        ThresholdAxisMode.Custom => customPlayAxis.OrUp(0.001f),
        _ => null,
    } ?? Vector3.Up;

    /// <summary>
    /// The drag's own lift is taken off so that it doesn't count as the player's: with 0.04 upwards
    /// and an upward axis, a card 0.30 above the baseline gives 0.26.
    /// </summary>
    public float ComputeLiftAmount(Vector3 worldPos) =>
        _grip is { } grip
            ? Vector3.Dot(worldPos - grip.Baseline - (subtractDragLiftBias ? Lift(grip) : default), grip.PlayAxis)
            : 0;

    /// <summary>
    /// Both tests must pass: with the default settings, a lift of 0.2 + 0.04 = 0.24 along the axis
    /// and a rise of 24 pixels on screen. Without a camera the rise counts as 0.
    /// </summary>
    public bool IsAboveThresholds(Vector3 worldPos)
    {
        var lift = ComputeLiftAmount(worldPos);
        if (_grip is not { IsDragged: true } grip || onlyUpwards && lift < 0)
            return false;

        var rise = (cam?.WorldToScreenPoint(worldPos) - cam?.WorldToScreenPoint(grip.Baseline))?.Y ?? 0;
        return lift >= playLiftThreshold + extraLiftMargin && rise >= minScreenLiftPixels;
    }

    /// <summary>Lets go of the card, so that no layout finds it locked for ever.</summary>
    public void Cleanup()
    {
        // A card that was only pressed is left alone, because its lock, if any, was not set by
        // this drag.
        if (_grip is { Card.isDragging: true })
            _grip.Card.Release();
        _grip = null;
    }

    public IEnumerable<Pause> ReturnAfterDelay(Card3D card, CardHandLayout hand, float delay)
    {
        // Remembered so that a grip taken during the wait is not cleaned up at the end.
        var grip = _grip;
        card.Release();
        yield return Pause.Seconds(delay);

        // A card that has been sent flying meanwhile keeps the flight's lock.
        if (card.GetComponentInParent<CardHandLayout>() == hand)
            card.Release();
        hand.IfAlive()?.Rebuild(immediate: false);
        if (_grip == grip)
            Cleanup();
    }

    protected override void OnCreate()
    {
        // A hand that was set beforehand wins over the tag.
        if (restrictToLocalHand && localHandTag.Length > 0)
            localPlayerHand ??= GameObject.FindWithTag(localHandTag)?.GetComponent<CardHandLayout>();
    }

    protected override void OnUpdate()
    {
        // Held is also null when the card was destroyed or moved to another parent; dropping the
        // grip here frees the system for a new press in the same frame.
        if (Held is null)
            Cleanup();

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (_grip is null && touch.Phase == TouchPhase.Began && TryBeginCandidate(touch.Position))
                _finger = touch.FingerId;
            else if (_grip is not null && touch.FingerId == _finger)
                Follow(touch);
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            UpdateCandidateOrDrag(touch.Position);
        }
        else if (touch.Phase != TouchPhase.Began)
        {
            // Any phase other than Began, Moved and Stationary ends the gesture.
            EndCandidateOrDrag(touch.Position);
            _finger = NoFinger;
        }
    }

    private void Click(Grip grip)
    {
        (grip.Card.Transform.LocalPosition, grip.Card.Transform.LocalRotation) = grip.PressedPose;
        grip.Card.isSelected ^= toggleSelectOnClick;

        // Also without a toggle: the hand may have moved on since the press, and the remembered pose with it.
        grip.Hand?.Rebuild(immediate: false);
        Cleanup();
    }

    private void TestContinuously(Grip grip)
    {
        var isAbove = IsAboveThresholds(grip.Card.Transform.Position);
        // The time starts again at 0 whenever the card dips below. With a holdTime of 0.1 and
        // frames of 0.04 seconds, the third frame above fires; without the hold requirement, the
        // first does.
        grip.SecondsAbove = !isAbove ? 0 : requireHoldAboveThreshold ? grip.SecondsAbove + Clock.DeltaTime : holdTime;
        if (!isAbove || grip.SecondsAbove < holdTime || grip.HasFired && fireOncePerDrag)
            return;

        grip.HasFired = true;
        onPlayIntent?.Invoke(grip.Card);
        if (returnToSlotAfterPlay)
        {
            // Releases the card before the rebuild, which would otherwise find it locked. With the
            // grip gone, the rest of this touch is ignored.
            Cleanup();
            grip.Hand?.Rebuild(immediate: false);
        }
    }

    private Vector3 Lift(Grip grip) => (liftAlongPlaneNormal ? -grip.Normal : Vector3.Up) * dragLift;

    private Vector3? OnPlane(Grip grip, Vector2 screenPos)
    {
        if (cam?.ScreenPointToRay(screenPos) is not { } ray)
            return null;

        // Distance along the ray to the drag plane: 5 units off along the normal, with a direction
        // that covers 0.5 of it per unit, gives 10. A parallel ray divides by zero, and a plane
        // behind the origin gives a negative value; both return null, and the card stays put.
        var distance = Vector3.Dot(grip.PlanePoint - ray.Origin, grip.Normal) / Vector3.Dot(ray.Direction, grip.Normal);
        return distance > 0 && float.IsFinite(distance) ? ray.At(distance) : null;
    }

    private sealed record Grip(Card3D Card, CardHandLayout? Hand, Vector2 PressedAt, Vector3 PlanePoint, Vector3 Normal)
    {
        /// <summary>
        /// Compared by Held with the card's present parent, to notice that the card was taken away.
        /// </summary>
        public Transform? Parent { get; } = Card.Transform.Parent;
        public (Vector3, Quaternion) PressedPose { get; } = (Card.Transform.LocalPosition, Card.Transform.LocalRotation);
        public bool IsDragged { get; set; }
        public Vector3 Baseline { get; set; }
        public Vector3 GrabOffset { get; set; }
        public Vector3 PlayAxis { get; set; }
        public float SecondsAbove { get; set; }
        public bool HasFired { get; set; }
    }
}

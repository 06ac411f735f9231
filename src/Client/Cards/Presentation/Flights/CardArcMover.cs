/*
 * Moves a card on a quadratic curve from its present pose to a fixed end pose, easing the position
 * and the rotation separately. ArcTo stops a running flight of the same card, takes a CardHold and
 * starts the Fly iterator as a routine on the shared instance, and the returned handle then
 * carries waiting, cancelling and completion. The list of flights is what lets a later call find
 * the one to stop.
 */
namespace Gamehub.Client.Cards.Presentation.Flights;

/// <summary>Flies cards along an upward arc while they turn, one flight to a card.</summary>
public sealed class CardArcMover : CardMover<CardArcMover>
{
    /// <summary>The height of an arc that is given none, as a share of its distance.</summary>
    public const float UsualRise = 0.18f;

    private readonly List<Handle> _flights = [];

    /// <summary>Flies to the pose that the target has now.</summary>
    public static Handle ArcTo(Transform? card, Transform target, Settings settings) =>
        ArcTo(card, target.Position, target.Rotation, settings);

    public static Handle ArcTo(Transform? card, Vector3 position, Quaternion rotation, Settings settings)
    {
        var handle = new Handle(card);
        if (handle.target is not { } flying)
            return handle;

        // This comes before the new hold, which records the card's lock flags and enabled
        // colliders. Recorded while the old hold still stood, they would be the locked state, and
        // that is what would be put back on landing.
        CancelExisting(flying);
        var hold = new CardHold(flying, settings.lockCard3DWhileMoving, settings.disableCollidersWhileMoving);
        Instance._flights.Add(handle);
        handle.Start(Instance, hold, Instance.Fly(flying, position, rotation, settings));
        return handle;
    }

    public static void CancelExisting(Transform card) =>
        Instance._flights.Find(flight => flight.isRunning && flight.target == card)?.CancelNow();

    /// <summary>
    /// The curve is used only with INTERNAL_Custom, where t is clamped to 0..1 and the two
    /// parameters are ignored. With a null curve even that ease goes through At.
    /// </summary>
    public static float EvaluateEase(Ease ease, AnimationCurve? curve, float t, float a, float b) =>
        ease == Ease.INTERNAL_Custom && curve is not null ? curve.Evaluate(Scalar.Clamp01(t)) : ease.At(t, a, b);

    // The mover outlives the table, which a finished flight would keep in memory through its card.
    protected override void OnLateUpdate() => _flights.RemoveAll(static flight => !flight.isRunning);

    private IEnumerable<Pause> Fly(Transform card, Vector3 to, Quaternion toRotation, Settings s)
    {
        var (from, fromRotation) = (card.Position, card.Rotation);
        // A quadratic curve rises to only half the height of its control point. With a unit up
        // axis and a distance of 2, the usual rise puts the control point 0.36 above the middle,
        // and the card peaks at 0.18.
        var control =
            (from + to) / 2 + s.upAxis.OrUp() * (s.arcHeight > 0 ? s.arcHeight : UsualRise * Vector3.Distance(from, to));
        var duration = DurationOf(Bezier.EstimateQuadLength(from, control, to), s.speedUnitsPerSecond, s.duration, s.minDuration);
        Nudge(card);
        // The shares begin at 0 and stop short of 1, so the assignment after the loop is what
        // makes the landing exact. A cancelled flight never gets there and leaves the card on the
        // curve.
        foreach (var t in Shares(duration, s.unscaledTime))
        {
            var along = EvaluateEase(s.positionEase, s.positionCurve, t, s.positionOvershootOrAmplitude, s.positionPeriodOrCount);
            var turned =
                EvaluateEase(s.rotationEase, s.rotationCurve, t, s.rotationOvershootOrAmplitude, s.rotationPeriodOrCount);
            // An ease that overshoots may carry the position past the end of the curve, while the
            // turn is clamped so that it stays between the two rotations.
            card.Position = Bezier.BezierQuad(from, control, to, along);
            card.Rotation = Quaternion.Slerp(fromRotation, toRotation, Scalar.Clamp01(turned));
            yield return Pause.Frame;
        }

        (card.Position, card.Rotation) = (to, toRotation);
    }

    public sealed class Handle(Transform? card) : FlightHandle(card);

    /// <summary>
    /// Make one with new or Default(): default(Settings) skips the initialisers, which leaves the
    /// durations at 0, the up axis zero and both holds off.
    /// </summary>
    public readonly record struct Settings()
    {
        /// <summary>Of the control point, which the card passes halfway; 0 or less for the usual rise.</summary>
        public float arcHeight { get; init; }

        /// <summary>0 or less to go by <see cref="duration"/>.</summary>
        public float speedUnitsPerSecond { get; init; }

        public float duration { get; init; } = 0.45f;
        public float minDuration { get; init; } = 0.16f;
        public Vector3 upAxis { get; init; } = Vector3.Up;
        public Ease positionEase { get; init; } = Ease.InOutCubic;
        public AnimationCurve? positionCurve { get; init; } = Curves.EaseInOut;
        public float positionOvershootOrAmplitude { get; init; } = Easing.DefaultOvershoot;
        public float positionPeriodOrCount { get; init; } = Easing.DefaultPeriod;
        public Ease rotationEase { get; init; } = Ease.InOutCubic;
        public AnimationCurve? rotationCurve { get; init; } = Curves.EaseInOut;
        public float rotationOvershootOrAmplitude { get; init; } = Easing.DefaultOvershoot;
        public float rotationPeriodOrCount { get; init; } = Easing.DefaultPeriod;
        public bool unscaledTime { get; init; }
        public bool lockCard3DWhileMoving { get; init; } = true;
        public bool disableCollidersWhileMoving { get; init; } = true;

        public static Settings Default() => new();
    }
}

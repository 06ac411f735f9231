/*
 * Holds the settings that shape a hand of cards, and copies them from one hand to another.
 * ComputeSlotsLocal and its helpers read the shape, spacing, angles and curves; Rebuild and
 * MoveToSlot read the easing, depth and disorder. The setters only store a value and move nothing,
 * so a change shows at the next layout, for instance after a call of Rebuild.
 */
namespace Gamehub.Client.Cards.Presentation.Hands;

public sealed partial class CardHandLayout
{
    public enum Shape
    {
        Line,
        Arc,
        Fan,
    }

    public enum Pivot
    {
        Left,
        Center,
        Right,
    }

    public enum FitMode
    {
        /// <summary>
        /// Neighbours stay spacing apart, so the hand grows wider with each card.
        /// </summary>
        FixedSpacing,
        /// <summary>
        /// An arc or a fan around the grip gets the radius that spans maxWidth, unless a radius is
        /// set. Cards along a line only close up once they would pass maxWidth.
        /// </summary>
        FitToWidth,
    }

    public enum FanMode
    {
        SimpleLineRoll,
        PivotAroundGrip,
    }

    public bool cardsDraggable { get; set; } = true;

    /// <summary>Seconds that a released card waits before the hand takes it back.</summary>
    public float returnDelay { get; set; } = 0.25f;

    public bool autoCollectChildren { get; set; } = true;

    /// <summary>What lies at or below these is never taken for a card.</summary>
    public List<Transform> ignoreGroups { get; set; } = [];

    public Shape shape { get; set; } = Shape.Fan;
    /// <summary>
    /// Matters only where AlongLine places the cards: the line and the SimpleLineRoll fan. Left
    /// puts the first card at the hand's origin, Right the last one, Center the middle of the row.
    /// </summary>
    public Pivot pivot { get; set; } = Pivot.Center;
    public FitMode fitMode { get; set; } = FitMode.FitToWidth;
    public float spacing { get; set; } = 0.48f;
    public float maxWidth { get; set; } = 6;
    public float arcAngle { get; set; } = 65;

    /// <summary>0 or less works the radius out from the width or the spacing.</summary>
    public float arcRadius { get; set; } = -1;

    public FanMode fanMode { get; set; } = FanMode.PivotAroundGrip;
    public float fanAngle { get; set; } = 75;

    /// <inheritdoc cref="arcRadius"/>
    public float fanRadius { get; set; } = -1;

    public Vector3 fanGripLocal { get; set; } = new(-0.1f, -0.05f, 0);

    /// <summary>The point of a card that sits on the fan's circle; (-1, -1) is its bottom-left corner.</summary>
    public Vector2 fanAnchorNormalized { get; set; } = new(-0.9f, -0.9f);

    /// <summary>
    /// Turns a card's place from 0 to 1 into its share of fanAngle; a value of 0.5 gives no roll.
    /// </summary>
    public AnimationCurve fanRollCurve { get; set; } = Curves.Linear;
    public float lineFanYaw { get; set; } = 20;
    public float bankTilt { get; set; } = -10;

    /// <summary>From 0, a tidy line, to 1.</summary>
    public float lineMessiness { get; set; }

    public float lineMessinessPosRadius { get; set; } = 0.08f;
    public float lineMessinessYawDeg { get; set; } = 22;
    public float lineMessinessBankDeg { get; set; } = 8;
    public AnimationCurve liftCurve { get; set; } = Curves.Flat;
    public float maxLift { get; set; }
    public Transform? lookAtTarget { get; set; }
    public float forwardOffset { get; set; }
    /// <summary>
    /// Added along z once per slot, so that overlapping cards differ in depth: slot 4 lies at
    /// -0.02.
    /// </summary>
    public float depthStep { get; set; } = -0.005f;
    public bool animate { get; set; } = true;
    public float animDuration { get; set; } = 0.18f;
    public AnimationCurve animEase { get; set; } = Curves.EaseInOut;

    /// <summary>Whether <see cref="Register"/> lays the hand out at once.</summary>
    public bool snapNewCards { get; set; } = true;

    /// <summary>
    /// While true, Register, Unregister and OnChildrenChanged leave the layout alone; a direct call
    /// of Rebuild still lays the hand out.
    /// </summary>
    public bool suspendLayout { get; set; }

    /// <summary>
    /// Takes over suspendLayout too, so copying from a hand in the middle of a batch suspends this
    /// one. The cards stay where they are until the next Rebuild.
    /// </summary>
    public void CopySettingsFrom(CardHandLayout other)
    {
        cardsDraggable = other.cardsDraggable;
        returnDelay = other.returnDelay;
        autoCollectChildren = other.autoCollectChildren;
        // A new list, so that adding a group to one hand later does not change the other.
        ignoreGroups = [.. other.ignoreGroups];
        shape = other.shape;
        pivot = other.pivot;
        fitMode = other.fitMode;
        spacing = other.spacing;
        maxWidth = other.maxWidth;
        arcAngle = other.arcAngle;
        arcRadius = other.arcRadius;
        fanMode = other.fanMode;
        fanAngle = other.fanAngle;
        fanRadius = other.fanRadius;
        fanRollCurve = other.fanRollCurve;
        fanGripLocal = other.fanGripLocal;
        fanAnchorNormalized = other.fanAnchorNormalized;
        lineFanYaw = other.lineFanYaw;
        bankTilt = other.bankTilt;
        lineMessiness = other.lineMessiness;
        lineMessinessPosRadius = other.lineMessinessPosRadius;
        lineMessinessYawDeg = other.lineMessinessYawDeg;
        lineMessinessBankDeg = other.lineMessinessBankDeg;
        liftCurve = other.liftCurve;
        maxLift = other.maxLift;
        lookAtTarget = other.lookAtTarget;
        forwardOffset = other.forwardOffset;
        depthStep = other.depthStep;
        animate = other.animate;
        animDuration = other.animDuration;
        animEase = other.animEase;
        snapNewCards = other.snapNewCards;
        suspendLayout = other.suspendLayout;
    }
}

/*
 * Places cards on the table as they become children, and stacks them. OnChildrenChanged passes new
 * children to PlaceCard, which works out a resting place and rotation and either starts Slide or
 * sets them at once. ApplyStackingOffsets then raises the resting cards by their order among the
 * children. Two dictionaries tie this together: _bases holds each card's place without its
 * stacking height, and _slides holds the cards still moving, which stacking must leave alone.
 */
using Gamehub.Client.Cards.Presentation.Flights;

namespace Gamehub.Client.Cards.Presentation.Tricks;

/// <summary>
/// Lays each card that becomes its child on the table: towards where it came from, a little askew, with a slide.
/// </summary>
public sealed class TrickCenterLayout : Component
{
    private readonly KnownChildren _children = new();
    /// <summary>
    /// Stacking starts from these and not from the current position, so repeating it does not raise
    /// the pile further.
    /// </summary>
    private readonly Dictionary<Transform, Vector3> _bases = [];
    private readonly Dictionary<Transform, Routine> _slides = [];
    /// <summary>
    /// Mixed into the keys of the stable jitter, so the same card lies differently in the next
    /// trick.
    /// </summary>
    private uint _trickSeed;

    public enum OrientationMode
    {
        KeepApproach,
        FaceCenter,
        BankedApproach,
    }

    public enum FaceNormalAxis
    {
        Forward,
        Back,
        Up,
        Down,
        Right,
        Left,
    }

    /// <summary>This object when none is set.</summary>
    public Transform? centerPivot { get; set; }

    public Vector3 tableUp { get; set; } = Vector3.Up;

    /// <summary>How far from the centre a card lies, along its forward axis as that falls on the table.</summary>
    public float radialBias { get; set; } = 0.06f;

    public float positionJitterRadius { get; set; } = 0.02f;
    public float yawJitterDeg { get; set; } = 2;
    public float bankTiltDeg { get; set; } = -5;
    public float perCardDepthStep { get; set; } = 0.0008f;
    public bool ensureTopCardOnAdd { get; set; } = true;
    public OrientationMode orientationMode { get; set; }
    /// <summary>
    /// When false, each sample is random, so placing the same card twice gives two different
    /// results.
    /// </summary>
    public bool stableJitterPerTrick { get; set; } = true;
    public bool autoOnChildChange { get; set; } = true;
    public bool flattenFaceToTable { get; set; } = true;
    public FaceNormalAxis faceNormalAxis { get; set; }
    public bool animateOnAdopt { get; set; } = true;
    public float approachTime { get; set; } = 0.25f;
    public float settleOvershoot { get; set; } = 0.015f;
    public float settleTime { get; set; } = 0.18f;
    public bool disableCollidersDuringAnimation { get; set; } = true;

    private Vector3 Up => tableUp.OrUp();

    public static Vector3 GetLocalFaceNormal(FaceNormalAxis axis) => axis switch
    {
        FaceNormalAxis.Back => -Vector3.Forward,
        FaceNormalAxis.Up => Vector3.Up,
        FaceNormalAxis.Down => -Vector3.Up,
        FaceNormalAxis.Right => Vector3.Right,
        FaceNormalAxis.Left => -Vector3.Right,
        _ => Vector3.Forward,
    };

    /// <summary>Gives the cards of the next trick a disorder of their own.</summary>
    public void ResetForNextTrick() => _trickSeed++;

    /// <summary>
    /// Works on a copy of the children, since PlaceCard may change their order. Cards placed before
    /// are placed again.
    /// </summary>
    public void AcceptExistingChildrenNow() => PlaceAll([.. Transform.Children]);

    /// <summary>
    /// The first sample is the direction and the second the distance from the middle. The distance
    /// is even rather than the area, so points lie denser near the middle.
    /// </summary>
    public Vector2 SampleCircleJitter(int instanceId) =>
        Jitter.InCircle(Sample((uint)instanceId, Jitter.SpreadA), Sample((uint)instanceId * Jitter.SpreadB, Jitter.SpreadC));

    public float SampleYawJitter(int instanceId) => 2 * Sample((uint)instanceId, Jitter.SpreadD) - 1;

    public void PlaceCard(Card3D? card)
    {
        // PlaceAll passes null for a child without a Card3D, which ends here.
        if (card is not { IsAlive: true, Transform: var placed })
            return;

        var center = centerPivot ?? Transform;
        var inward = OnTable(center.Position - placed.Position);
        // A card whose forward axis points straight up or down has no direction on the table, so
        // the way to the centre is used, then the centre's own forward axis.
        var approach = OnTable(placed.Forward) ?? inward ?? OnTable(center.Forward) ?? Vector3.Forward;
        var side = Vector3.Cross(Up, approach).Normalized;
        var jitter = SampleCircleJitter(card.InstanceId) * positionJitterRadius;
        // Starts from the centre's position, so the height at which the card arrived is dropped.
        // Jitter X goes across the approach and Y along it.
        _bases[placed] = center.Position + approach * radialBias + side * jitter.X
            + Vector3.Cross(side, Up).Normalized * jitter.Y;

        // Puts the card above those already there: as the fifth child it gets 4 * 0.0008 = 0.0032.
        var (depth, rotation) = (Up * perCardDepthStep * Math.Max(Transform.ChildCount - 1, 0), RestingRotation(card, inward));
        // Comes before the new slide is stored, because the old one removes the card's entry from
        // _slides when it ends.
        _slides.GetValueOrDefault(placed)?.Stop();
        if (animateOnAdopt)
            _slides[placed] = StartRoutine(Slide(placed, placed.Position + depth, _bases[placed] + depth, rotation));
        else
            (placed.Position, placed.Rotation) = (_bases[placed] + depth, rotation);

        // Stacking height follows the order of the children, so the last one lies on top.
        if (ensureTopCardOnAdd)
            placed.SetAsLastSibling();
        // With animation on, Slide does this once the card has settled.
        if (!animateOnAdopt)
            ApplyStackingOffsets();
        card.Release();
    }

    /// <summary>Raises each child that is at rest by its place among them, so that the pile does not flicker.</summary>
    public void ApplyStackingOffsets()
    {
        // A card that leaves and comes back must not be stacked from its old place.
        foreach (var gone in _bases.Keys.Where(card => card.Parent != Transform).ToArray())
            _bases.Remove(gone);
        if (perCardDepthStep <= 0)
            return;

        // Numbered before the moving cards are left out, so these keep their place: the third
        // child is raised by 2 steps even while the second still slides.
        foreach (var (place, child) in Transform.Children.Index().Where(entry => !_slides.ContainsKey(entry.Item)))
        {
            // A child that was never placed takes its present position as its base the first time.
            _bases.TryAdd(child, child.Position);
            child.Position = _bases[child] + Up * perCardDepthStep * place;
        }
    }

    /// <summary>
    /// Children already there count as known and are left as they lie; AcceptExistingChildrenNow
    /// places them.
    /// </summary>
    protected override void OnEnable() => _children.TakeNew(Transform);

    protected override void OnChildrenChanged()
    {
        // Taken even when autoOnChildChange is off, so switching it on later does not place the
        // cards that came in the meantime.
        var adopted = _children.TakeNew(Transform);
        if (autoOnChildChange)
            PlaceAll(adopted);
    }

    private void PlaceAll(Transform[] children) =>
        Array.ForEach(children, child => PlaceCard(child.GameObject.GetComponent<Card3D>()));

    private float Sample(uint key, uint spread) =>
        stableJitterPerTrick ? Jitter.Hash01(key ^ _trickSeed * spread) : Random.Shared.NextSingle();

    /// <summary>
    /// Drops the part along Up and scales the rest to length 1: with Up as (0, 1, 0), (3, 5, 4)
    /// becomes (0.6, 0, 0.8). Null when nothing is left, which lets callers chain fallbacks.
    /// </summary>
    private Vector3? OnTable(Vector3 direction) =>
        (direction - Up * Vector3.Dot(direction, Up)).Normalized is var flat && flat != default ? flat : null;

    private Quaternion RestingRotation(Card3D card, Vector3? inward)
    {
        // A card right above the centre has no way inward and keeps its rotation even with
        // FaceCenter.
        var rotation = orientationMode == OrientationMode.FaceCenter && inward is { } sight
            ? Quaternion.LookRotation(sight, Up)
            : card.Transform.Rotation;
        // Multiplied on the left, the jitter turns the card about the table's up axis; the bank
        // tilt at the end is multiplied on the right and turns it about its own.
        rotation = Quaternion.AngleAxis(SampleYawJitter(card.InstanceId) * yawJitterDeg, Up) * rotation;
        if (flattenFaceToTable)
            rotation = Quaternion.FromToRotation(rotation * GetLocalFaceNormal(faceNormalAxis), Up) * rotation;
        return rotation * Directions.Roll(bankTiltDeg);
    }

    // It ends early when the card is swept away before it has settled.
    private IEnumerable<Pause> Slide(Transform card, Vector3 from, Vector3 to, Quaternion toRotation)
    {
        var fromRotation = card.Rotation;
        var parent = card.Parent;
        // A point just past the goal, from which the card settles back. Without any distance to
        // travel there is no direction, so a fixed one is used.
        var overshoot = to + (from == to ? Vector3.Forward : (to - from).Normalized) * MathF.Max(settleOvershoot, 0);
        try
        {
            using var hold = new CardHold(card, locks: false, disableCollidersDuringAnimation);
            for (var elapsed = Clock.DeltaTime; elapsed < approachTime + settleTime; elapsed += Clock.DeltaTime)
            {
                var share = Ease.OutCubic.At(elapsed / approachTime);
                card.Rotation = Quaternion.Slerp(fromRotation, toRotation, share);
                // With the default times the card reaches the overshoot at 0.25 s and is halfway
                // back at 0.34 s.
                card.Position = elapsed < approachTime
                    ? Vector3.Lerp(from, overshoot, share)
                    : Vector3.Lerp(overshoot, to, Ease.InOutQuad.At((elapsed - approachTime) / settleTime));
                yield return Pause.Frame;
                if (card.Parent != parent)
                    yield break;
            }
        }
        finally
        {
            // Must come before ApplyStackingOffsets below, which would otherwise take this card
            // for a moving one and skip it.
            _slides.Remove(card);
        }

        (card.Position, card.Rotation) = (to, toRotation);
        ApplyStackingOffsets();
    }
}

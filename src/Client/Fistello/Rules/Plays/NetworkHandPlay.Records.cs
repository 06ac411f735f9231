/*
 * Defines the values that hand plays are made of and converts them to and from the loose maps that
 * travel over the network. ParseAll builds entries from a synced value and leaves the swap to
 * BallSwapInfo.Of, while ToKeyValue and the ToMap methods go the other way. BlankPlayPoint is the
 * flat form of a designer's swap point, which the rest of NetworkHandPlay caches, tests and sends.
 * All of them are immutable value types, so a change means making a copy with other values.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Plays;

public sealed partial class NetworkHandPlay
{
    /// <summary>Times are the server's seconds.</summary>
    public readonly record struct HandPlayEntry(
        string? PlayDataId, string? HandId, BallSwapInfo BallSwap, double StartedAtSec, float LengthSec, bool Force,
        float DelaySec,
        string? HandPlayType, string? LinkedCharacterId = null, string? LinkedHandId = null, string? InitiatorUserId = null)
    {
        /// <summary>
        /// This and the next six properties read through to BallSwap and store nothing, so a copy
        /// made with another BallSwap shows the new values here too.
        /// </summary>
        public float SelectedPoint => BallSwap.SelectedPoint;
        public bool SelectPointIsActive => BallSwap.IsActive;
        public string? TransferStatus => BallSwap.Outcome;
        public double SwapAtSec => BallSwap.SwapAtSec;
        public float SwapNormalizedTime => BallSwap.SwapNormalizedTime;
        public string? TargetCharacterId => BallSwap.TargetCharacterId;
        public string? TargetHandId => BallSwap.TargetHandId;

        /// <summary>A value of the key "handPlays" that holds this one entry, less its initiator.</summary>
        public List<object?> ToKeyValue() =>
        [
            new Dictionary<string, object?>
            {
                // The keys must stay those that ParseAll reads, since ApplyTutorialBallSwap feeds
                // this value back in as if it had been synced. The initiator is null after such a
                // round trip.
                [PlayFields.PlayDataId] = PlayDataId,
                [PlayFields.HandId] = HandId,
                [PlayFields.StartedAt] = StartedAtSec,
                [PlayFields.Length] = LengthSec,
                [PlayFields.Force] = Force,
                [PlayFields.Delay] = DelaySec,
                [PlayFields.Type] = HandPlayType,
                [PlayFields.LinkedCharacterId] = LinkedCharacterId,
                [PlayFields.LinkedHandId] = LinkedHandId,
                [PlayFields.BallSwap] = BallSwap.ToMap(),
            },
        ];

        /// <summary>
        /// Keeps the order of the records, which matters because Announce treats the last entry as
        /// the current play. The whole record goes to BallSwapInfo.Of, which has to look for both
        /// the nested map and the flat keys. With the flat keys the swap has no target, a time of 0
        /// and IsRealTransfer false.
        /// </summary>
        internal static HandPlayEntry[] ParseAll(object? value) =>
        [
            .. SyncedValues.Records(value).Select(record => new HandPlayEntry(
                record.Text(PlayFields.PlayDataId),
                record.Text(PlayFields.HandId),
                BallSwapInfo.Of(record),
                record.Number(PlayFields.StartedAt),
                (float)record.Number(PlayFields.Length),
                record.Flag(PlayFields.Force),
                (float)record.Number(PlayFields.Delay),
                record.Text(PlayFields.Type),
                record.Text(PlayFields.LinkedCharacterId),
                record.Text(PlayFields.LinkedHandId),
                record.Text(PlayFields.InitiatorUserId))),
        ];
    }

    /// <param name="SelectedPoint">A position in the clip from 0 to 1; -1 when none was picked.</param>
    public readonly record struct BallSwapInfo(
        float SelectedPoint, bool IsActive, string? Outcome, bool IsRealTransfer = false, double SwapAtSec = 0,
        float SwapNormalizedTime = 0, string? TargetCharacterId = null, string? TargetHandId = null)
    {
        /// <summary>From a play's own map of the swap or, where it has none, from its three flat keys.</summary>
        internal static BallSwapInfo Of(IReadOnlyDictionary<string, object?> play) =>
            NetworkBehaviorUtility.AsMap(play.GetValueOrDefault(PlayFields.BallSwap)) is not { } swap
                ? new(
                    (float)play.Number(SwapFields.SelectedPoint, -1),
                    play.Flag("selectPointIsActive"),
                    play.Text("transferStatus"))
                : new(
                    (float)swap.Number(SwapFields.SelectedPoint, -1),
                    swap.Flag(SwapFields.IsActive),
                    swap.Text(SwapFields.Outcome),
                    swap.Flag(SwapFields.IsRealTransfer),
                    swap.Number(SwapFields.SwapAt),
                    (float)swap.Number(SwapFields.NormalizedTime),
                    swap.Text(SwapFields.TargetCharacterId),
                    swap.Text(SwapFields.TargetHandId));

        /// <summary>
        /// Compares the three numbers within a tolerance and the rest exactly. Record equality
        /// would compare the numbers exactly too, so they are first overwritten in a copy of the
        /// other swap. Selected points of 0.5 and 0.50005 are close, while 0.5 and 0.5002 are not.
        /// A field added to the record is compared exactly without a change here.
        /// </summary>
        internal bool IsCloseTo(BallSwapInfo other) => MathF.Abs(SelectedPoint - other.SelectedPoint) <= FloatCompareTolerance
            && MathF.Abs(SwapNormalizedTime - other.SwapNormalizedTime) <= FloatCompareTolerance
            && Math.Abs(SwapAtSec - other.SwapAtSec) <= DoubleCompareTolerance
            && this == other with
            {
                SelectedPoint = SelectedPoint,
                SwapNormalizedTime = SwapNormalizedTime,
                SwapAtSec = SwapAtSec,
            };

        /// <summary>
        /// Uses the same keys as the nested branch of Of, so the two must change together. Missing
        /// texts are written as null entries, not left out.
        /// </summary>
        internal Dictionary<string, object?> ToMap() => new()
        {
            [SwapFields.SelectedPoint] = SelectedPoint,
            [SwapFields.IsActive] = IsActive,
            [SwapFields.Outcome] = Outcome,
            [SwapFields.IsRealTransfer] = IsRealTransfer,
            [SwapFields.SwapAt] = SwapAtSec,
            [SwapFields.NormalizedTime] = SwapNormalizedTime,
            [SwapFields.TargetCharacterId] = TargetCharacterId,
            [SwapFields.TargetHandId] = TargetHandId,
        };
    }

    /// <summary>A swap point as it is cached and sent.</summary>
    public readonly record struct BlankPlayPoint(
        float VisibleRangeMin, float VisibleRangeMax, float InvisibleRangeMin, float InvisibleRangeMax,
        string ForceDropHand = "none", string PointRole = "swap")
    {
        /// <summary>The swap points of a play, less the missing ones; none without a play.</summary>
        public static IEnumerable<BlankPlayPoint> AllOf(BlankPlayData? play) =>
            play?.swapPoints.OfType<BlankPlayData.SwapPoint>().Select(Of) ?? [];

        /// <summary>
        /// The enum names become lower-case text, so Main is sent as "main" and ForceCheck as
        /// "forcecheck". Renaming an enum member therefore changes what is sent. The record's
        /// defaults, "none" and "swap", are the same texts that None and Swap give.
        /// </summary>
        internal static BlankPlayPoint Of(BlankPlayData.SwapPoint point) => new(
            point.visibleRangeMin,
            point.visibleRangeMax,
            point.invisibleRangeMin,
            point.invisibleRangeMax,
            point.forceDropHand.ToString().ToLowerInvariant(),
            point.pointRole.ToString().ToLowerInvariant());

        /// <summary>Whether either range holds a position, its bounds included.</summary>
        internal bool Holds(float position) => position >= VisibleRangeMin && position <= VisibleRangeMax
            || position >= InvisibleRangeMin && position <= InvisibleRangeMax;

        /// <summary>
        /// StartPlay sends one such map for each cached point, in list order.
        /// </summary>
        internal Dictionary<string, object?> ToMap() => new()
        {
            ["visibleRangeMin"] = VisibleRangeMin,
            ["visibleRangeMax"] = VisibleRangeMax,
            ["invisibleRangeMin"] = InvisibleRangeMin,
            ["invisibleRangeMax"] = InvisibleRangeMax,
            ["forceDropHand"] = ForceDropHand,
            ["pointRole"] = PointRole,
        };
    }
}

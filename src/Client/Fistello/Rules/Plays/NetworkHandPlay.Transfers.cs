/*
 * Decides which swap point a chosen moment belongs to, judges the moment and reports it.
 * CacheSwapPoints must run first, as StartPlay makes it do, because without cached points every
 * choice fails. Choose finds the point and Classify rates it after narrowing its ranges by stress.
 * From there the normal path sends a command, and the tutorial path writes the result into the
 * last play locally. Both paths share _usedPoints, so a point spent by one is spent for the other.
 */
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Plays;

// The moment at which the local player moves the ball. Each swap point of a play can be chosen once.
public sealed partial class NetworkHandPlay
{
    private readonly List<BlankPlayPoint> _swapPoints = [];
    /// <summary>
    /// Holds indexes into _swapPoints, so it is only valid for the list now cached.
    /// </summary>
    private readonly HashSet<int> _usedPoints = [];

    public IReadOnlyList<BlankPlayPoint> ActiveSwapPoints => _swapPoints;

    /// <summary>
    /// A character without a stress component counts as having stress 0, which leaves the ranges at
    /// full width.
    /// </summary>
    private int Stress => GetComponent<NetworkCharacterStress>()?.StressValue ?? 0;

    public void CacheSwapPoints(IEnumerable<BlankPlayPoint>? points)
    {
        // The copy comes before the clearing because the argument may be ActiveSwapPoints itself
        // or a lazy query over it, which would otherwise be empty by the time it is read. Null
        // leaves no points.
        BlankPlayPoint[] copy = [.. points ?? []];
        _usedPoints.Clear();
        _swapPoints.Clear();
        _swapPoints.AddRange(copy);
    }

    public void SelectBallTransferPoint(
        float selectedPoint, float visibleRangeMin, float visibleRangeMax, float invisibleRangeMin, float invisibleRangeMax,
        float swapNormalizedTime, int pointIndex = -1)
    {
        var args = new Dictionary<string, object?>
        {
            [FistelloArguments.SelectedPoint] = selectedPoint,
            ["visible_range_min"] = visibleRangeMin,
            ["visible_range_max"] = visibleRangeMax,
            ["invisible_range_min"] = invisibleRangeMin,
            ["invisible_range_max"] = invisibleRangeMax,
            ["swap_normalized_time"] = swapNormalizedTime,
            [FistelloArguments.PlayDataId] = PlayDataId ?? "",
            [FistelloArguments.HandId] = HandId ?? "",
        };
        // A negative index means that the caller knows none, and the key is then left out.
        if (pointIndex >= 0)
            args["point_index"] = pointIndex;

        SendCommand(FistelloCommands.SelectBallTransferPoint, args);
    }

    /// <summary>Chooses the place that the running clip has reached.</summary>
    public bool TrySelectBallTransferPoint(out string transferType)
    {
        transferType = TransferTypes.Drop;
        return GetComponent<NetworkHandPlayVisual>() is { } visual
            && TrySelectBallTransferPoint(visual.CurrentNormalizedTime, out transferType);
    }

    public bool TrySelectBallTransferPoint(float selectedPoint, out string transferType) =>
        TrySelectBallTransferPoint(selectedPoint, selectedPoint, 0, Stress, out transferType, out _);

    /// <summary>
    /// Sends the choice with the point's unshrunk ranges. The type is the client's own reckoning; the server decides.
    /// </summary>
    public bool TrySelectBallTransferPoint(
        float selectedPoint, float swapNormalizedTime, int fallbackPointIndex, int stressValue, out string transferType,
        out int pointIndex)
    {
        transferType = TransferTypes.Drop;
        pointIndex = -1;
        if (Choose(selectedPoint, swapNormalizedTime, fallbackPointIndex) is not var (index, probe, isMatch))
            return false;

        pointIndex = index;
        // The point is marked before anything is sent, so a second choice of it returns false and
        // sends nothing. The caller still gets the index, with the type left at a drop.
        if (!_usedPoints.Add(index))
            return false;

        var point = _swapPoints[index];
        // When no range holds the position, the fallback point is spent and sent all the same, but
        // the type stays a drop.
        if (isMatch)
            transferType = Classify(point, selectedPoint, stressValue);

        SelectBallTransferPoint(
            selectedPoint, point.VisibleRangeMin, point.VisibleRangeMax, point.InvisibleRangeMin, point.InvisibleRangeMax, probe,
            index);
        return true;
    }

    public bool TryCalculateTransferType(float selectedPoint, out string transferType) =>
        TryCalculateTransferType(selectedPoint, selectedPoint, 0, Stress, out transferType);

    public bool TryCalculateTransferType(
        float selectedPoint, float swapNormalizedTime, int fallbackPointIndex, int stressValue, out string transferType)
    {
        // Spends no point and sends nothing, so it can be asked repeatedly, for instance for a
        // preview.
        var choice = Choose(selectedPoint, swapNormalizedTime, fallbackPointIndex);
        transferType = choice is { } found ? Classify(_swapPoints[found.Index], selectedPoint, stressValue) : TransferTypes.None;
        return choice is not null;
    }

    /// <summary>Judges a moment and writes the swap into the last play, without a server.</summary>
    public bool TryApplyTutorialBallSwap(float selectedPoint, float swapNormalizedTime, out string transferType)
    {
        transferType = TransferTypes.None;
        if (Choose(selectedPoint, swapNormalizedTime, 0) is not var (index, probe, _) || !_usedPoints.Add(index))
            return false;

        transferType = Classify(_swapPoints[index], selectedPoint, Stress);
        ApplyTutorialBallSwap(selectedPoint, probe, transferType);
        return true;
    }

    public void ApplyTutorialBallSwap(float selectedPoint, float swapNormalizedTime, string? outcome)
    {
        if (HandPlays is not [.., var last])
            return;

        var swap = new BallSwapInfo(
            selectedPoint, true, outcome ?? TransferTypes.None, false, NetworkTime.GetLocalNowSec(), swapNormalizedTime);
        // Goes in under the synced key, so Announce sees the same play with another swap and
        // raises OnBallSwapChanged rather than OnPlayRun. The list then holds this one entry.
        OnPropertyUpdated(FistelloKeys.HandPlays, (last with { BallSwap = swap }).ToKeyValue());
    }

    private static string Classify(BlankPlayPoint point, float selectedPoint, int stress)
    {
        // At stress 50 the widths shrink to 60%: a visible range of 0.2 to 0.8 becomes 0.32 to
        // 0.68, and an invisible one of 0.4 to 0.6 becomes 0.44 to 0.56. Then 0.5 is safe, 0.6 a
        // danger and 0.3 a drop. Each range shrinks about its own centre, so an off-centre
        // invisible range can end up outside the visible one, which makes every position a drop.
        var (visibleMin, visibleMax, invisibleMin, invisibleMax, _, _) = point;
        FistelloTransferZoneUtility.ApplyStressShrink(stress, ref visibleMin, ref visibleMax);
        FistelloTransferZoneUtility.ApplyStressShrink(stress, ref invisibleMin, ref invisibleMax);
        return FistelloTransferZoneUtility.ComputeTransferType(selectedPoint, visibleMin, visibleMax, invisibleMin, invisibleMax);
    }

    /// <summary>The last point that holds either position, else the fallback; null when no points are cached.</summary>
    private (int Index, float Probe, bool IsMatch)? Choose(float selectedPoint, float swapNormalizedTime, int fallbackIndex)
    {
        if (_swapPoints.Count == 0)
            return null;

        var selected = Scalar.Clamp01(selectedPoint);
        // A swap time of 0 or less means that none was given, and the selected point stands in for
        // it.
        var probe = swapNormalizedTime > 0 ? Scalar.Clamp01(swapNormalizedTime) : selected;
        var match = _swapPoints.FindLastIndex(point => point.Holds(probe) || point.Holds(selected));
        // With ranges of 0.1 to 0.4 and 0.3 to 0.6, a position of 0.35 lies in both and gives
        // index 1. Without a match the fallback is clamped to the list, so 7 with two points also
        // gives 1.
        return (match >= 0 ? match : Math.Clamp(fallbackIndex, 0, _swapPoints.Count - 1), probe, match >= 0);
    }
}

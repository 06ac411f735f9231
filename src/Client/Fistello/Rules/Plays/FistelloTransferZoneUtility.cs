using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>The arithmetic of swap windows. Every position is a share of the clip's length.</summary>
public static class FistelloTransferZoneUtility
{
    /// <summary>Narrows a range about its centre: to a fifth at a stress of 100. A range without width stays as it is.</summary>
    public static void ApplyStressShrink(int stressValue, ref float min, ref float max)
    {
        if (max <= min)
            return;

        var center = (min + max) / 2;
        var half = (1 - 0.8f * Scalar.Clamp01(stressValue / 100f)) * (max - min) / 2;
        (min, max) = (Scalar.Clamp01(center - half), Scalar.Clamp01(center + half));
    }

    /// <summary>
    /// Every bound is exclusive. Unless the invisible range lies strictly inside the visible one, all is a drop.
    /// </summary>
    public static string ComputeTransferType(
        float selectedPoint, float visibleRangeMin, float visibleRangeMax, float invisibleRangeMin, float invisibleRangeMax)
    {
        var point = Scalar.Clamp01(selectedPoint);
        var (visibleMin, visibleMax) = (Scalar.Clamp01(visibleRangeMin), Scalar.Clamp01(visibleRangeMax));
        var (invisibleMin, invisibleMax) = (Scalar.Clamp01(invisibleRangeMin), Scalar.Clamp01(invisibleRangeMax));
        if (!(visibleMin < invisibleMin && invisibleMin < invisibleMax && invisibleMax < visibleMax))
            return TransferTypes.Drop;

        return invisibleMin < point && point < invisibleMax ? TransferTypes.Safe
            : visibleMin < point && point < visibleMax ? TransferTypes.Danger
            : TransferTypes.Drop;
    }

    /// <summary>The last swap point of a play that holds either position, else the one at the fallback index.</summary>
    public static bool TryResolveSwapPoint(
        BlankPlayData? data, float selectedPoint, float swapNormalizedTime, int fallbackPointIndex,
        out int pointIndex, out float visibleMin, out float visibleMax, out float invisibleMin, out float invisibleMax)
    {
        pointIndex = -1;
        (visibleMin, visibleMax) = (0, 1);
        (invisibleMin, invisibleMax) = (0, 1);
        if (data is not { swapPoints: { Count: > 0 } points })
            return false;

        var match = points.FindLastIndex(point => point is not null
            && NetworkHandPlay.BlankPlayPoint.Of(point) is var ranges
            && (ranges.Holds(swapNormalizedTime) || ranges.Holds(selectedPoint)));
        pointIndex = match >= 0 ? match : Math.Clamp(fallbackPointIndex, 0, points.Count - 1);
        if (points[pointIndex] is not { } found)
            return false;

        (visibleMin, visibleMax, invisibleMin, invisibleMax, _, _) = NetworkHandPlay.BlankPlayPoint.Of(found);
        return true;
    }
}

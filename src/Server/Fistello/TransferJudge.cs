using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

/// <summary>
/// Judges the moment of a transfer. It works in single precision and in the client's order of operations, so that the two agree
/// at the very edge of a window.
/// </summary>
public static class TransferJudge
{
    /// <summary>How long after its moment a transfer may arrive and still count as of that moment.</summary>
    public const double LagSeconds = 0.6;

    /// <summary>How far ahead of the server's clock a client's may run, for the sake of uneven frames.</summary>
    public const double LeadSeconds = 0.1;

    /// <summary>The position that a client claims, moved to the nearest one that the server's clock bears out.</summary>
    public static float Credit(double claimed, double elapsedSeconds, double playSeconds) => (float)Math.Clamp(
        Math.Clamp(claimed, (elapsedSeconds - LagSeconds) / playSeconds, (elapsedSeconds + LeadSeconds) / playSeconds), 0, 1);

    /// <summary>The last window that holds the point, and the outcome there. Any other point uses up the first.</summary>
    public static (int Window, string Outcome) Judge(IReadOnlyList<SwapWindow> windows, float point, int stress)
    {
        for (var index = windows.Count - 1; index >= 0; index--)
        {
            var window = windows[index];
            if (point < window.VisibleMin || point > window.VisibleMax)
                continue;

            var outcome = Holds(window.InvisibleMin, window.InvisibleMax) ? TransferTypes.Safe
                : Holds(window.VisibleMin, window.VisibleMax) ? TransferTypes.Danger
                : TransferTypes.Drop;
            return (index, outcome);
        }

        return (0, TransferTypes.Drop);

        bool Holds(float from, float to)
        {
            var (middle, reach) = ((from + to) / 2, (1 - 0.8f * (stress / 100f)) * (to - from) / 2);
            return point > middle - reach && point < middle + reach;
        }
    }
}

namespace Gamehub.Client.Netcore;

/// <summary>An estimate of the server's clock, in Unix seconds. The latest observation wins; it outlives its match.</summary>
public static class NetworkTime
{
    private static bool s_HasEstimate;
    private static double s_ServerMinusLocalSec;

    static NetworkTime() => GameLoop.Stopped += () => (s_HasEstimate, s_ServerMinusLocalSec) = (false, 0);

    public static bool HasEstimate => s_HasEstimate;
    public static double ServerMinusLocalSec => s_ServerMinusLocalSec;

    public static double GetLocalNowSec() => Clock.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    public static double GetServerNowSec() => GetLocalNowSec() + ServerMinusLocalSec;

    public static long GetServerNowUnixSeconds() => (long)Math.Floor(GetServerNowSec());

    /// <summary>Takes a timestamp of the server as "now", unless it is not a positive number.</summary>
    public static void ObserveNearNowServerTimestamp(double serverSeconds)
    {
        if (serverSeconds > 0 && double.IsFinite(serverSeconds))
            (s_HasEstimate, s_ServerMinusLocalSec) = (true, serverSeconds - GetLocalNowSec());
    }

    /// <summary>Takes the start of a span that has just begun as "now".</summary>
    public static void ObserveFromEndAndDuration(double endSeconds, double durationSeconds)
    {
        if (durationSeconds > 0)
            ObserveNearNowServerTimestamp(endSeconds - durationSeconds);
    }
}

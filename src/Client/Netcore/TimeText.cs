namespace Gamehub.Client.Netcore;


public static class TimeText
{
    // Countdowns ask for these every frame.
    private static readonly string?[] s_made = new string?[600];

    /// <summary>Minutes and seconds, as "01:15". Minutes may pass two digits; a negative time reads "00:00".</summary>
    public static string MinutesAndSeconds(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return seconds < s_made.Length ? s_made[seconds] ??= Format(seconds) : Format(seconds);
    }

    private static string Format(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}

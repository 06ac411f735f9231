namespace Gamehub.Client.Netcore;

public static class TimeText
{
    // Several clocks ask every frame, each for the same text as in the frame before.
    private static readonly (int Seconds, string? Text)[] s_recent = new (int, string?)[601];

    /// <summary>Minutes and seconds, as "01:15". Minutes may pass two digits; a negative time reads "00:00".</summary>
    public static string MinutesAndSeconds(int seconds)
    {
        seconds = Math.Max(0, seconds);
        ref var recent = ref s_recent[seconds % s_recent.Length];
        if (recent.Seconds != seconds || recent.Text is null)
            recent = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        return recent.Text;
    }
}

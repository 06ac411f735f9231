namespace Gamehub.Content.Social;

/// <summary>Shows when something happened: today by the clock, and earlier by the number of days.</summary>
public static class Moments
{
    private static readonly Term Yesterday = new("Time/Yesterday", "Yesterday {Time}", "دیروز {Time}");
    private static readonly Term DaysAgo = new("Time/DaysAgo", "{Days} days ago", "{Days} روز پیش");
    private static readonly Term Today = new("Time/Today", "{Time}", "{Time}");

    /// <param name="time">In the server's notation; anything else shows nothing.</param>
    public static GameObject Stamp(Getter<string> time) => Label(Today, TextRole.Caption, Tones.Muted).Named("Time").Lines(1)
        .Expose(out Localize localize).Expose(out LocalizationParameters parameters)
        .Bind(time, (_, text) =>
        {
            DateTime? then = DateTimeOffset.TryParse(text, out var parsed) ? parsed.LocalDateTime : null;
            var days = (Clock.UtcNow.LocalDateTime.Date - then?.Date)?.Days ?? 0;
            localize.Term = (days <= 0 ? Today : days == 1 ? Yesterday : DaysAgo).Key;
            parameters.Set("Days", $"{days}");
            parameters.Set("Time", $"{then:HH:mm}");
        });
}

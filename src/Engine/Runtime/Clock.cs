namespace Gamehub.Engine.Runtime;

/// <summary>The engine's time, in seconds. It stands still within a frame, except for <see cref="UtcNow"/>.</summary>
public static class Clock
{
    // A stall must not make everything on screen jump to its end.
    private const float LongestStep = 1 / 3f;

    public static long Frame { get; private set; }

    /// <summary>Game time since the start: scaled by <see cref="TimeScale"/>.</summary>
    public static double Time { get; private set; }

    /// <summary>Real time since the start.</summary>
    public static double UnscaledTime { get; private set; }

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static float TimeScale { get; set; } = 1;

    public static DateTimeOffset UtcNow => App.Host.Time.GetUtcNow();

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = MathF.Min(seconds, LongestStep);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += seconds;
        Time += DeltaTime;
    }

    internal static void Reset()
    {
        Frame = 0;
        Time = 0;
        UnscaledTime = 0;
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
        TimeScale = 1;
    }
}

namespace Gamehub.Engine.Runtime;

/// <summary>Application-wide services and settings.</summary>
public static class App
{
    public const int DefaultFrameRate = 60;

    private static IHost? s_host;

    public static IHost Host => s_host ?? throw new InvalidOperationException("The game loop has not been started.");

    /// <summary>Null where the host offers none.</summary>
    public static IMediaDevices? Media { get; set; }

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Vector2 ScreenSize => Host.ScreenSize;

    /// <summary>The player's folder, or null before the game loop has started. Any thread may ask.</summary>
    internal static string? DataDirectory => s_host?.DataDirectory;

    /// <summary>Frames per second that the host aims for; 0 or less means the default.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Whether developer scenes and keys are on.</summary>
    public static bool IsDeveloperMode { get; set; }

    /// <summary>Whether the player has put the game away, as by minimising its window. The host sets it.</summary>
    public static bool IsPaused { get; set; }

    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    internal static void Attach(IHost host)
    {
        s_host = host;
        Media = null;
        TargetFrameRate = DefaultFrameRate;
        IsDeveloperMode = false;
        IsPaused = false;
        IsQuitting = false;
    }
}

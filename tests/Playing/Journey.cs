using Gamehub.Content;
using Gamehub.Desktop;
using SkiaSharp;

namespace Gamehub.Playing;

/// <summary>The real game from its first scene, played through <see cref="Hands"/>.</summary>
public sealed class Journey : TestGame
{
    private readonly GameOptions _options;

    /// <param name="inWindow">Whether to run in a real window; by default, wherever there is a display.</param>
    public Journey(GameOptions? options = null, bool? inWindow = null, (int Width, int Height)? size = null)
        : base((folder, time) => inWindow ?? HasDisplay
            ? new GameWindow(folder, time, size ?? (1280, 720))
            : new HeadlessHost(folder, time) { ScreenSize = size is var (w, h) ? new Vector2(w, h) : Canvas.ReferenceSize })
    {
        _options = options ?? new GameOptions();
        Game.Start(_options);
    }

    public static bool HasDisplay => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>Quits and starts the game again, as the same player.</summary>
    public override void Restart()
    {
        base.Restart();
        Game.Start(_options);
    }

    /// <summary>Lets the views settle and draws the screen; from a window it is saved to artifacts/screens.</summary>
    public void Shot(string name, double settleSeconds = 0.3)
    {
        Advance(settleSeconds);
        using var picture = Host is GameWindow window ? window.Capture() : ((HeadlessHost)Host).Capture();
        if (Host is HeadlessHost)
            return;

        var folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "screens"));
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}-{Localization.Current.Code}.png"), png.ToArray());
    }
}

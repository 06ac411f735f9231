using Gamehub.Client.Toolkit.Lookups;
using Gamehub.Client.Voice;
using Gamehub.Client.Voice.Nodes;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Desktop;
using Gamehub.Protocol;
using SkiaSharp;

namespace Gamehub.Playing;

/// <summary>
/// The real game from its first scene, played through <see cref="Hands"/> against a real server that shares its clock.
/// </summary>
public sealed class Journey : TestGame
{
    // What floats over a screen: the toasts, the banners of the tables, and the notice of a bot that plays for the player.
    private static readonly string[] FloatingNames = ["Toast", "Banner", "Reveal", "Away Notice"];

    private readonly GameOptions _options;

    /// <param name="inWindow">Whether to run in a real window; by default, wherever there is a display.</param>
    public Journey(GameOptions? options = null, bool? inWindow = null, (int Width, int Height)? size = null)
        : base((folder, time) => inWindow ?? HasDisplay
            ? new GameWindow(folder, time, size ?? (1280, 720))
            : new HeadlessHost(folder, time) { ScreenSize = size is var (w, h) ? new Vector2(w, h) : Canvas.ReferenceSize })
    {
        Server = new TestServer(time: Time);
        _options = options ?? new GameOptions();
        if (_options.ServerPort == ServerDefaults.Port)
            _options = _options with { ServerPort = Server.Port };
        Game.Start(_options);
    }

    public static bool HasDisplay => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>The game plays here, unless its options name a port of their own.</summary>
    public TestServer Server { get; }

    protected override bool IsRacingRealTime =>
        TagGameObject.Find(PropertyGetGameObjectVoiceRoomClient.TAG)?.GetComponent<VoiceRoomClient>() is { IsConnecting: true };

    /// <summary>A journey that begins on the home screen, as a player who has been here before.</summary>
    public static Journey AtHome(
        string displayName = "Sara", GameOptions? options = null, bool? inWindow = null, (int Width, int Height)? size = null)
    {
        var game = new Journey(options, inWindow, size);
        try
        {
            game.ArriveAs(displayName);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Before the first frame: makes the player one who has been here before, and waits for the home scene.</summary>
    public void ArriveAs(string displayName)
    {
        var account = Server.NewPlayer(displayName, connect: false).GetAwaiter().GetResult();
        Preferences.SetString(SignIn.PreferenceKey, account.CustomId);
        ArriveHome();
    }

    /// <summary>Waits until the home scene is there, as after a restart.</summary>
    public void ArriveHome()
    {
        Until("the home scene is loaded", () => SceneManager.Active.Name == Navigation.SceneName);
        Step();
    }

    /// <summary>Another player, connected and without a game. Wait for that player's calls with <c>Await</c>.</summary>
    public TestPlayer NewPlayer(string displayName) => Await(Server.NewPlayer(displayName));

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
        SeeNothingCovered(name);
        using var picture = Host is GameWindow window ? window.Capture() : ((HeadlessHost)Host).Capture();
        if (Host is not HeadlessHost)
            Save($"{name}-{Localization.Current.Code}", picture);
    }

    /// <summary>
    /// In a window, fails when the frame made from what was kept of the frames before differs from the same frame drawn whole;
    /// both pictures, and where they differ, are then saved to artifacts/screens.
    /// </summary>
    public void SeeKeptAsAfresh(string screen)
    {
        if (Host is not GameWindow window)
            return;

        using SKImage kept = window.Capture(), afresh = window.Capture(afresh: true);
        using SKBitmap keptPixels = SKBitmap.FromImage(kept), afreshPixels = SKBitmap.FromImage(afresh);
        if (keptPixels.GetPixelSpan().SequenceEqual(afreshPixels.GetPixelSpan()))
            return;

        var (width, height) = (keptPixels.Width, keptPixels.Height);
        using var differences = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        differences.Erase(SKColors.White);
        var (values, most) = (0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (one, other) = (keptPixels.GetPixel(x, y), afreshPixels.GetPixel(x, y));
                var by = Math.Max(Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)),
                    Math.Abs(one.Blue - other.Blue));
                if (by == 0)
                    continue;

                values++;
                most = Math.Max(most, by);
                differences.SetPixel(x, y, new SKColor((byte)Math.Max(0, 200 - by * 8), 0, 0));
            }
        }

        if (values == 0)
            return;

        Save($"{screen}-kept", kept);
        Save($"{screen}-afresh", afresh);
        using (var picture = SKImage.FromBitmap(differences))
            Save($"{screen}-differences", picture);
        throw new InvalidOperationException(
            $"On \"{screen}\", the kept frame differs from one drawn afresh in {values} pixels, by at most {most}.");
    }

    /// <summary>Fails when a toast or a banner lies over a control that can be used now, or over another of them.</summary>
    public void SeeNothingCovered(string screen)
    {
        var floating = FloatingNames.SelectMany(this.AllVisible)
            .Where(one => one.Transform is RectTransform { Size: { X: > 0, Y: > 0 } }).Distinct().ToList();
        var controls = Focus.Reachable<Selectable>().Where(control => control.IsInteractable).Select(control => control.GameObject);
        foreach (var (index, above) in floating.Index())
        {
            var area = AreaOf(above);
            foreach (var below in controls.Concat(floating.Skip(index + 1)))
            {
                if (!below.Transform.IsAtOrBelow(above.Transform) && !above.Transform.IsAtOrBelow(below.Transform)
                    && AreaOf(below) is var covered && area.Min.X < covered.Max.X && covered.Min.X < area.Max.X
                    && area.Min.Y < covered.Max.Y && covered.Min.Y < area.Max.Y)
                {
                    throw new InvalidOperationException($"On \"{screen}\", {PathOf(above)} at {area} covers {PathOf(below)} at {covered}.");
                }
            }
        }

        static (Vector2 Min, Vector2 Max) AreaOf(GameObject element)
        {
            var (rect, box) = ((RectTransform)element.Transform, ((RectTransform)element.Transform).Rect);
            Vector2[] corners = [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)];
            var onScreen = corners.Select(rect.ToScreen).ToArray();
            return (onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
        }

        static string PathOf(GameObject element) => element.Transform.Parent is { } parent
            ? $"{PathOf(parent.GameObject)}/{element.Name}" : element.Name;
    }

    /// <summary>Saves a picture to artifacts/screens.</summary>
    public static void Save(string name, SKImage picture)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "screens"));
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), png.ToArray());
    }

    protected override void OnStopped() => Server.Dispose();
}

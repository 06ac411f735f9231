/*
 * Plays a timed slide show in a popup and tells whether it was watched to the end. Build makes the
 * popup with a Reel, whose clock drives the countdown, the progress bar and the fading of each
 * shot. Play opens the popup, waits until it is closed or gone, and takes its answer from that
 * same clock. Register must come before Play, which looks the popup up by name.
 */
using Gamehub.Content.Shell;
using Gamehub.Protocol.Ads;

namespace Gamehub.Content.Ads;

/// <summary>The rewarded video: a short tour of the tea house's games, with music. It can be closed at any moment.</summary>
public static class RewardedClip
{
    public const string Name = "Rewarded Video";

    /// <summary>
    /// Applies to each end of a shot, so a shot needs more than twice this time to stay fully
    /// visible for a while.
    /// </summary>
    private const float FadeSeconds = 0.4f;

    private static readonly Term Countdown = new("Ads/Countdown", "Your reward in {Value} s", "{Value} ثانیه تا جایزه");
    private static readonly Term Earned = new("Ads/Earned", "You have earned {Value} chips", "{Value} سکه جایزه گرفتی");
    private static readonly Term Collect = new("Ads/Collect", "Collect", "دریافت جایزه");
    private static readonly Term Slogan =
        new("Ads/Slogan", "Bring your friends. The tea is ready.", "دوستانت را بیاور؛ چای آماده است.");

    /// <summary>
    /// Phrases start 3 apart, at 0, 3, 6 and 9. The second knock, at 1.32, is four steps of 0.33
    /// after the first, halfway through eight notes.
    /// </summary>
    private static readonly AudioClip s_music = Synth.Clip(Name, 0.4f, synth =>
    {
        float[][] phrases =
        [
            [0, 1.5f, 3, 5, 3, 5, 7, 5],
            [7, 8, 7, 5, 3, 5, 3, 1.5f],
            [5, 7, 10, 12, 10, 8, 7, 5],
            [3, 5, 3, 1.5f, 0],
        ];
        foreach (var (bar, phrase) in phrases.Index())
            synth.Melody(3 * bar, 0.33f, phrase).Knock(3 * bar, 95, 0.4f, 1.5f).Knock(3 * bar + 1.32f, 140, 0.25f);
    });

    /// <summary>
    /// One shot for each game mode and one for the finale. It must match the array in Build,
    /// because Timed uses it for the length of a shot and to recognise the last one.
    /// </summary>
    private static int Shots => GameModes.All.Count + 1;

    public static void Register() => Dialogs.Add(Name, Build);

    /// <summary>Shows the video until it is closed; true when it had ended by then.</summary>
    public static async Task<bool> Play()
    {
        var popup = UIPopup.Get(Name)!;
        // Fetched before the wait, since the popup may no longer be alive after it; HasEnded needs
        // only the reel's own number.
        var reel = popup.GetComponent<Reel>()!;
        popup.Show();
        await Wait.Until(() => !popup.IsAlive || !popup.IsOpen, owner: null);
        return reel.HasEnded;
    }

    private static GameObject Build()
    {
        // A new reel for each build, so its clock starts at zero.
        var reel = new Reel();
        var hasEnded = Getter.Of(() => reel.HasEnded);
        var close = IconButton("Close", Icons.Close).Hotkey(Key.Escape).Expose(out Button closeButton);
        var collect = PrimaryButton("Collect", Collect, Icons.Check).Hotkey(Key.Enter).Expose(out Button collectButton);
        // Rounding up keeps the countdown from showing 0 before the reward is earned: with 4.2
        // seconds left it shows 5. At the end the countdown gives way to the earned line and the
        // Collect button.
        var status = Row(
            "Status",
            Picture("Chip", Icons.Chip, 32),
            Label(Countdown, TextRole.Strong).Param("Value", Getter.Of(() => Math.Ceiling(RewardedVideo.Seconds - reel.Seconds)))
                .Grow().ShownWhen(Getter.Not(hasEnded)),
            Label(Earned, TextRole.Strong, Tones.AccentText).Param("Value", RewardedVideo.Chips).Grow().ShownWhen(hasEnded),
            collect.ShownWhen(hasEnded),
            close).Gap(16);

        GameObject[] shots = [.. GameModes.All.Select(ModeShot), LastShot()];
        var screen = Box("Picture", [Backdrop(), .. shots.Select((shot, index) => Timed(shot, index, reel))])
            .With(new RectMask { CornerRadius = Looks.CornerRadius }).Height(420);
        var progress = ProgressBar("Progress", Tones.Accent, Getter.Of(() => reel.Seconds / RewardedVideo.Seconds));
        var player = Column("Player", status, screen, progress).Gap(16).Panel().Width(880).At(TextAnchor.MiddleCenter);
        // The popup treats both buttons alike. Whether the reward is earned depends on the clock,
        // not on which of them was pressed.
        return Box(Name, player).Surface(Tones.Scrim, radius: 0).Fill().With(
            new Modal(),
            new UIPopup { Buttons = [closeButton, collectButton] },
            new AudioSource { Clip = s_music, PlaysOnEnable = true },
            reel);
    }

    private static GameObject ModeShot(GameMode mode) => Row(
        mode.Name,
        Box("Frame", Picture("Art", mode.Art).Set<Image>(image => image.Fit = SpriteFit.Cover).Fill())
            .With(new RectMask { CornerRadius = Looks.CornerRadius }).Size(384, 288),
        Column("Words", Label(mode.Title, TextRole.Display, Tones.AccentText), Label(mode.HowToPlay)).Grow()).Gap(32).Padding(48);

    private static GameObject LastShot() =>
        Column("Finale", Picture("Emblem", Ornaments.Emblem, 200), Flourish(), Label(Slogan, TextRole.Heading).Centered()).Gap(16)
            .Centered();

    /// <summary>Each shot fades in, comes slowly nearer, and fades out; the last one stays.</summary>
    private static GameObject Timed(GameObject shot, int index, Reel reel) =>
        shot.Fill().With(new CanvasGroup { Alpha = 0 }, out var group).Bind(Getter.Of(() => reel.Seconds), (_, seconds) =>
        {
            // The shots share the running time equally. With 5 shots in 20 seconds each gets 4, so
            // shot 1 at 4.2 seconds has a time of 0.2, an alpha of 0.2 / 0.4 = 0.5 and a scale of
            // 0.943.
            var length = (float)RewardedVideo.Seconds / Shots;
            var time = (float)seconds - index * length;
            // The nearer end of the shot decides the alpha. Before its turn and after it the value
            // is negative and clamps to 0, so neighbours do not overlap. The last shot compares
            // with its full length instead and has no fade-out.
            group.Alpha = Scalar.Clamp01(MathF.Min(time, index == Shots - 1 ? length : length - time) / FadeSeconds);
            shot.Transform.LocalScale = new Vector3(Scalar.Lerp(0.94f, 1, time / length));
        });

    /// <summary>The video's clock. It runs only while the video is open.</summary>
    private sealed class Reel : Component
    {
        public double Seconds { get; private set; }
        public bool HasEnded => Seconds >= RewardedVideo.Seconds;

        /// <summary>
        /// Needs the UIPopup on the same object, where Build puts it. Unscaled time keeps the clock
        /// independent of the game's time scale, and the cap lets HasEnded become true exactly at
        /// the end, with the bar at 1 and the countdown at 0.
        /// </summary>
        protected override void OnUpdate()
        {
            if (GetComponent<UIPopup>()!.IsOpen)
                Seconds = Math.Min(RewardedVideo.Seconds, Seconds + Clock.UnscaledDeltaTime);
        }
    }
}

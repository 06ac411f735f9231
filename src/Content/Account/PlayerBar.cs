/*
 * Builds interface pieces that show the player's figures from the variables in Player. Nothing
 * here asks the server: the labels, bar and counters are bound to those variables, so the lists in
 * Player that refresh them also update what is shown. Badge contains Progress, which can also
 * stand alone.
 */
using Gamehub.Client.Ui.Lists;
using Gamehub.Client.Ui.Utilities;

namespace Gamehub.Content.Account;

/// <summary>The signed-in player at a glance.</summary>
public static class PlayerBar
{
    private static readonly Term Level = new("Player/Level", "Level {Value}", "سطح {Value}");
    private static readonly Term Experience = new("Player/Experience", "{Value} / {Max} XP", "{Value} از {Max} تجربه");

    /// <summary>The avatar, the name and the level, as a button.</summary>
    public static GameObject Badge(string name) => Row(
        name,
        Avatar("Avatar", Player.Avatar, 72),
        Column("About", Label("Name", Player.DisplayName, TextRole.Heading).Verbatim().Lines(1), Progress()).Gap(0).Width(240))
        .Gap(16).Padding(new Insets(0, 0, 16, 0)).Surface(Color.Clear).AsButton();

    public static GameObject Progress()
    {
        // The floor of 1 keeps a maximum of zero from dividing by zero. With 250 of 1000
        // experience the share is 0.25.
        var share = Getter.Of(static () => Player.Xp.Value / Math.Max(1, Player.MaxXp.Value));
        var bar = ProgressBar("Experience", Tones.Accent, out var fill).Tint(Tones.Edge);
        // Starts empty, so the first run of the list below fills the bar smoothly from zero.
        fill.FillAmount = 0;
        InstructionList show =
        [
            new InstructionSetImageFillAmount
            {
                m_Image = fill.GameObject,
                m_Value = share,
                m_UseSmoothing = true,
                m_SmoothingDuration = 0.6,
            },
        ];
        // One list serves both the start and later changes; Restart lets a new share replace a
        // fill still under way.
        return Column(
            "Progress",
            Row(
                "Figures",
                Label(Level, TextRole.Caption, Tones.AccentText).Param("Value", Player.Level).Grow(),
                Label(Experience, TextRole.Caption, Tones.Muted).Param("Value", Player.Xp).Param("Max", Player.MaxXp)),
            bar.OnStart(show).On(new EventOnChange<double>(share), show, Overlap.Restart)).Gap(2);
    }

    public static GameObject Wallet() =>
        Row("Wallet", Counter("Chips", Icons.Chip, Player.Chips), Counter("Gems", Icons.Gem, Player.Gems))
            .With(new AnimatedHorizontalLayout());
}

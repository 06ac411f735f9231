/*
 * Builds one game's card as a tree of UI objects. Build stacks the poster over a padded block of
 * title, rules, facts and buttons, and Facts has Fact make each of its three pills. The seat
 * wording and the numbers travel down to the labels as getters, which Param keeps bound to the
 * text.
 */
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;

namespace Gamehub.Content.Home;

/// <summary>One game on the front page: its poster, how it is played, what it costs and pays, and the way in.</summary>
public static class ModeCard
{
    private static readonly Term Play = new("Home/Play", "Play", "بازی");
    private static readonly Term ComingSoon = new("Home/ComingSoon", "Coming soon", "به‌زودی");
    private static readonly Term Players = new("Home/Players", "{Value} players", "{Value} نفره");
    private static readonly Term PlayerRange = new("Home/PlayerRange", "{Min}–{Value} players", "{Min} تا {Value} نفره");
    private static readonly Term Entry = new("Home/Entry", "{Value} to enter", "ورودی {Value}");
    private static readonly Term Reward = new("Home/Reward", "{Value} XP", "{Value} تجربه");

    /// <param name="extras">Buttons beside the title, such as a tutorial's.</param>
    public static GameObject Build(GameMode mode, InstructionList play, params GameObject?[] extras)
    {
        var actions = Row("Actions", PrimaryButton("Play", Play, Icons.Play).Grow().OnClick(play), SearchPage.Shortcut(mode));
        // The last two entries are shown on opposite values of IsComingSoon, so just one of them
        // appears: the row with Play and the shortcut, or the disabled lock button.
        var about = Column(
            "About",
            Row("Heading", [Label(mode.Title, TextRole.Heading).Lines(1).Grow(), .. extras]).Height(40),
            Label(mode.HowToPlay, TextRole.Caption, Tones.Muted).Align(TextAnchor.UpperLeft).Lines(3).Height(68),
            Facts(mode).Padding(new Insets(0, 0, 0, 8)),
            actions.ShownWhen(Getter.Not(mode.IsComingSoon)),
            SecondaryButton("Coming Soon", ComingSoon, Icons.Lock).EnabledWhen(false).ShownWhen(mode.IsComingSoon));
        return Column(mode.Name, ModeArt.Poster(mode).Grow(), about.Padding(8)).Gap(0).Panel(8).Grow();
    }

    private static GameObject Facts(GameMode mode)
    {
        // This picks the wording, not the number. A minimum and maximum of 4 read "4 players"; 2
        // and 4 read "2–4 players". Value is the maximum in both cases, and Players simply has no
        // place for Min.
        var seats = mode.MinPlayers.Is(mode.MaxPlayers).Select(static isFixed => isFixed ? Players : PlayerRange);
        return Row(
            "Facts",
            Fact("Seats", Icon(Icons.Friends, Tones.Muted, 20), seats, mode.MaxPlayers).Param("Min", mode.MinPlayers),
            Fact("Cost", Picture("Icon", Icons.Chip, 20), Entry, mode.Cost),
            Fact("Reward", Picture("Icon", Icons.Experience, 20), Reward, mode.Experience));
    }

    /// <summary>
    /// The term passed as text needs a {Value} placeholder, as the number is set under that name.
    /// </summary>
    private static GameObject Fact(string name, GameObject icon, Getter<Term> text, Getter<double> value) =>
        Row(name, icon, Label("Text", text, TextRole.Caption).Lines(1).Param("Value", value))
            .Gap(4).Padding(new Insets(8, 0, 12, 0)).Height(32).Surface(Tones.Sunken, Looks.Round);
}

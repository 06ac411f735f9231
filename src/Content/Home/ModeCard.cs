using Gamehub.Content.Matches;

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

    /// <param name="extras">Buttons beside "Play", such as a tutorial's.</param>
    public static GameObject Build(GameMode mode, InstructionList play, params GameObject?[] extras)
    {
        var isOpen = Getter.Not(mode.IsComingSoon);
        var poster = Picture("Art", mode.Art).Set<Image>(image => image.Fit = SpriteFit.Cover).Fill();
        return Column(
            mode.Name,
            Box("Poster", poster, SearchPage.Shortcut(mode).At(TextAnchor.LowerRight, -8, 8).ShownWhen(isOpen)).With(new RectMask { CornerRadius = 8 }).Grow(),
            Column(
                "About",
                Row("Heading", Label(mode.Title, TextRole.Heading).Lines(1).Grow(), Seats(mode)),
                Label(mode.HowToPlay, TextRole.Caption, Tones.Muted).Align(TextAnchor.UpperLeft).Lines(2).Height(48),
                Row(
                    "Stakes",
                    Fact("Cost", Picture("Icon", Icons.Chip, 20), Label(Entry, TextRole.Caption).Param("Value", mode.Cost)),
                    Fact("Reward", Picture("Icon", Icons.Experience, 20), Label(Reward, TextRole.Caption).Param("Value", mode.Experience))),
                Row(
                    "Actions",
                    [
                        PrimaryButton("Play", Play, Icons.Play).Grow().OnClick(play).ShownWhen(isOpen),
                        SecondaryButton("Coming Soon", ComingSoon, Icons.Lock).Grow().EnabledWhen(false).ShownWhen(mode.IsComingSoon),
                        .. extras,
                    ]).Padding(new Insets(0, 8, 0, 0)))
                .Padding(8))
            .Panel(8).Grow();
    }

    /// <summary>A small button for the row beside "Play".</summary>
    public static GameObject Extra(string name, Term label, InstructionList action) =>
        SecondaryButton(name, label).Padding(16, 0).MinWidth(0).OnClick(action);

    private static GameObject Seats(GameMode mode) => Row(
        "Seats",
        Icon(Icons.Friends, Tones.Muted, 20),
        Label("Players", mode.MinPlayers.Is(mode.MaxPlayers).Select(same => same ? Players : PlayerRange), TextRole.Caption, Tones.Muted)
            .Param("Min", mode.MinPlayers).Param("Value", mode.MaxPlayers));

    private static GameObject Fact(string name, GameObject icon, GameObject text) =>
        Row(name, icon, text).Padding(new Insets(8, 0, 12, 0)).Height(32).Surface(Tones.Sunken, Looks.Round);
}

/*
 * Shows the player's totals and a tile for each game in GameModes.All. Total and Game declare one
 * variable per statistic, starting at 0, and bind their labels to it. All of these live in one
 * variable set attached to the Figures column, which is the object handed to Player.ReadStats.
 * Build gives the caller the step that loads them, and nothing is read until that step runs.
 */
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Storage;

namespace Gamehub.Content.Profile;

/// <summary>The player's totals, and how each game has gone. Each figure is named after its statistic.</summary>
internal static class StatisticsPanel
{
    private static readonly Term Title = new("Profile/Statistics", "Statistics", "آمار");
    private static readonly Term Played = new("Profile/Played", "Matches", "بازی‌ها");
    private static readonly Term Won = new("Profile/Won", "Wins", "بردها");
    private static readonly Term Cups = new("Profile/Cups", "Cups", "جام‌ها");
    private static readonly Term ChipsWon = new("Profile/ChipsWon", "Chips won", "سکه‌های برده");
    private static readonly Term Record = new("Profile/Record", "Won {Value} of {Played}", "{Value} برد از {Played} بازی");

    public static GameObject Build(out Instruction load)
    {
        // One set shared by all tiles. It is filled with declarations while the column's children
        // are built and attached to the column at the end, so every name exists before a load can
        // run.
        var stats = new LocalNameVariables();
        var figures = Column(
            "Figures",
            Row(
                "Totals",
                Total(stats, StatNames.Played, Played, Icon(Icons.Play, Tones.AccentText, 32)),
                Total(stats, StatNames.Won, Won, Icon(Icons.Crown, Tones.AccentText, 32)),
                Total(stats, StatNames.Cups, Cups, Icon(Icons.Cup, Tones.AccentText, 32)),
                Total(stats, StatNames.ChipsWon, ChipsWon, Picture("Icon", Icons.Chip, 32))).Gap(16).Stretch().Grow(),
            Row("Games", [.. GameModes.All.Select(mode => Game(stats, mode))]).Gap(16).Stretch().Grow()).Gap(16).With(stats);
        // The connection is checked first, so a load without one fails at that step and does not
        // go on to read. The status object wraps the figures in its frame and supplies the reload
        // step that the caller gets.
        var status = new ListStatus([new InstructionRequire([ConnectionKeeper.IsConnected]), Player.ReadStats(figures)]);
        load = status.Reload;
        return Column("Statistics", Label(Title, TextRole.Heading), status.Frame(figures, false, Icons.Cup, Title).Grow())
            .Panel();
    }

    /// <summary>
    /// The statistic's name serves twice, as the name of the number's object and as the variable's
    /// key, so it has to be the name under which the statistic is stored.
    /// </summary>
    private static GameObject Total(LocalNameVariables stats, string name, Term caption, GameObject icon) => Row(
        "Total",
        icon,
        Column(
            "Figure",
            Number(name, stats.Declare(name, 0.0), TextRole.Heading).Lines(1),
            Label(caption, TextRole.Caption, Tones.Muted))
            .Gap(0).Grow())
        .Gap(16).Padding(16, 0).Surface(Tones.Sunken).Grow();

    /// <summary>
    /// The bar shows wins as a share of matches: 3 wins in 12 matches give 0.25. Before the first
    /// match the divisor is raised from 0 to 1, so the share is 0 and not the NaN that 0 / 0 would
    /// give. The getter reads both variables each time, so the bar follows a reload.
    /// </summary>
    private static GameObject Game(LocalNameVariables stats, GameMode mode)
    {
        // The keys are made from the game's id, so a game added to GameModes.All gets its own pair
        // of variables without a change here.
        var played = stats.Declare(StatNames.PlayedIn(mode.GameId), 0.0);
        var won = stats.Declare(StatNames.WonIn(mode.GameId), 0.0);
        return Row(
            mode.GameId,
            ModeArt.Poster(mode).Size(80),
            Column(
                "Figure",
                Label(mode.Title, TextRole.Strong).Lines(1),
                Label(Record, TextRole.Caption, Tones.Muted).Param("Value", won).Param("Played", played),
                ProgressBar("Share", Tones.Primary, Getter.Of(() => won.Value / Math.Max(1, played.Value))).Tint(Tones.Edge))
                .Gap(4).Grow())
            .Gap(16).Padding(new Insets(8, 0, 16, 0)).Surface(Tones.Sunken).Grow();
    }
}

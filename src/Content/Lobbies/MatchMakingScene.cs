/*
 * Puts the MatchMaking harness on a screen with a list of its keys and the id of the current
 * match. The harness acts on key presses by itself; Build supplies its address variables and the
 * page around it, whose way back leaves the match first.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Social.Lobbies.Tools;
using Gamehub.Content.Developer;
using Gamehub.Content.Matches;

namespace Gamehub.Content.Lobbies;

/// <summary>Holds the developers' <see cref="MatchMaking"/> harness, lists its keys and shows the match that it is in.</summary>
public static class MatchMakingScene
{
    public const string Name = "Match-Making Harness";

    public static readonly Term Title = new("Harness/Title", "Match-making harness", "آزمایشگاه حریف‌یابی");

    private static readonly Term Current = new("Harness/Current", "Current match: {Value}", "بازی فعلی: {Value}");

    private static readonly Term Keys = new(
        "Harness/Keys",
        "1: find a match with a second harness\n2: call the test function\n"
            + "3: join a test match\n4 and 9: send test messages\n\nThe results go to the log.",
        "۱: یافتن بازی با یک آزمایشگاه دیگر\n۲: فراخوانی تابع آزمایشی\n"
            + "۳: ورود به بازی آزمایشی\n۴ و ۹: فرستادن پیام آزمایشی\n\nنتیجه‌ها در گزارش ثبت می‌شوند.");

    public static GameObject[] Build()
    {
        // Declares the three address variables that are handed to the harness as its metaData,
        // with empty or zero values.
        var address = new GlobalNameVariables { Name = "Server Address" };
        address.Declare("localIp", "");
        address.Declare("localPort", 0.0);
        address.Declare("localStringPort", "");
        // Asks the backend anew at each reading, and gives an empty string while there is no
        // BackendManager or no match id.
        var matchId = Getter.Of(static () => BackendManager.Singleton?.GetCurrentMatchId() ?? "");
        var body = Column("Body", Label(Keys), Divider(), Label(Current, TextRole.Strong).Param("Value", matchId))
            .Gap(16).Panel();
        // Leaving the match comes before leaving the page.
        return
        [
            Screen(Name, Backdrop(), Page("Page", Title, [ConnectionKeeper.LeaveMatch(matchId), .. DeveloperMenu.Leave], body))
                .With(new MatchMaking { metaData = address }),
        ];
    }
}

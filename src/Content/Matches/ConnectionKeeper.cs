using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Netcore;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Toolkit;
using Gamehub.Content.Account;
using Gamehub.Content.Analytics;

namespace Gamehub.Content.Matches;

/// <summary>Lives for the whole run: it says when the connection is lost, and gets it back.</summary>
public sealed class ConnectionKeeper : PersistentSingleton<ConnectionKeeper>
{
    private const int SortOrder = 1600;

    private static readonly Term Lost =
        new("Connection/Lost", "Connection lost. Reconnecting…", "ارتباط قطع شد. در حال اتصال دوباره…");

    public static Getter<bool> IsConnected { get; } = Getter.Of(static () => BackendManager.Singleton is { IsReady: true });

    private static Getter<bool> IsDown { get; } = Getter.All([SignIn.IsSignedIn, Getter.Not(IsConnected)]);

    // A match may have been settled or refunded meanwhile, or a purchase made whose answer was lost.
    private static InstructionList Reconnect =>
        [.. SignIn.Connect, new InstructionRequire([SignIn.IsSignedIn]), .. Player.RefreshAll];

    public static GameObject Build()
    {
        var lostAt = Variable.Of(0.0);
        var banner = Row(
            "Reconnecting",
            Spinner(24),
            Label(Lost, TextRole.Strong),
            Label(
                "Since",
                Getter.Of(() => TimeText.MinutesAndSeconds((int)(Clock.UnscaledTime - lostAt.Value))),
                tone: Tones.Muted))
            .Gap(16).Panel().Padding(24, 12).Border(Tones.Danger, 2).At(TextAnchor.UpperCenter, y: -16).View(slide: 16)
            .ShownWhen(IsDown, fade: true);

        return Screen("Connection", SortOrder, banner).Untouchable()
            .With(new ConnectionKeeper(), new SignalSender(TableScenes.LeaveSignal))
            .On(new EventOnSignal(TableScenes.LeaveSignal), TableScenes.GoHome(), Overlap.Ignore)
            .Bind(IsDown, (_, _) => lostAt.Value = Clock.UnscaledTime)
            .On(new OnBackendDisconnected(), [new InstructionIf([IsDown], [Reports.Problem("connection: lost")])])
            .On(new OnBackendDisconnected(), [new InstructionRetry([IsDown], Reconnect)], Overlap.Ignore);
    }

    /// <summary>Leaves a game or a lobby. Without a connection the server has let the player go already.</summary>
    public static Instruction LeaveMatch(Getter<string> matchId) => new InstructionTry
    {
        m_Try =
        [
            new InstructionRequire([IsConnected, Getter.Not(matchId.Is(""))]),
            new InstructionLeaveMatch { m_MatchId = matchId },
        ],
        m_OnFailed = [new InstructionCall(static () => BackendManager.Singleton?.SetMatch(null))],
    };
}

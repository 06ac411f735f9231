using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Netcore;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Toolkit;
using Gamehub.Content.Loading;

namespace Gamehub.Content.Matches;


/// <summary>Lives for the whole run: it says when the connection is lost, and gets it back.</summary>
public sealed class ConnectionKeeper : PersistentSingleton<ConnectionKeeper>
{
    private const int SortOrder = 1600;

    private static readonly Term Lost = new("Connection/Lost", "Connection lost. Reconnecting…", "ارتباط قطع شد. در حال اتصال دوباره…");

    public static Getter<bool> IsConnected { get; } = Getter.Of(static () => BackendManager.Singleton is { IsReady: true });

    private static Getter<bool> IsDown { get; } = Getter.Of(static () => BackendManager.Singleton is { IsReady: false, session: not null });

    public static GameObject Build()
    {
        var (isReconnecting, lostAt) = (Variable.Of(false), Variable.Of(0.0));
        var banner = Row(
            "Reconnecting",
            Spinner(24),
            Label(Lost, TextRole.Strong),
            Label("Since", Getter.Of(() => TimeText.MinutesAndSeconds((int)(Clock.UnscaledTime - lostAt.Value))), tone: Tones.Muted))
            .Gap(16).Panel().Padding(24, 12).Border(Tones.Danger, 2).At(TextAnchor.UpperCenter, y: -16).View(slide: 16)
            .ShownWhen(Getter.All([isReconnecting, IsDown]), fade: true);

        return Screen("Connection", SortOrder, banner).Untouchable().With(new ConnectionKeeper())
            .On(new EventOnSignal(TableScenes.LeaveSignal), TableScenes.GoHome(), Overlap.Ignore)
            .On(new OnBackendDisconnected(),
            [
                lostAt.Becomes(Getter.Of(static () => Clock.UnscaledTime)),
                isReconnecting.Becomes(true),
                new InstructionTry
                {
                    m_Try = [new InstructionBackendReconnect()],
                    m_OnFailed = [TableScenes.MatchId.Becomes(""), SceneChanger.GoTo(LoadingScene.Name)],
                },
                isReconnecting.Becomes(false),
            ], Overlap.Restart);
    }

    /// <summary>Leaves a game or a lobby. Without a connection the server has let the player go already.</summary>
    public static Instruction LeaveMatch(Getter<string> matchId) => new InstructionTry
    {
        m_Try = [new InstructionRequire([IsConnected, Getter.Not(matchId.Is(""))]), new InstructionLeaveMatch { m_MatchId = matchId }],
        m_OnFailed = [new InstructionCall(static () => BackendManager.Singleton?.SetMatch(null))],
    };
}

using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Netcore.Players;
using Gamehub.Client.Toolkit.Application;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Analytics;
using Gamehub.Content.Settings;
using Gamehub.Content.Voice;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Matches;

/// <summary>What every table has over it.</summary>
public static partial class MatchHud
{
    /// <summary>A table's own canvases lie below this one.</summary>
    public const int SortOrder = 100;

    private const string LeavePopup = "Leave Question";

    private static readonly Term LeaveTitle = new("Match/LeaveTitle", "Leave the match?", "از بازی بیرون می‌روی؟");
    private static readonly Term LeaveConfirm = new("Match/LeaveConfirm", "Leave", "خروج");
    private static readonly Term Waiting = new("Match/Waiting", "Waiting for the players…", "در انتظار بازیکن‌ها…");
    private static readonly Term YouAreAway =
        new("Match/YouAreAway", "A bot is playing for you.", "یک ربات به جای تو بازی می‌کند.");
    private static readonly Term Resume = new("Match/Resume", "I am back", "برگشتم");

    private static readonly Term LeaveMessage = new(
        "Match/LeaveMessage",
        "A bot takes your seat, and you lose the chips that you paid to enter.",
        "یک ربات جایت را می‌گیرد و سکه‌های ورودی را از دست می‌دهی.");

    public static Getter<bool> IsOver { get; } = NetworkTemplates.GameOver.Select(static result => result is not null);

    public static void Register() => Dialogs.AddQuestion(LeavePopup, LeaveTitle, LeaveMessage, LeaveConfirm, isDangerous: true);

    /// <summary>
    /// A root of every table scene. It joins the match, and has the corner of buttons at the upper left, the notices and the
    /// result screen.
    /// </summary>
    /// <param name="resultDelay">Seconds from the end of the game to its result, in which the last move can be seen.</param>
    /// <param name="awayY">How far above the foot of the screen the notice of a bot that plays for the player stands.</param>
    public static GameObject Root(double resultDelay = 1.5, float awayY = 16) => Screen(
        "Match Hud",
        SortOrder,
        WaitingNotice().At(TextAnchor.MiddleCenter),
        AwayNotice().At(TextAnchor.LowerCenter, y: awayY),
        ResultScreen.Build(resultDelay),

        // In front of the result, where the microphone is still open and must stay in reach.
        Box("Corners", Corner().At(TextAnchor.UpperLeft, 16, -16)).Fill().Unmirrored(),
        MatchReports.Build(),
        TableScenes.Joiner())
        .OnStart([new InstructionSetScreenSleep()]);

    private static GameObject Corner() => VoiceHud.Build(
        [
            IconButton("Leave", Icons.Exit).Hotkey(Key.Escape).OnClick(
            [
                new InstructionIf(
                    [IsOver],
                    [TableScenes.Leave],
                    [
                        new ShowPopup
                        {
                            m_PopupName = LeavePopup,
                            m_Events =
                                [[MatchVoice.HangUp, new InstructionTry { m_Try = TableScenes.GiveUp }, TableScenes.Leave]],
                        },
                    ]),
            ]),
            SettingsScreen.Button(),
        ]).Named("Corner");

    private static GameObject WaitingNotice() => Row("Waiting", Spinner(28), Label(Waiting, TextRole.Strong))
        .Gap(16).Panel().Padding(24, 16).Untouchable().View(slide: 0)
        .ShownWhen(PhaseName.Select(static phase => phase is "" or MatchNames.WaitingPhase), fade: true);

    private static GameObject AwayNotice() => Row(
        "Away Notice",
        Icon(s_away, Tones.AccentText),
        Label(YouAreAway, TextRole.Strong),
        PrimaryButton("Resume", Resume)
            .OnClick([new InstructionCall(run => NetworkTemplates.Me.Get<NetworkPlayerAfk>(run)?.RequestResume())]))
        .Gap(16).Panel().Padding(new Insets(24, 8, 8, 8)).With(new Notice()).View()
        .ShownWhen(Getter.All([IsAway(NetworkTemplates.Me), Getter.Not(IsOver)]), fade: true);
}

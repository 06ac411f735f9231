/*
 * Provides the button that opens the invitation popup, the popup with its list of friends, and the
 * instruction that sends one invitation. The popup is registered apart from the buttons, so the
 * lobby it is for travels through shared variables: Button fills them and then opens the popup,
 * and each row reads them when its own button is clicked. Every row also keeps the time of its
 * last invitation, which decides whether it shows the button or the mark that says it was sent.
 */
using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Lists;
using Gamehub.Client.Social.Lobbies.Seats;
using Gamehub.Client.Social.Notifications;
using Gamehub.Client.Toolkit.Views;
using Gamehub.Content.Account;
using Gamehub.Content.Social;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Lobbies;

/// <summary>The popup in which a member of a lobby invites friends into it.</summary>
public static class InviteList
{
    private const string PopupName = "Invite Friends";

    /// <summary>Seconds before the same friend can be invited again.</summary>
    private const double CoolDown = 15;

    private static readonly Term Title = new("Invite/Title", "Invite friends", "دعوت از دوستان");
    private static readonly Term Invite = new("Invite/Invite", "Invite", "دعوت");
    private static readonly Term Sent = new("Invite/Sent", "Invited", "دعوت شد");
    private static readonly Term NoFriends = new(
        "Invite/NoFriends",
        "You have no friends to invite yet. Find some on the Friends page.",
        "هنوز دوستی نداری که دعوت کنی. از صفحهٔ دوستان شروع کن.");

    /// <summary>
    /// One set of values for all buttons, so the last button clicked decides which lobby the popup
    /// invites into.
    /// </summary>
    private static readonly GlobalNameVariables s_lobby = GlobalNameVariables.Shared("Invitation");
    private static readonly Variable<string> s_lobbyId = s_lobby.Declare("Lobby", "");
    private static readonly Variable<double> s_modeId = s_lobby.Declare("Mode", 0.0);
    private static readonly Variable<double> s_cost = s_lobby.Declare("Cost", 0.0);
    /// <summary>
    /// Unscaled, like the clock in isCooling. The two must stay the same clock, or the cool-down
    /// would be measured between unrelated times.
    /// </summary>
    private static readonly Getter<double> s_now = Getter.Of(static () => Clock.UnscaledTime);

    public static void Register() => Dialogs.Add(PopupName, () =>
        Dialogs.Dialog(Title, Friends(), SecondaryButton("Close", CommonTerms.Close).Hotkey(Key.Escape)));

    /// <summary>
    /// The three values are written before the popup is shown, so that its rows never work with
    /// those of an earlier lobby.
    /// </summary>
    public static GameObject Button(Getter<string> lobbyId, Getter<double> modeId, Getter<double> cost) =>
        SecondaryButton("Invite Friends", Invite, Icons.Plus).OnClick(
        [
            s_lobbyId.Becomes(lobbyId),
            s_modeId.Becomes(modeId),
            s_cost.Becomes(cost),
            new ShowPopup { m_PopupName = PopupName },
        ]);

    /// <summary>Invites a player into a lobby: the player is notified, and can join from the notification.</summary>
    public static Instruction Invitation(Getter<string> userId, Getter<string> lobbyId, Getter<double> modeId, Getter<double> cost) =>
        new InstructionRpcSendNotificationInviteLobby
        {
            m_RPC = RpcIds.NotifyLobbyInvite,
            m_UserId = userId,
            m_Code = NotificationCodes.LobbyInvite,
            m_Persistent = true,
            m_LobbyId = lobbyId,
            m_InviterName = Player.DisplayName,
            m_InviterUsername = Player.Username,
            m_GameModeID = modeId,
            m_LobbyCost = cost,
        };

    private static GameObject Friends()
    {
        // The list needs a way to make rows, and a row needs the list. The getter breaks this
        // circle: it asks the adapter for its object only when a row uses it.
        var rows = new DynamicVariablesScrollViewAdapter();
        var list = RecyclingView("Invitees", rows, () => Invitee(Getter.Of<GameObject?>(() => rows.GameObject)));
        // The rows are made first and then given their times. A last time of -15 means ready at
        // once: even at clock 0, the test 0 < -15 + 15 is false.
        list.Watching(Circle.Friends,
        [
            new InstructionCreateFriendsContents { m_ScrollView = list, m_Friends = Circle.Friends },
            new InstructionHudSetAllLastInviteTimeForLobbyFriends { m_ScrollView = list, m_LastInviteTime = -CoolDown },
        ]);
        var frame = new ListStatus(Circle.Load).Frame(list, Circle.Friends.Length.Is(0), Icons.Friends, NoFriends);
        return Box("Friends", frame.Fill(new Insets(0, 0, -ThumbRoom.Right, 0))).Height(312);
    }

    private static GameObject Invitee(Getter<GameObject?> list)
    {
        var player = new PlayerRow();
        // After an invitation at second 100 the row is cooling until 115; at exactly 115 the
        // comparison fails and the button returns. The button and the mark use opposite
        // conditions, so just one of them shows.
        var lastTime = player.Variables.Declare(InviteTimeInstruction.TimeVariable, -CoolDown);
        var isCooling = Getter.Of(() => Clock.UnscaledTime < lastTime.Value + CoolDown);
        // The time is stored twice. The row's variable swaps the button for the mark at once, and
        // the list's entry, found by the player's id, keeps the time with the friend, since a
        // recycling view reuses its rows for others. Both are set before the invitation goes out,
        // so a second click finds no button.
        var invite = SecondaryButton("Invite", Invite).ShownWhen(Getter.Not(isCooling)).OnClick(
        [
            lastTime.Becomes(s_now),
            new InstructionHudSetLastInviteTimeForLobbyFriend
            {
                m_ScrollView = list,
                m_UserId = player.Id,
                m_LastInviteTime = s_now,
            },
            SocialWidgets.Attempt([Invitation(player.Id, s_lobbyId, s_modeId, s_cost)]),
        ]);
        var sent = Row("Invited", Icon(Icons.Check, Tones.Success), Label(Sent, tone: Tones.Muted)).ShownWhen(isCooling);
        return player.Build(player.Presence(), invite, sent).Surface(Tones.Sunken);
    }
}

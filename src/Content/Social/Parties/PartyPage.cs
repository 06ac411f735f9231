/*
 * Builds the party page and its entry at home. The page holds two bodies, the ways into a party
 * and the gathering inside one, and CurrentParty.IsJoined decides which of them and which buttons
 * are visible. Creating, joining and leaving just send a request; the page turns over when the
 * hub's party changes, not when a button is clicked. Chat and members follow the id of the party
 * through getters, so the page need not be rebuilt for another party.
 */
using Gamehub.Client.Social.Parties;
using Gamehub.Content.Account;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Shell;
using Gamehub.Content.Social.Chat;
using Gamehub.Protocol.Social;
using static Gamehub.Content.Social.SocialWidgets;

namespace Gamehub.Content.Social.Parties;

/// <summary>Outside a party, the two ways into one; inside, its members and its chat.</summary>
public static class PartyPage
{
    /// <summary>
    /// Serves as the name of the page for navigation, and Gathering compares it with the current
    /// page to know whether the chat is in view.
    /// </summary>
    public const string Name = "Party";

    private static readonly Term Title = new("Party/Title", "Party", "دورهمی");
    private static readonly Term Create = new("Party/Create", "Create a party", "ساختن دورهمی");
    private static readonly Term Join = new("Party/Join", "Join a party", "پیوستن به دورهمی");
    private static readonly Term Enter = new("Party/Enter", "Join", "پیوستن");
    private static readonly Term Leave = new("Party/Leave", "Leave", "خروج");
    private static readonly Term Code = new("Party/Code", "Party code", "کد دورهمی");
    private static readonly Term Play = new("Party/Play", "Play together", "بازی با هم");
    private static readonly Term Ended = new("Party/Ended", "You are no longer in the party.", "دیگر در دورهمی نیستی.");

    private static readonly Term CreateText = new(
        "Party/CreateText",
        "Gather up to six players, and talk among yourselves.",
        "تا شش نفر را دور هم جمع کن و با هم گپ بزنید.");

    private static readonly Term JoinText = new(
        "Party/JoinText", "Ask a friend for the code of their party.", "کد دورهمی را از دوستت بگیر و اینجا بنویس.");

    /// <summary>
    /// Shown for a failed join, which can have either cause.
    /// </summary>
    private static readonly Term Refused = new(
        "Party/Refused",
        "There is no party with that code, or it has no room for you.",
        "دورهمی‌ای با این کد پیدا نشد یا جای خالی ندارد.");

    /// <summary>
    /// The two outer figures mirror each other about x = 12: their heads lie at 4.5 and 19.5, each
    /// 7.5 away from the middle one.
    /// </summary>
    public static Sprite Symbol { get; } = Icons.Line(
        Sketch.Circle(12, 7, 3) + Sketch.Circle(4.5f, 10, 2) + Sketch.Circle(19.5f, 10, 2)
        + "M7 20C7 11.5 17 11.5 17 20M1.5 19Q1.5 15.5 4 15.2M22.5 19Q22.5 15.5 20 15.2");

    public static GameObject Entry() => HomeEntries.Entry(Name, Symbol, Title);

    public static GameObject Build()
    {
        var isJoined = CurrentParty.IsJoined;
        // Both bodies exist from the start and take turns being visible, so a change of party
        // costs no rebuild.
        var body = Box("Body", WaysIn().Fill().ShownWhen(Getter.Not(isJoined)), Gathering().Fill().ShownWhen(isJoined));
        var code = Row(
            "Copy Code",
            Label(Code, tone: Tones.Muted),
            Label("Value", CurrentParty.Id, TextRole.Heading, Tones.AccentText),
            Icon(Icons.Copy))
            .Gap(16).Padding(16, 0).Height(ControlHeight).Surface(Tones.Panel).Border(Tones.Edge).AsButton()
            .OnClick(PartyMembers.CopyCode);
        // Visible to the leader alone, and enabled from two members on. The count is read from the
        // hub's presences, so the button goes dead again if the others leave.
        var play = PrimaryButton("Play Together", Play, Icons.Play)
            .EnabledWhen(Getter.Of(static () => CurrentParty.Members.Count > 1)).OnClick(PartyLobby.Open)
            .ShownWhen(Getter.All([isJoined, CurrentParty.LeaderId.Is(Player.UserId)]));
        var leave = SecondaryButton("Leave Party", Leave, Icons.Exit)
            .OnClick([Attempt([new InstructionLeaveParty { m_PartyId = CurrentParty.Id }])]);
        // Fires when membership turns false, whatever ended it: leaving, being removed, the party
        // closing, or a lost connection that made the hub forget it. That is why the leave button
        // shows no message of its own.
        return Navigation.HomePage(Name, Title, body, code.ShownWhen(isJoined), play, leave.ShownWhen(isJoined))
            .On(new EventOnChange<bool>(isJoined), [new InstructionIf([Getter.Not(isJoined)], [Toasts.Toast(Ended)])]);
    }

    private static GameObject WaysIn()
    {
        var code = Variable.Of("");

        // The second half of a double click can come after the party has been made, and before its button has gone.
        InstructionList create =
        [
            new InstructionRequire([Getter.Not(CurrentParty.IsJoined)]),
            Attempt([new InstructionCreateParty { m_Open = true, m_MaxSize = SocialLimits.MostPartyMembers }]),
        ];
        // The typed code goes through Digits when the join runs: it drops what is no digit and
        // writes the rest in Latin digits, so "۱۲ 3" is sent as "123". The box is emptied as the
        // next step of the same attempt, after the join has read it.
        InstructionList join =
            [Attempt([new InstructionJoinParty { m_PartyId = code.Select(Digits) }, code.Becomes("")], Refused)];
        // Twice the length of a code leaves room for spaces or dashes typed between the digits,
        // which Digits strips. Submitting the text box runs the same steps as the button.
        var entry = Row(
            "Entry",
            TextBox("Party Code", code, Code, maxLength: 2 * SocialLimits.PartyIdLength).Grow().On(new EventOnSubmit(), join),
            SecondaryButton("Join Party", Enter).EnabledWhen(Getter.Not(code.Is(""))).OnClick(join));
        return Row(
            "Ways In",
            Way(Symbol, Create, CreateText, PrimaryButton("Create Party", Create, Icons.Plus).OnClick(create)),
            Way(Icons.Friends, Join, JoinText, entry)).Gap(24).Centered();
    }

    /// <summary>
    /// A card for one way into a party. Its fixed size keeps the two cards level though their texts
    /// and controls differ, and the growing text pushes the action to the bottom. The key of the
    /// title names the object.
    /// </summary>
    private static GameObject Way(Sprite icon, Term title, Term text, GameObject action) => Column(
        title.Key,
        Icon(icon, Tones.AccentText, 88),
        Label(title, TextRole.Heading).Centered(),
        Flourish(),
        Label(text, tone: Tones.Muted).Centered().Grow(),
        action).Gap(16).Centered().Panel(32).Size(440, 400);

    private static GameObject Gathering()
    {
        // The page stays built while another is open, so whether it is on view has to be asked
        // for.
        var isOpen = Navigation.Current.Is(Name);
        // Gives the chat the party's channel while this page is open and the default target
        // otherwise. It is evaluated with the arguments of the caller, so a change of page or of
        // party id alters the target.
        var channel = Getter.Of(args =>
            isOpen.Get(args) ? new ChatTarget(ChannelType.Group, CurrentParty.Id.Get(args)) : default);
        return Row(
            "Gathering",
            Column("Places", PartyMembers.Build()).Centered().Panel(16).Width(664),
            new ChannelChat().Build(channel, []).Panel(16).Grow()).Gap(16).Stretch();
    }

    /// <summary>A code may be typed in the digits of either script.</summary>
    private static string Digits(string typed) => string.Concat(typed.Where(char.IsDigit).Select(char.GetNumericValue));
}

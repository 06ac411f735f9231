/*
 * Builds three screens that drive the voice layer by hand: a panel for connecting and publishing,
 * a call with audio, video and data, and a loopback of the microphone alone. The first two hand
 * their controls to a ready-made component, whose methods the buttons call, and share TokenForm,
 * which gets a room and its token through a lobby. Scene frames each card, and its way back leaves
 * that lobby before the developer menu's own leaving runs.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Voice.Nodes;
using Gamehub.Client.Voice.TestBed;
using Gamehub.Content.Developer;
using Gamehub.Content.Matches;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;

namespace Gamehub.Content.Voice;

/// <summary>The three developer scenes for trying the voice layer without a game.</summary>
public static class TestBedScenes
{
    public const string PanelName = "Voice Panel";
    public const string CallName = "Sample Call";
    public const string LoopbackName = "Voice Loopback";

    public static readonly Term PanelTitle = new("TestBed/Panel", "Voice client", "کلاینت صوتی");
    public static readonly Term CallTitle = new("TestBed/Call", "Sample call", "تماس نمونه");
    public static readonly Term LoopbackTitle = new("TestBed/Loopback", "Microphone loopback", "آزمون میکروفون");

    private static readonly Term RoomHint =
        new("TestBed/Room", "A room's id, or empty for a new room", "شناسهٔ اتاق؛ برای اتاق تازه خالی بگذارید");
    private static readonly Term TokenHint = new("TestBed/Token", "Token", "توکن");
    private static readonly Term GetToken = new("TestBed/GetToken", "Get a token", "گرفتن توکن");
    private static readonly Term NoToken =
        new("TestBed/NoToken", "There is no token for this room.", "برای این اتاق توکنی صادر نشد.");
    private static readonly Term Status = new("TestBed/Status", "Status", "وضعیت");
    private static readonly Term Connect = new("TestBed/Connect", "Connect", "اتصال");
    private static readonly Term Disconnect = new("TestBed/Disconnect", "Disconnect", "قطع اتصال");
    private static readonly Term PublishAudio = new("TestBed/Audio", "Publish audio", "فرستادن صدا");
    private static readonly Term PublishVideo = new("TestBed/Video", "Publish video", "فرستادن تصویر");
    private static readonly Term PublishData = new("TestBed/Data", "Send data", "فرستادن داده");
    private static readonly Term Mute = new("TestBed/Mute", "Mute", "بی‌صدا");
    private static readonly Term Call = new("TestBed/MakeCall", "Call", "تماس");
    private static readonly Term HangUp = new("TestBed/HangUp", "Hang up", "پایان تماس");
    private static readonly Term NoCamera = new("TestBed/NoCamera", "This machine has no camera.", "این دستگاه دوربین ندارد.");
    private static readonly Term Rate = new("TestBed/Rate", "{Value} samples a second", "{Value} نمونه در ثانیه");

    private static readonly Term Speak = new(
        "TestBed/Speak",
        "Speak, and you hear yourself. Wear headphones, or it will howl.",
        "حرف بزنید تا صدای خود را بشنوید. هدفون بگذارید تا سوت نکشد.");

    private static readonly Term NoMicrophone = new(
        "TestBed/NoMicrophone",
        "There is no microphone, or the game may not use it.",
        "میکروفونی نیست، یا بازی اجازهٔ استفاده از آن را ندارد.");

    /// <summary>
    /// Empty when there is no backend manager or no match, which is what the way back tests before
    /// it leaves one.
    /// </summary>
    private static readonly Getter<string> s_matchId = Getter.Of(static () => BackendManager.Instance?.GetCurrentMatchId() ?? "");

    public static GameObject[] Panel()
    {
        // The initialiser also builds the form and the status line through its out arguments, so
        // it must run before the card that holds them is put together.
        var hud = new VoiceRoomClientHud
        {
            url = VoiceChat.Url,
            VoiceRoomClient = VoiceChat.Current,
            inputFieldToken = TokenForm(out var form),
            textStatus = StatusLine(out var status),
        };
        var actions = Row(
            "Actions",
            PrimaryButton("Connect", Connect).Calls(hud.Connect),
            SecondaryButton("Publish", PublishAudio, VoiceIcons.Microphone).Calls(hud.PublishMic),
            SecondaryButton("Disconnect", Disconnect).Calls(hud.Disconnect),
            Spacer(),
            Label(Mute),
            Switch("Mute").Set<Toggle>(toggle => toggle.ValueChanged += hud.SetMute)).Gap(16);
        // The client is the shared one, looked up by its tag and not made by this scene, so the
        // card ends the connection when it goes.
        var card = Column("Card", form, Divider(), actions, status).With(hud)
            .On(new EventOnDisable(), [new InstructionVoiceRoomDisconnect()]);
        return Scene(PanelName, PanelTitle, card);
    }

    public static GameObject[] SampleCall()
    {
        var tiles = Grid("Tiles", 180, 120).Expose(out GridLayoutGroup grid);
        grid.FillsRow = false;
        var sample = new VoiceroomSamples
        {
            url = VoiceChat.Url,
            layoutGroup = grid,
            inputToken = TokenForm(out var form),
            statusText = StatusLine(out var status),
        };
        var actions = Row(
            "Actions",
            PrimaryButton("Call", Call).Calls(sample.onClickMakeCall),
            SecondaryButton("Audio", PublishAudio).Calls(sample.OnClickPublishAudio).Grow(),
            SecondaryButton("Video", PublishVideo).Calls(sample.OnClickPublishVideo).Grow(),
            SecondaryButton("Data", PublishData).Calls(sample.onClickPublishData).Grow(),
            DangerButton("Hang Up", HangUp).Calls(sample.onClickHangup));
        // The getter asks the sample for LacksCamera at each evaluation, so the line can appear
        // after the screen has been built.
        var noCamera = Row("No Camera", Icon(VoiceIcons.Camera, Tones.Muted), Label(NoCamera, tone: Tones.Muted))
            .ShownWhen(Getter.Of(() => sample.LacksCamera));
        return Scene(CallName, CallTitle, Column("Card", form, Divider(), actions, status, noCamera, tiles).With(sample));
    }

    /// <summary>
    /// Needs no client, room or token: the screen starts, asks for the microphone and then switches
    /// the device on.
    /// </summary>
    public static GameObject[] Loopback()
    {
        var loopback = new AndroidNativeAudio { sampleRate = AudioMixer.SampleRate };
        var level = Variable.Of(0.0);
        // The square root lifts quiet sounds on the bar: a Level of 0.04 shows as 0.2, one of 0.25
        // as 0.5.
        loopback.Looped += _ => level.Value = Math.Sqrt(loopback.Level);
        // While the rate is still 0 the advice to speak stands; only a known rate without capture
        // turns it into NoMicrophone, so the warning does not show before the device has started.
        var mayCapture = Getter.Of(() => loopback.IsCapturing || loopback.actualSampleRate == 0);
        // Starts inactive so that the device waits for the permission question. It is switched on
        // whatever the answer, and the label then tells how it went.
        var device = new GameObject("Loopback", loopback).Inactive();
        var card = Column(
                "Card",
                Icon(VoiceIcons.Microphone, Tones.AccentText, 64),
                Label("Advice", mayCapture.Select(isOn => isOn ? Speak : NoMicrophone)).Centered(),
                ProgressBar("Level", Tones.Success, level),
                Label(Rate, TextRole.Caption, Tones.Muted).Param("Value", Getter.Of(() => (double)loopback.actualSampleRate))
                    .Centered())
            .Centered()
            .OnStart([new InstructionRequestMicrophonePermission(), new InstructionSetActive(device, true)]);
        return [device, .. Scene(LoopbackName, LoopbackTitle, card)];
    }

    private static GameObject Calls(this GameObject button, Action operation) => button.OnClick([new InstructionCall(operation)]);

    private static GameObject[] Scene(string name, Term title, GameObject card)
    {
        var body = Row("Body", card.Gap(24).Panel(32).Width(880)).Align(TextAnchor.UpperCenter);
        // The match is left first, and only if there is one; otherwise the player would walk out
        // of the screen and still be in the lobby from TokenForm.
        InstructionList back =
        [
            new InstructionIf([Getter.Not(s_matchId.Is(""))], [ConnectionKeeper.LeaveMatch(s_matchId)]),
            .. DeveloperMenu.Leave,
        ];
        return [Screen(name, Backdrop(), Page("Page", title, back, body))];
    }

    /// <summary>
    /// Gives the line to the caller's layout and its text to the component that writes the status.
    /// The dash stands until the first message.
    /// </summary>
    private static Text StatusLine(out GameObject line)
    {
        line = Row(
            "Status",
            Label(Status, tone: Tones.Muted),
            BlankLabel("Text").Verbatim().Lines(2).Grow().Expose(out Text text)).Gap(16);
        text.Value = "—";
        return text;
    }

    /// <summary>
    /// Tokens are only issued for a match, so a room here is an unlisted lobby, whose id a second developer pastes in.
    /// </summary>
    private static InputField TokenForm(out GameObject form)
    {
        // Shared by the text boxes and fetch: what is typed is read by fetch, and what fetch
        // writes shows up in the boxes.
        var room = Variable.Of("");
        var token = Variable.Of("");
        var create = new InstructionCreateLobby
        {
            m_MatchType = MatchTypes.Lobby,
            m_MatchName = PanelName,
            m_ModeId = ModeIds.EvilSeven,
            m_MaxPlayer = GameModes.EvilSeven.MaxPlayers,
        };
        // An empty room makes a new lobby; other text is trimmed and joined. Either way room then
        // takes the id of the match the player is now in, so a new lobby's id appears in the box
        // to be passed on, and the token is asked for that id. A failure at any step ends in the
        // same toast.
        var fetch = new InstructionTry
        {
            m_Try =
            [
                new InstructionIf(
                    [room.Is("")], [create], [new InstructionJoinMatch { m_MatchId = room.Select(id => id.Trim()) }]),
                room.Becomes(s_matchId),
                .. VoiceChat.FetchToken(room, token),
            ],
            m_OnFailed = [Toasts.Toast(NoToken, isProblem: true)],
        };
        form = Column(
            "Token Form",
            Row("Room Line", TextBox("Room", room, RoomHint).Grow(), SecondaryButton("Get Token", GetToken).OnClick([fetch]))
                .Gap(16),
            TextBox("Token", token, TokenHint, isPassword: true, icon: Icons.Lock).Expose(out InputField field)).Gap(16);
        // The component takes the token from this field, so one pasted by hand serves as well as a
        // fetched one.
        return field;
    }
}

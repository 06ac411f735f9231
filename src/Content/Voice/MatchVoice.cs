/*
 * Runs a match's voice as instruction lists that Wire hangs on one object. The match's voice
 * setting drives IsOn, which starts Join or disconnects; Press picks what the microphone button
 * does from State, which is worked out from the client, the joining flag and the stored
 * permission. IsOn also tells a wanted end from a loss: Leave clears it before disconnecting, and
 * TellOfLoss stays silent once it is false. A watch for lost devices is active only while the
 * client is connected.
 */
using Gamehub.Client.Analytics;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Client.Voice.Nodes;
using Gamehub.Content.Analytics;
using Gamehub.Content.Matches;
using static Gamehub.Content.Kit.Toasts;
using static Gamehub.Content.Voice.VoiceChat;

namespace Gamehub.Content.Voice;

/// <summary>
/// The order counts: VoiceHud takes the states above Offline as being in the room, so a new state
/// must go on the right side of it.
/// </summary>
internal enum MicrophoneState
{
    Joining,
    Offline,
    Blocked,
    Closed,
    Open,
}

/// <summary>
/// The voice of one match: into its room, the microphone, and out again. Whatever fails here costs only the voice.
/// </summary>
internal sealed class MatchVoice
{
    private const string HangUpSignal = "Hang Up";

    private static readonly Term Unavailable = new(
        "Voice/Unavailable", "Voice chat is not connected. The match goes on.", "گفت‌وگوی صوتی وصل نیست. بازی ادامه دارد.");

    private static readonly Term NoMicrophone = new(
        "Voice/NoMicrophone",
        "No microphone was found. You can still listen.",
        "میکروفونی پیدا نشد، ولی صدای بقیه را می‌شنوی.");

    private static readonly Term MicrophoneGone =
        new("Voice/MicrophoneGone", "Your microphone was disconnected.", "میکروفونت قطع شد.");

    private static readonly Term NoSpeaker = new(
        "Voice/NoSpeaker",
        "No speakers were found, so you cannot hear the others.",
        "بلندگویی پیدا نشد و صدای دیگران پخش نمی‌شود.");

    private static readonly Term Refused = new(
        "Voice/Refused",
        "Your microphone stays off. You can still listen.",
        "میکروفون خاموش ماند، ولی صدای بقیه را می‌شنوی.");

    /// <summary>
    /// These getters look the client up anew when read, and a missing client reads as false.
    /// </summary>
    private static readonly Getter<bool> s_isConnected = Getter.Of(static () => Current is { IsConnected: true });
    private static readonly Getter<bool> s_isPublished = Getter.Of(static () => Current is { IsPublished: true });
    private static readonly Getter<bool> s_isTransmitting = Getter.Of(static () => Current is { IsTransmitting: true });
    private static readonly Getter<bool> s_hasMicrophone = Getter.Of(static () => App.Media is { HasMicrophone: true });

    private readonly Variable<bool> _isJoining = Variable.Of(false);
    /// <summary>
    /// Holds the last answer about the speakers, so that WatchDevices tells of their loss once.
    /// Starting at true makes it report speakers that are missing from the outset.
    /// </summary>
    private readonly Variable<bool> _hearsOthers = Variable.Of(true);
    private readonly Variable<string> _token = Variable.Of("");

    /// <summary>
    /// The first matching arm wins. Joining hides the rest, a missing client counts as Offline, and
    /// Blocked is reached only when connected and not transmitting, so an open microphone does not
    /// read as blocked.
    /// </summary>
    public MatchVoice() => State = Getter.Of(() => Current switch
    {
        _ when _isJoining.Value => MicrophoneState.Joining,
        not { IsConnected: true } => MicrophoneState.Offline,
        { IsTransmitting: true } => MicrophoneState.Open,
        _ when Permissions.AnswerTo(Permission.Microphone) == PermissionAnswer.DeniedForGood => MicrophoneState.Blocked,
        _ => MicrophoneState.Closed,
    });

    /// <summary>Leaves the room before the seat is given up, so that the relay's closing of it is not told as a loss.</summary>
    public static Instruction HangUp => new InstructionCall(static () => Signals.Send(HangUpSignal));

    /// <summary>Whether the match has voice at all.</summary>
    public Variable<bool> IsOn { get; } = Variable.Of(false);

    public Getter<MicrophoneState> State { get; }

    /// <summary>What a press of the microphone button does.</summary>
    public Branch[] Press =>
    [
        new([State.Is(MicrophoneState.Offline)], Join),
        new([State.Is(MicrophoneState.Open)], [new InstructionVoiceRoomMute()]),
        new([Getter.Not(s_hasMicrophone)], [Toast(NoMicrophone, isProblem: true)]),
        new([State.Is(MicrophoneState.Blocked)], [PermissionDialogs.OfferToUnblock(OpenMicrophone)]),
        new([s_isPublished], [new InstructionVoiceRoomUnmute()]),
        new([], OpenMicrophone),
    ];

    /// <summary>
    /// The flag rises before the token is fetched, which makes a second Join stop at the first
    /// requirement. IsOn is asked again after the fetch because voice may be switched off
    /// meanwhile; that failure stays silent, as TellOfLoss asks for IsOn too. The last block runs
    /// either way, otherwise the button would stay at Joining.
    /// </summary>
    private InstructionList Join =>
    [
        new InstructionRequire([IsOn, Getter.Not(s_isConnected), Getter.Not(_isJoining)]),
        _isJoining.Becomes(true),
        new InstructionTry
        {
            m_Try =
            [
                .. FetchToken(TableScenes.MatchId, _token),
                new InstructionRequire([IsOn]),
                new InstructionVoiceRoomConnect { m_Url = Getter.Of(static () => Url), m_Token = _token },
            ],
            m_OnFailed = TellOfLoss,
            m_Finally = [_token.Becomes(""), _isJoining.Becomes(false)],
        },
    ];

    private InstructionList Leave => [IsOn.Becomes(false), new InstructionVoiceRoomUnpublishAndDisconnect()];

    /// <summary>
    /// Spread into the disconnect handler, this requirement ends that whole list, unpublishing
    /// included, when voice is no longer wanted.
    /// </summary>
    private InstructionList TellOfLoss =>
    [
        new InstructionRequire([IsOn]),
        Toast(Unavailable, isProblem: true),
        Reports.Problem("voice: not connected", AnalyticsErrorSeverity.Warning),
    ];

    /// <summary>
    /// The last check catches a microphone that is published and yet sends nothing: the player is
    /// told, and it is withdrawn so that the next press starts here again instead of merely
    /// unmuting.
    /// </summary>
    private static InstructionList OpenMicrophone
    {
        get
        {
            var isGranted = Variable.Of(false);
            return
            [
                new InstructionRequestMicrophonePermission { m_SetGranted = isGranted },
                new InstructionIf([isGranted], [new InstructionVoiceRoomPublishMicrophone()], [Toast(Refused)]),
                new InstructionIf(
                    [s_isPublished, Getter.Not(s_isTransmitting)],
                    [Toast(NoMicrophone, isProblem: true), new InstructionVoiceRoomUnpublishMicrophone()]),
            ];
        }
    }

    /// <summary>Hangs the triggers on an object, with whose scene the room is left.</summary>
    public GameObject Wire(GameObject holder) => holder
        .On(
            new EventMatchConfigVoiceChatChanged { m_SetVoiceChatEnabla = IsOn },
            [new InstructionIf([IsOn], Join, [new InstructionVoiceRoomUnpublishAndDisconnect()])])
        .On(new EventOnSignal(TableScenes.LeaveSignal), Leave)
        .On(new EventOnSignal(HangUpSignal), Leave)
        .On(
            new OnVoiceRoomConnected { m_Client = ClientObject },
            [new InstructionAnalyticsLogEvent { m_EventName = "voice:joined" }])
        .On(
            new OnVoiceRoomDisconnected { m_Client = ClientObject },
            [.. TellOfLoss, new InstructionVoiceRoomUnpublishMicrophone()])
        .Holding(new GameObject("Device Watch").Inactive().As(out var watch)
            .On(new EventOnInterval { m_Seconds = 1 }, WatchDevices(), Overlap.Ignore))
        .Bind(s_isConnected, (_, isConnected) => watch.SetActive(isConnected))
        .On(new EventOnDisable(), [IsOn.Becomes(false), new InstructionVoiceRoomDisconnect()]);

    /// <summary>
    /// Runs once a second. The speaker test reads the previous round's answer before _hearsOthers
    /// is overwritten: unplugging finds true and gives one toast, later rounds find false and give
    /// none. Unpublishing likewise keeps the microphone's toast from repeating.
    /// </summary>
    private InstructionList WatchDevices()
    {
        var hasSpeaker = Getter.Of(static () => App.Media is { HasSpeaker: true });
        return
        [
            new InstructionIf([_hearsOthers, Getter.Not(hasSpeaker)], [Toast(NoSpeaker, isProblem: true)]),
            _hearsOthers.Becomes(hasSpeaker),
            new InstructionIf(
                [s_isPublished, Getter.Not(s_hasMicrophone)],
                [Toast(MicrophoneGone, isProblem: true), new InstructionVoiceRoomUnpublishMicrophone()]),
        ];
    }
}

/*
 * Puts the voice controls on screen and ties them to a new MatchVoice, whose State and IsOn decide
 * what shows. Build passes the finished column through MatchVoice.Wire, which hangs the triggers
 * on it, so the voice ends with that object. The list under the button is kept by events: a change
 * of participants fills the rows from a snapshot, a change of mute touches one row. The button's
 * words and colours follow the state through TermOf and LookOf.
 */
using Gamehub.Client.Toolkit.Flow;
using Gamehub.Client.Voice.Nodes;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using static Gamehub.Content.Voice.VoiceChat;

namespace Gamehub.Content.Voice;

/// <summary>
/// A match's voice chat: the microphone button and, below it, who is in the room. It shows only where voice is on.
/// </summary>
public static class VoiceHud
{
    private const float Width = 208;
    private const float ButtonWidth = 148;

    private static readonly Term Joining = new("Voice/Joining", "Joining…", "در حال اتصال…");
    private static readonly Term Reconnect = new("Voice/Reconnect", "Reconnect", "اتصال دوباره");
    private static readonly Term Blocked = new("Voice/Blocked", "Mic blocked", "میکروفون مسدود");
    private static readonly Term Closed = new("Voice/Closed", "Mic off", "میکروفون خاموش");
    private static readonly Term Open = new("Voice/Open", "Mic on", "میکروفون روشن");
    private static readonly Term Alone = new("Voice/Alone", "Nobody else is here yet", "هنوز کسی نیامده است");

    private static readonly Tone s_onSuccess = Color.Hex(0x06240E);

    /// <param name="leading">Buttons that stand before the microphone's, with or without voice.</param>
    public static GameObject Build(params GameObject[] leading)
    {
        var voice = new MatchVoice();
        var isUnfolded = Variable.Of(true);
        // Relies on the enum's order: Blocked, Closed and Open lie above Offline and mean
        // connected, while Joining lies below.
        var isInRoom = voice.State.Select(static state => state > MicrophoneState.Offline);
        var fold = IconButton("Voices", Icons.Friends).EnabledWhen(isInRoom)
            .OnClick([isUnfolded.Becomes(Getter.Not(isUnfolded))]);
        fold.On(new OnVoiceRoomSpeached { m_Client = ClientObject }, [new InstructionCall(() => Pulse(fold))]);

        // The result's card reaches as far as the microphone button.
        fold.ShownWhen(Getter.Not(MatchHud.IsOver));

        // The leading buttons stay outside Controls, which hides as a whole when voice is off.
        var controls = Row("Controls", MicrophoneButton(voice).Mirrored().Width(ButtonWidth), fold).ShownWhen(voice.IsOn);
        // Folding and presence are kept apart, so the player's choice outlasts a lost connection
        // and holds again after a reconnect.
        var list = Participants().Mirrored().Width(Width).ShownWhen(Getter.All([isInRoom, isUnfolded]), fade: true);
        return voice.Wire(Column("Voice", Row("Bar", [.. leading, controls]), list));
    }

    /// <summary>
    /// A press hands over to MatchVoice.Press, and what it changes comes back through State, which
    /// repaints the button. While joining it is disabled, since Press has no branch of its own for
    /// that state and would fall through to the later ones.
    /// </summary>
    private static GameObject MicrophoneButton(MatchVoice voice)
    {
        var icon = Icon(VoiceIcons.MicrophoneOff, side: 20);
        var label = Label("State", voice.State.Select(TermOf), TextRole.Caption);
        return Row("Microphone", icon, label.Lines(1).Set<Text>(text => text.IsBold = true))
            .Centered().Padding(8, 0).Height(ControlHeight).Surface(Tones.Raised).Border(Tones.Edge).AsButton()
            .EnabledWhen(Getter.Not(voice.State.Is(MicrophoneState.Joining)))
            .OnClick([new InstructionBranch { m_Branch = voice.Press }])
            .Bind(voice.State, (button, state) =>
            {
                var (sprite, fill, ink) = LookOf(state);
                icon.Tint(ink).GetComponent<Image>()!.Sprite = sprite;
                label.Tint(ink);
                button.Tint(fill);
            });
    }

    private static GameObject Participants()
    {
        // participants is the data and rows the objects made from it. The hint counts the same
        // rows list that fill writes and the mute instruction searches, so all three must share
        // it.
        var participants = ListVariable.Of<object>();
        var rows = ListVariable.Of<GameObject>();
        var changedId = Variable.Of("");
        var isMuted = Variable.Of(false);
        var parent = Column("Rows").Gap(0);
        var fill = new InstructionCreateVoiceRoomParticipantContents
        {
            m_Prefab = GameObject.Template(ParticipantRow.Build),
            m_Parent = parent,
            m_Participants = participants,
            m_ContentList = rows,
            m_MyId = Player.UserId,
        };
        // The fill is given the player's own id and the rows are for the others, which lets zero
        // rows mean that nobody else is here.
        var hint =
            Label(Alone, TextRole.Caption, Tones.Muted).Centered().Height(ParticipantRow.Height).ShownWhen(rows.Length.Is(0));
        return Column("Participants", parent, hint).Gap(0).Padding(4).Surface(Tones.Panel).Border(Tones.Edge)
            .On(new EventVoiceRoomParticipantsChanged { m_VoiceRoomClient = ClientObject, m_Participants = participants }, [fill])
            .On(
                new EventVoiceRoomParticipantMuteChanged
                {
                    m_VoiceRoomClient = ClientObject,
                    m_SetId = changedId,
                    m_SetMute = isMuted,
                },
                [
                    new InstructionSetVoiceRoomParticipantContentMuteById
                    {
                        // A mute needs only this one row changed; no new fill follows it.
                        m_ContentList = rows,
                        m_ParticipantId = changedId,
                        m_Mute = isMuted,
                    },

                    // One whom this player unmutes may have muted themselves meanwhile, which only the snapshot knows.
                    new InstructionIf([Getter.Not(isMuted)], [fill]),
                ])
            .On(new OnVoiceRoomJoinedRoom { m_Client = ClientObject }, [Chime(Sounds.Open)])
            .On(new OnVoiceRoomLeavedRoom { m_Client = ClientObject }, [Chime(Sounds.Close)]);
    }

    private static InstructionPlaySound Chime(AudioClip clip) => new(clip) { m_Channel = AudioChannel.Interface };

    /// <summary>
    /// The last arm stands for Open, so a state added to the enum would read as Open until it gets
    /// its own arm.
    /// </summary>
    private static Term TermOf(MicrophoneState state) => state switch
    {
        MicrophoneState.Joining => Joining,
        MicrophoneState.Offline => Reconnect,
        MicrophoneState.Blocked => Blocked,
        MicrophoneState.Closed => Closed,
        _ => Open,
    };

    /// <summary>
    /// Joining and Closed share the last arm and differ only in their words.
    /// </summary>
    private static (Sprite Icon, Tone Fill, Tone Ink) LookOf(MicrophoneState state) => state switch
    {
        MicrophoneState.Open => (VoiceIcons.Microphone, Tones.Success, s_onSuccess),
        MicrophoneState.Offline => (Icons.Refresh, Tones.Raised, Tones.DangerText),
        MicrophoneState.Blocked => (VoiceIcons.MicrophoneOff, Tones.Raised, Tones.DangerText),
        _ => (VoiceIcons.MicrophoneOff, Tones.Raised, Tones.Text),
    };

    /// <summary>Shows that somebody talks even while the list is folded away.</summary>
    private static void Pulse(GameObject button)
    {
        // The icon is taken as the button's first child, so the button keeps its size; a child put
        // before it would pulse instead.
        var icon = button.Transform.GetChild(0);
        // The half sine starts and ends at scale 1 and peaks at 1.25 when t is 0.5, so nothing
        // needs resetting afterwards.
        Tween.Run(button, 0.3f, t => icon.LocalScale = new Vector3(1 + 0.25f * MathF.Sin(t * MathF.PI)), id: "pulse").Unscaled();
    }
}

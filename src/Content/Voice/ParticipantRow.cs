/*
 * Builds one row of the voice list, whose getters ask the client about the row's participant id,
 * so marks and button follow the room. Whoever fills the list writes id, name and mute into the
 * row's named variables. Two kinds of silence stay apart: isMuted is the value written from
 * outside, while isSilenced is asked of the client and flipped by the button.
 */
using Gamehub.Client.Voice.Nodes;
using static Gamehub.Client.Voice.Nodes.InstructionCreateVoiceRoomParticipantContents;
using static Gamehub.Content.Voice.VoiceChat;

namespace Gamehub.Content.Voice;

/// <summary>
/// Another player in the voice room: whether they speak, their name, and a mute that holds for this player only.
/// </summary>
internal static class ParticipantRow
{
    public const float Height = 32;

    public static GameObject Build()
    {
        // The names are the filling instruction's own constants; under others it would not find
        // these variables.
        var variables = new LocalNameVariables();
        var id = variables.Declare(IdVariable, "");
        var name = variables.Declare(DisplayNameVariable, "");
        var isMuted = variables.Declare(MuteVariable, false);

        var hasAudio = Getter.Of(() => Current?.HasAudio(id.Value) == true);
        var isSilenced = Getter.Of(() => Current?.IsSilenced(id.Value) == true);
        // Silenced is ruled out here, so one whose voice is shut off for this player shows no
        // bars.
        var isSpeaking = Getter.All([Getter.Of(() => Current?.IsSpeaking(id.Value) == true), Getter.Not(isSilenced)]);
        var isOpen = Getter.All([hasAudio, Getter.Not(isMuted)]);

        // Exactly one mark shows: the bars while speaking, otherwise Listening if the microphone
        // is open, otherwise Closed.
        var marks = Box(
            "Marks",
            Box("Speaking").With(new Drawing(PaintBars)).Fill().ShownWhen(isSpeaking),
            Mark("Listening", VoiceIcons.Microphone, Tones.Text).ShownWhen(Getter.All([isOpen, Getter.Not(isSpeaking)])),
            Mark("Closed", VoiceIcons.MicrophoneOff, Tones.Muted)
                .ShownWhen(Getter.All([Getter.Not(isOpen), Getter.Not(isSpeaking)])));
        var mute = Box(
                "Mute",
                Mark("Heard", Icons.Sound, Tones.Text).ShownWhen(Getter.Not(isSilenced)),
                Mark("Silenced", VoiceIcons.SoundOff, Tones.DangerText).ShownWhen(isSilenced))
            .Size(Height).Surface(Color.Clear, radius: 8).AsButton().EnabledWhen(hasAudio)
            .OnClick(
            [
                new InstructionIf(
                    [isSilenced],
                    [new InstructionVoiceRoomUnmuteParticipantById { m_VoiceRoomClient = ClientObject, m_ParticipantId = id }],
                    [new InstructionVoiceRoomMuteParticipantById { m_VoiceRoomClient = ClientObject, m_ParticipantId = id }]),
            ]);
        return Row("Participant", marks.Size(20), Label("Name", name, TextRole.Caption).Verbatim().Lines(1).Grow(), mute)
            .Padding(new Insets(8, 0, 0, 0)).Height(Height).With(variables);
    }

    private static GameObject Mark(string name, Sprite icon, Tone tone) =>
        Icon(icon, tone, 18).Named(name).At(TextAnchor.MiddleCenter);

    private static void PaintBars(Drawing drawing, Brush brush)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            // Reach swings between 2 and 8, so a bar is 4 to 16 long, and 1.9 radians between
            // neighbours keep them out of step. The remainder is taken before the cast to float,
            // which would lose the fine steps once the time has grown large.
            var reach = 2 + 6 * MathF.Abs(MathF.Sin((float)(Clock.UnscaledTime * 7 % Math.Tau) + bar * 1.9f));
            var (x, y) = (2.5f + 5 * bar, brush.Box.MidY);
            brush.Canvas.DrawLine(x, y - reach, x, y + reach, brush.Stroke(Tones.Success.Color, 3));
        }
    }
}

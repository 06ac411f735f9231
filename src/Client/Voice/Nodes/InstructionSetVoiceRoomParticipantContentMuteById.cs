/*
 * Finds the row whose ID variable equals the given ID and sets its mute variable, using the names
 * under which the creating instruction fills rows. It changes only the display variable, not the
 * sound.
 */
using static Gamehub.Client.Voice.Nodes.InstructionCreateVoiceRoomParticipantContents;

namespace Gamehub.Client.Voice.Nodes;

[Menu("Custom/Hud/In-Games/VoiceRoom/Set Participant Content Mute By ID")]
public sealed class InstructionSetVoiceRoomParticipantContentMuteById : InstantInstruction
{
    public Getter<ListVariable?> m_ContentList { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_ParticipantId { get; init; } = "";
    public Getter<bool> m_Mute { get; init; } = false;

    protected override void Execute(ListRun run)
    {
        if (m_ParticipantId.Get(run) is not { Length: > 0 } id)
            return;

        // Only the first match is set; rows without variables are passed over.
        m_ContentList.Items<GameObject>(run)
            .Select(row => row.GetComponent<LocalNameVariables>())
            .FirstOrDefault(variables => variables?.Get(IdVariable) as string == id)
            ?.Set(MuteVariable, m_Mute.Get(run));
    }
}

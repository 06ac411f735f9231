/*
 * Passes the ID and the subclass's fixed flag to the client; without a client nothing happens and
 * the ID isn't even read.
 */
namespace Gamehub.Client.Voice.Nodes;

/// <summary>Mutes or unmutes another participant for this player only.</summary>
public abstract class ParticipantMuteInstruction(bool mutes) : InstantInstruction
{
    public Getter<GameObject?> m_VoiceRoomClient { get; init; } = Objects.None;
    public Getter<string> m_ParticipantId { get; init; } = "";

    protected override void Execute(ListRun run) =>
        m_VoiceRoomClient.Get<VoiceRoomClient>(run)?.SetRemoteParticipantAudioMuted(m_ParticipantId.Get(run), mutes);
}

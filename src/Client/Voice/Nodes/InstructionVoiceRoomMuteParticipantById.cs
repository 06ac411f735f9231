/*
 * Passes true to ParticipantMuteInstruction, whose Execute mutes the chosen participant.
 */
namespace Gamehub.Client.Voice.Nodes;

[Menu("Custom/In-Game/VoiceRoom/Mute Participant By ID")]
public sealed class InstructionVoiceRoomMuteParticipantById() : ParticipantMuteInstruction(mutes: true);

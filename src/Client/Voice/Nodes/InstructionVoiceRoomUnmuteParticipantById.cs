/*
 * Passes false to ParticipantMuteInstruction, whose Execute unmutes the chosen participant.
 */
namespace Gamehub.Client.Voice.Nodes;

[Menu("Custom/In-Game/VoiceRoom/Unmute Participant By ID")]
public sealed class InstructionVoiceRoomUnmuteParticipantById() : ParticipantMuteInstruction(mutes: false);

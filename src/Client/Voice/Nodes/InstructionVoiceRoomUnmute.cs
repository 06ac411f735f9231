/*
 * Passes false to the client's MuteLocal, the counterpart of the mute instruction, and returns a
 * completed task.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Unmute"), Menu("Voice-Chat/VoiceRoom/Unmute")]
[Description("Unmute local microphone track in VoiceRoom room")]
public sealed class InstructionVoiceRoomUnmute : VoiceRoomInstruction
{
    protected override Task Command(VoiceRoomClient client, Args args)
    {
        client.MuteLocal(false);
        return Task.CompletedTask;
    }
}

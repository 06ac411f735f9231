/*
 * Returns the client's own unpublishing task, so the command ends, or fails, when that task does.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Unpublish Microphone"), Menu("Voice-Chat/VoiceRoom/Unpublish Microphone")]
[Description("Unpublish local microphone from VoiceRoom room")]
public sealed class InstructionVoiceRoomUnpublishMicrophone : VoiceRoomInstruction
{
    protected override Task Command(VoiceRoomClient client, Args args) => client.UnpublishMicrophoneTaskAsync();
}

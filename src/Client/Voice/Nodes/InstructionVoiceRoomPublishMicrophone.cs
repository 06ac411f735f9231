/*
 * Returns the client's own publishing task, so the command ends, or fails, when that task does.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Publish Microphone"), Menu("Voice-Chat/VoiceRoom/Publish Microphone")]
[Description("Publish local microphone to VoiceRoom room")]
public sealed class InstructionVoiceRoomPublishMicrophone : VoiceRoomInstruction
{
    protected override Task Command(VoiceRoomClient client, Args args) => client.PublishMicrophoneTaskAsync();
}

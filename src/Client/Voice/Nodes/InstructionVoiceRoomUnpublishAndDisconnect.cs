/*
 * Leaves both steps to a single client call and returns its task, so the command lasts until that
 * task ends.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Unpublish And Disconnect"), Menu("Voice-Chat/VoiceRoom/Unpublish And Disconnect")]
[Description("Unpublish the microphone and disconnect from the VoiceRoom room."
    + " If a connect is still in progress, it is aborted and this instruction finishes instantly")]
public sealed class InstructionVoiceRoomUnpublishAndDisconnect : VoiceRoomInstruction
{
    protected override Task Command(VoiceRoomClient client, Args args) => client.UnpublishAndDisconnectTaskAsync();
}

/*
 * Calls Disconnect on the client and returns a task that is already complete, so there is nothing
 * left to await.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Disconnect"), Menu("Voice-Chat/VoiceRoom/Disconnect")]
[Description("Disconnect from VoiceRoom room. Aborts any in-progress connect or publish instantly")]
public sealed class InstructionVoiceRoomDisconnect : VoiceRoomInstruction
{
    protected override Task Command(VoiceRoomClient client, Args args)
    {
        client.Disconnect();
        return Task.CompletedTask;
    }
}

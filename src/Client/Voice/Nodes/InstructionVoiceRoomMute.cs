/*
 * Passes true to the client's MuteLocal and returns a completed task, as the call itself is
 * synchronous.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Mute"), Menu("Voice-Chat/VoiceRoom/Mute")]
[Description("Mute local microphone track in VoiceRoom room")]
public sealed class InstructionVoiceRoomMute : VoiceRoomInstruction
{
    protected override Task Command(VoiceRoomClient client, Args args)
    {
        client.MuteLocal(true);
        return Task.CompletedTask;
    }
}

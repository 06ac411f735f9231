/*
 * Fires when the client raises OnUserLeavedRoom; the participant that comes with the event is
 * dropped, so listeners aren't told who left.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Leaved Room"), Menu("Voice-Chat/VoiceRoom/Leaved Room")]
[Description("Executed when a remote participant leaves the room")]
public sealed class OnVoiceRoomLeavedRoom : VoiceRoomEvent
{
    protected override void ListenTo(VoiceRoomClient client) =>
        Listen<RemoteParticipant>(h => client.OnUserLeavedRoom += h, h => client.OnUserLeavedRoom -= h, _ => Fire());
}

/*
 * Fires when the client raises OnUserJoinedRoom; the participant that comes with the event is
 * dropped, so listeners aren't told who joined.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Joined Room"), Menu("Voice-Chat/VoiceRoom/Joined Room")]
[Description("Executed when a remote participant joins the room")]
public sealed class OnVoiceRoomJoinedRoom : VoiceRoomEvent
{
    protected override void ListenTo(VoiceRoomClient client) =>
        Listen<RemoteParticipant>(h => client.OnUserJoinedRoom += h, h => client.OnUserJoinedRoom -= h, _ => Fire());
}

/*
 * Fires when the client raises Disconnected; the string that comes with the event is dropped, so
 * listeners learn no details.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Disconnected"), Menu("Voice-Chat/VoiceRoom/Disconnected")]
[Description("Executed when VoiceRoom client disconnects")]
public sealed class OnVoiceRoomDisconnected : VoiceRoomEvent
{
    protected override void ListenTo(VoiceRoomClient client) =>
        Listen<string>(h => client.Disconnected += h, h => client.Disconnected -= h, _ => Fire());
}

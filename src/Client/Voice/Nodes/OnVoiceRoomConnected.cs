/*
 * Fires when the client raises Connected; the string that comes with the event is not passed on.
 */
namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom Connected"), Menu("Voice-Chat/VoiceRoom/Connected")]
[Description("Executed when VoiceRoom client connects")]
public sealed class OnVoiceRoomConnected : VoiceRoomEvent
{
    protected override void ListenTo(VoiceRoomClient client) =>
        Listen<string>(h => client.Connected += h, h => client.Connected -= h, _ => Fire());
}

/*
 * Fires when the client reports a speaker, whose identity is dropped. Every report is posted to
 * the game loop, so Fire doesn't run inside the client's event.
 */
using Gamehub.Services.Voice;

namespace Gamehub.Client.Voice.Nodes;

[Title("VoiceRoom On Speached"), Menu("Voice-Chat/VoiceRoom/On Speached")]
[Description("Executed when a participant is detected speaking")]
public sealed class OnVoiceRoomSpeached : VoiceRoomEvent
{
    // The local participant's reports come on the capture thread.
    protected override void ListenTo(VoiceRoomClient client) =>
        Listen<Participant>(
            h => client.OnUserSpeached += h, h => client.OnUserSpeached -= h, _ => GameLoop.Post(() => Handle(Fire)));
}

using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Social.Chat;

[Title("New Channel Joined"), Menu("Backend/Social/Chat/New Channel Joined"), Description("Executed when New Channel Joined")]
public sealed class OnNewChatJoined : BackendTriggerEvent
{
    public Setter<string> m_SetChannelId { get; init; } = Setter.None<string>();

    /// <summary>Receives the display name that the chat was joined under.</summary>
    public Setter<string> m_SetRoomName { get; init; } = Setter.None<string>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<string, Channel>(h => hub.EventBackendJoinedChat += h, h => hub.EventBackendJoinedChat -= h, (name, channel) =>
        {
            m_SetChannelId.Set(channel.Id, Args);
            m_SetRoomName.Set(name, Args);
            Fire();
        });
}

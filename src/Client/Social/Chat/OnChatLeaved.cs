using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Chat;

[Title("Leaved Channel"), Menu("Backend/Social/Chat/Leaved Channel"), Description("Executed when Leaved Channel")]
public sealed class OnChatLeaved : BackendTriggerEvent
{
    public Setter<string> m_SetChannelId { get; init; } = Setter.None<string>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<string>(h => hub.EventBackendLeavedChat += h, h => hub.EventBackendLeavedChat -= h, channelId =>
        {
            m_SetChannelId.Set(channelId, Args);
            Fire();
        });
}

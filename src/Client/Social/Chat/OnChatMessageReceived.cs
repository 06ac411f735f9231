using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Chat;

[Title("Chat Message Received"), Menu("Backend/Chat/Chat Message Received"), Description("Executed when Chat Message Received")]
public sealed class OnChatMessageReceived : BackendTriggerEvent
{
    public required Getter<string> m_ChannelId { get; init; }
    public Setter<string> m_SetMessageJson { get; init; } = Setter.None<string>();

    protected override void ListenTo(BackendManager hub) =>
        Listen<ChannelMessage>(h => hub.EventChannelMessageReceived += h, h => hub.EventChannelMessageReceived -= h, message =>
        {
            if (message.ChannelId != m_ChannelId.Get(Args))
                return;

            m_SetMessageJson.Set(JsonFormat.Records.Write(message), Args);
            Fire();
        });
}

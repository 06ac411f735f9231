/*
 * Fires a trigger for each chat change that the target's NetworkChat reports. OnEnable subscribes
 * Report and registers its removal, and Report writes the message and what is known of the speaker
 * to the setters before it fires, so that the list reads the current message.
 */
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Nodes;
using Gamehub.Client.Netcore.Players;

namespace Gamehub.Client.Cards.Nodes.Turns;

[Menu("Custom/In-Game/Network-Objects/Received Chat Message")]
public sealed class EventNetworkObjectReceivedChatMessage : TriggerEvent
{
    public Getter<GameObject?> m_Target { get; init; } = PropertyGetGameObjectGetMyPlayerNetworkObject.Create();
    public Setter<string> m_SetChatType { get; init; } = Setter.None<string>();
    public Setter<string> m_SetAudience { get; init; } = Setter.None<string>();
    public Setter<string> m_SetMessage { get; init; } = Setter.None<string>();
    public Setter<string> m_SetFromUserId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetDisplayName { get; init; } = Setter.None<string>();
    public Setter<string> m_SetUsername { get; init; } = Setter.None<string>();

    protected override void OnEnable()
    {
        if (m_Target.Get<NetworkChat>(Args) is not { } chat)
            return;

        chat.OnChatChanged += Report;
        // The closure keeps the chat that was subscribed to; resolving m_Target again at this
        // point could yield another object and leave the handler behind.
        UntilDisabled(() => chat.OnChatChanged -= Report);
    }

    private void Report(NetworkObject? speaker, string type, string audience, string text) => Handle(() =>
    {
        // A speaker may be missing or lack player information; the fields that depend on it then
        // become empty strings, and the trigger still fires.
        var information = speaker?.GetComponent<NetworkPlayerInformation>();
        m_SetChatType.Set(type, Args);
        m_SetAudience.Set(audience, Args);
        m_SetMessage.Set(text, Args);
        m_SetFromUserId.Set(speaker?.OwnerId ?? "", Args);
        m_SetDisplayName.Set(information?.DisplayName ?? "", Args);
        m_SetUsername.Set(information?.Username ?? "", Args);
        Fire();
    });
}

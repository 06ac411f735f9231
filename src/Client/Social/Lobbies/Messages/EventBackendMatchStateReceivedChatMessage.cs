/*
 * Hears lobby chat messages, hands their parts to setters and then fires the event. Receive passes
 * the payload to Parse, which returns a message or null, and then applies the event name and the
 * optional sender filter. A message that is turned away changes no setter and fires nothing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Gamehub.Protocol.Matches;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Lobbies.Messages;

[Menu("Custom/Backend/Match/Received Match State Chat Message")]
public sealed class EventBackendMatchStateReceivedChatMessage() : LobbyMessageEvent(LobbyOpcodes.Chat)
{
    /// <summary>Whether to hear only the user <see cref="m_UserId"/>.</summary>
    public Getter<bool> m_CheckUserId { get; init; } = false;

    public Getter<string> m_UserId { get; init; } = "";
    public Setter<string> m_SetMatchName { get; init; } = Setter.None<string>();
    public Setter<string> m_SetChatType { get; init; } = Setter.None<string>();
    public Setter<string> m_SetMessage { get; init; } = Setter.None<string>();
    public Setter<string> m_SetFromUserId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetUsername { get; init; } = Setter.None<string>();
    public Setter<double> m_SetTimestamp { get; init; } = Setter.None<double>();

    protected override void Receive(string payload)
    {
        Log.Message($"Chat Message Received: {payload}");
        // Calling Equals on the constant lets a message without an event name compare as false
        // instead of throwing. Event names match in any case, but the user id must match exactly,
        // and it is read only when the filter is on.
        if (Parse(payload) is not { } chat
            || !LobbyEvents.Chat.Equals(chat.Event, StringComparison.OrdinalIgnoreCase)
            || (m_CheckUserId.Get(Args) && m_UserId.Get(Args) != chat.FromUserId))
            return;

        // Missing texts are set as empty, so that no value of an earlier message stays behind.
        m_SetMatchName.Set(chat.MatchName ?? "", Args);
        m_SetChatType.Set(chat.ChatType ?? "", Args);
        m_SetMessage.Set(chat.Message ?? "", Args);
        m_SetFromUserId.Set(chat.FromUserId ?? "", Args);
        m_SetUsername.Set(chat.Username ?? "", Args);
        m_SetTimestamp.Set(chat.Timestamp, Args);
        // Comes last, so that whatever the event starts finds this message's values in place.
        Fire();
    }

    /// <summary>
    /// Malformed JSON is logged and becomes null, which Receive ignores; other exceptions pass to
    /// the caller.
    /// </summary>
    private static LobbyChatMessage? Parse(string payload)
    {
        try
        {
            return JsonFormat.Records.Read<LobbyChatMessage>(payload);
        }
        catch (JsonException error)
        {
            Log.Error($"Failed to deserialize chat payload: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Only the event name has its JSON name fixed here; the other names follow the settings of
    /// JsonFormat.Records.
    /// </summary>
    public sealed record LobbyChatMessage(
        [property: JsonPropertyName("event")] string? Event,
        string? MatchName,
        string? ChatType,
        string? Message,
        string? FromUserId,
        string? Username,
        long Timestamp);
}

/*
 * Sends chat requests to the server and announces the lines that come back. The other Request
 * methods all end in RequestChat, which sends a command and changes nothing here. The properties
 * change only when the server updates the chat message, and OnPropertyUpdated then raises one of
 * the two events.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Table;

/// <summary>A player's line in the table chat. A line that stands at the spawn is old news, and is not read.</summary>
public sealed class NetworkChat : NetworkBehavior
{
    public delegate void ChatHandler(NetworkObject? speaker, string type, string audience, string text);

    public event ChatHandler? OnChatChanged;
    public event Action? OnChatCleared;

    public string? ChatType { get; private set; }
    public string? Audience { get; private set; }
    public string? ChatText { get; private set; }

    public void RequestChat(string? code, string type, string? audience)
    {
        // Blank text is dropped, so a line cannot be cleared through this method.
        if (string.IsNullOrWhiteSpace(code))
            return;

        SendCommand(CardCommands.Chat, new()
        {
            [CardKeys.Type] = type,
            [CardKeys.Audience] = string.IsNullOrEmpty(audience) ? TableChatNames.All : audience,
            [CardKeys.Text] = code,
        });
    }

    public void RequestText(string? text, string? audience) => RequestChat(text, TableChatNames.Text, audience);

    public void RequestEmoji(string? code, string? audience) => RequestChat(code, TableChatNames.Emoji, audience);

    public void RequestChatAll(string? text) => RequestText(text, TableChatNames.All);

    public void RequestChatTeam(string? text) => RequestText(text, TableChatNames.Team);

    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        if (propertyName != CardKeys.ChatMessage)
            return;

        var line = (Member(CardKeys.Type), Member(CardKeys.Audience), Member(CardKeys.Text));
        // An update that repeats the type, audience and text of the stored line raises no event.
        if (line == (ChatType, Audience, ChatText))
            return;

        (ChatType, Audience, ChatText) = line;
        // The properties already hold the new line, so a listener may read them. The defaults for
        // a missing type or audience go only into the event; the properties keep the null.
        if (string.IsNullOrEmpty(ChatText))
            OnChatCleared?.Invoke();
        else
            OnChatChanged?.Invoke(networkObject, ChatType ?? TableChatNames.Text, Audience ?? TableChatNames.All, ChatText);

        string? Member(string key) => AsText(AsMap(value)?.GetValueOrDefault(key));
    }
}

using Gamehub.Client.Social.Lists;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Social;
using Gamehub.Services.Json;

namespace Gamehub.Client.Social.Chat;

/// <summary>The variables of a message's row.</summary>
public static class ChatRow
{
    public const string DisplayName = "display_name";
    public const string UserId = "user_id";
    public const string Avatar = "avatar";
    public const string Message = "message";

    /// <summary>Holds the sender's id too, not a name.</summary>
    public const string Username = "Username";

    public const string Time = "time";
    public const string Mine = "mine";

    /// <summary>Equal for two rows of the same message.</summary>
    public static (object? Sender, object? Time, object? Text) IdentityOf(ChatMessageModel row) => row.Variables is { } values
        ? (values.GetValueOrDefault(UserId), values.GetValueOrDefault(Time), values.GetValueOrDefault(Message))
        : default;

    /// <summary>Null when the message's content is not a chat message's.</summary>
    public static ChatMessageModel? Of(ChannelMessage message, string myUserId) =>
        JsonFormat.Records.ReadOrNull<ChatMessageClass>(message.Content) is not { } content ? null : new ChatMessageModel
        {
            HasPendingVisualSizeChange = true,
            Variables = new()
            {
                [DisplayName] = content.displayName,
                [UserId] = message.SenderId,
                [Avatar] = content.avatar,
                [Message] = content.message,
                [Username] = message.SenderId,
                [Time] = message.CreateTime,
                [Mine] = message.SenderId == myUserId,
            },
        };
}

/*
 * Builds a chat message's row and the recycling list that holds such rows. Build works from
 * getters alone, so any source can feed it; ListRow feeds it from name variables that are refilled
 * as rows are reused. Two bindings then keep content and side in step with the current message.
 */
using Gamehub.Client.Social.Chat;
using Gamehub.Client.Social.Lists;

namespace Gamehub.Content.Social.Chat;

/// <summary>One message of any chat: the player's own at the far side, the others' beside their pictures.</summary>
public static class ChatBubble
{
    private const float AvatarSide = 44;
    /// <summary>
    /// The left padding, 44 + 8 = 52, leaves a column in which the picture stands clear of the
    /// panel.
    /// </summary>
    private const float Margin = AvatarSide + 8;
    private const int MostLines = 16;

    public static GameObject Build(
        Getter<string> sender, Getter<string> avatarJson, Getter<string> message, Getter<string> time, Getter<bool> isMine)
    {
        // Both are set together from the message, and the panel shows the picture if there is an
        // emoji, otherwise the text.
        var text = Variable.Of("");
        var emoji = Variable.Of<Sprite?>(null);
        var panel = Column(
            ChatMessageViewsHolder.ContentPanel,
            Row(
                "Heading",
                Label("Sender", sender, TextRole.Caption, Tones.AccentText).Verbatim().Lines(1).ShownWhen(Getter.Not(isMine)),
                Moments.Stamp(time)),
            Label("Text", text).Verbatim().Lines(MostLines).ShownWhen(emoji.Is(Getter.None<Sprite?>())),
            Picture("Emoji", emoji, 64).ShownWhen(Getter.Not(emoji.Is(Getter.None<Sprite?>()))))
            .Gap(0).Padding(16, 8).MaxWidth(520).Surface(Tones.Sunken);
        var picture = Avatar("Avatar", avatarJson, AvatarSide).At(TextAnchor.UpperLeft).ShownWhen(Getter.Not(isMine));
        return Column("Message", picture, panel).Stretch(false).Padding(new Insets(Margin, 0, 0, 0))
            .Bind(message, (_, current) =>
            {
                text.Value = current;
                emoji.Value = Emojis.FromMessage(current);
            })
            .Bind(isMine, (row, mine) =>
            {
                // Both cases are set each time, because a reused row may have belonged to the
                // other side before.
                row.Align(mine ? TextAnchor.UpperRight : TextAnchor.UpperLeft);
                panel.Tint(mine ? Tones.Lit : Tones.Sunken);
            });
    }

    /// <summary>A list of bubbles, for the nodes that fill a <see cref="DynamicVariablesChatScrollViewAdapter"/>.</summary>
    public static GameObject List(DynamicVariablesChatScrollViewAdapter messages)
    {
        // The row template has to be set before the view is built on this adapter.
        messages.Parameters = new MyParams { RowTemplate = GameObject.Template(ListRow), Padding = ThumbRoom, FollowsEnd = true };
        return RecyclingView("Messages", messages);
    }

    private static GameObject ListRow()
    {
        // The names come from ChatRow, and the code that fills rows must use the same ones. The
        // size fitter lets a row's height follow its text.
        var row = new LocalNameVariables();
        return Build(
            row.Declare(ChatRow.DisplayName, ""),
            row.Declare(ChatRow.Avatar, ""),
            row.Declare(ChatRow.Message, ""),
            row.Declare(ChatRow.Time, ""),
            row.Declare(ChatRow.Mine, false)).With(row, new ContentSizeFitter());
    }
}

/*
 * Builds the foot of a chat, from which a message leaves in two ways: as the typed draft or as a
 * tapped emoji. Both put their text into the caller's outgoing variable and then run the caller's
 * send instructions, so the variable has to be filled before they begin. Both show a toast on
 * failure, but only typed text is given back, since an emoji was not in the field.
 */
using Gamehub.Client.Ui.Menus;
using Gamehub.Protocol.Social;

namespace Gamehub.Content.Social.Chat;

/// <summary>The foot of any chat: a field, a tray of emojis and a button to send.</summary>
public static class ChatComposer
{
    /// <summary>Where the text field lies below the composer.</summary>
    public const string FieldPath = "Line/Draft";

    private const float EmojiSide = 48;

    private static readonly Term Hint = new("Chat/Hint", "Write a message…", "پیامی بنویس…");
    private static readonly Term NotSent = new("Chat/NotSent", "The message could not be sent.", "پیام فرستاده نشد.");

    /// <param name="outgoing">Holds the message when <paramref name="send"/> begins.</param>
    /// <param name="send">If it stops or fails, the player is told, and gets the text back.</param>
    public static GameObject Build(Variable<string> outgoing, InstructionList send)
    {
        var draft = Variable.Of("");
        var isTrayOpen = Variable.Of(false);
        var field = TextBox("Draft", draft, Hint, ChatMessageClass.LongestMessage).Grow();
        var notSent = Toasts.Toast(NotSent, isProblem: true);
        // The text returns only to an empty field, so that what the player has typed since the
        // send began is not overwritten.
        var giveBack = new InstructionIf([draft.Is("")], [draft.Becomes(outgoing)]);
        // Outgoing must take the text before the draft is emptied. A draft of "  hi " leaves as
        // "hi", while one of blanks stops at the first step and stays in the field.
        InstructionList sendDraft =
        [
            new InstructionRequire([draft.Select(text => !string.IsNullOrWhiteSpace(text))]),
            outgoing.Becomes(draft.Select(text => text.Trim())),
            draft.Becomes(""),
            new InstructionFocus(field),
            new InstructionTry { m_Try = send, m_OnFailed = [notSent, giveBack] },
        ];

        // The code "tea" goes out as ":tea:", the form that Emojis.FromMessage recognises. A draft
        // in the field is left as it was.
        var button = GameObject.Template(() => EmojiButton(code =>
        [
            outgoing.Becomes(code.Select(Emojis.ToMessage)),
            isTrayOpen.Becomes(false),
            new InstructionTry { m_Try = send, m_OnFailed = [notSent] },
        ]));
        var tray = Grid("Emojis", EmojiSide, EmojiSide).Gap(0).Padding(8).Surface(Tones.Sunken).ShownWhen(isTrayOpen).OnStart(
        [
            new InstructionHudCreateChatEmojisContents
            {
                m_Parent = Objects.Self,
                m_PrefabButton = button,
                m_Path = Emojis.Folder,
                m_LoadCount = Emojis.Count,
            },
        ]);
        return Column(
            "Composer",
            tray,
            Row(
                "Line",
                IconButton("Emoji Tray", Icons.Smile).OnClick([isTrayOpen.Becomes(Getter.Not(isTrayOpen))]),
                field.On(new EventOnSubmit(), sendDraft),
                Row("Send", Icon(Icons.Send, Tones.OnPrimary)).Centered().Size(ControlHeight).Surface(Tones.Primary).AsButton()
                    .OnClick(sendDraft)));
    }

    private static GameObject EmojiButton(Func<Getter<string>, InstructionList> send)
    {
        // The click handlers are built before any emoji is known, so they take a getter on the
        // button's own Path instead of a fixed code.
        var variables = new LocalNameVariables();
        return Box("Emoji Button").With(variables).Surface(Color.Clear).AsButton().OnClick(send(variables.Declare("Path", "")));
    }
}

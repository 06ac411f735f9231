/*
 * Builds the two halves of the table chat, which meet only through the network. Build makes the
 * button and the panel, whose variables for open state, text and audience are shared by the typed
 * line, the emoji grid and the tabs. Sending from either closes the panel. Bubble is made for one
 * player, listens for that player's messages and shows the latest until its time runs out.
 */
using Gamehub.Client.Cards.Nodes.Commands;
using Gamehub.Client.Cards.Nodes.Turns;
using Gamehub.Client.Ui.Menus;
using Gamehub.Content.Matches;
using Gamehub.Content.Social;
using Gamehub.Protocol.Cards;

namespace Gamehub.Content.Cards.Table;

/// <summary>The table chat: a panel to speak from, and a bubble at each seat.</summary>
public static class TableChatBox
{
    private const float BubbleSeconds = 5;

    private static readonly Term Placeholder = new("Cards/ChatPlaceholder", "Say something…", "چیزی بگو…");
    private static readonly Term ToAll = new("Cards/ChatToAll", "Everyone", "همه");
    private static readonly Term ToTeam = new("Cards/ChatToTeam", "Partner", "یار");
    private static readonly Term TeamOnly = new("Cards/ChatTeamOnly", "Team only", "فقط تیم");

    public static GameObject Build(bool hasTeams)
    {
        var isOpen = Variable.Of(false);
        var text = Variable.Of("");
        // Without teams there are no tabs to change this, so messages keep going to everyone.
        var audience = Variable.Of(TableChatNames.All);
        // Used by both the Enter key in the field and the send button. The message must go out
        // before the text is cleared, because the instruction reads that same variable. The
        // audience is kept for the next message.
        InstructionList sendText =
        [
            new InstructionNetworkObjectSendChatMessage { m_Message = text, m_Audience = audience },
            text.Becomes(""),
            isOpen.Becomes(false),
        ];
        // Each button made from this template holds its own path variable, which the click sends
        // as the message. The typed text is not touched, so a half-written line survives an emoji.
        var emojiButton = GameObject.Template(() => Box("Emoji").Surface(Color.Clear).AsButton()
            .With(new LocalNameVariables(), out var variables)
            .OnClick(
            [
                new InstructionNetworkObjectSendChatMessage
                {
                    m_MessageType = TableChatNames.Emoji,
                    m_Message = variables.Declare(InstructionHudCreateChatEmojisContents.PathVariable, ""),
                    m_Audience = audience,
                },
                isOpen.Becomes(false),
            ]));
        var emojis = Grid("Emojis", 44, 48).Gap(4).OnStart(
        [
            new InstructionHudCreateChatEmojisContents
            {
                m_Parent = Objects.Self, m_PrefabButton = emojiButton, m_Path = Emojis.Folder, m_LoadCount = Emojis.Count,
            },
        ]);
        var field = TextBox("Message", text, Placeholder, TableChatNames.LongestLine).Grow().On(new EventOnSubmit(), sendText);
        var panel = Column(
                "Chat Panel",
                hasTeams ? Tabs("Audience", audience, (TableChatNames.All, ToAll), (TableChatNames.Team, ToTeam)) : null,
                emojis,
                Row("Line", field, IconButton("Send", Icons.Send).OnClick(sendText)))
            .Gap(12).Panel(16).Width(416).Mirrored().At(TextAnchor.LowerRight, -16, 76).View().ShownWhen(isOpen, fade: true)
            .With(new Shortcut(Key.Escape), out var escape);
        // Sets false and does not toggle, so Escape can only close.
        escape.Pressed += () => isOpen.Value = false;

        // A toggle: when the click has just closed the panel, the requirement ends the list there,
        // and the field takes the focus only on opening.
        var button = IconButton("Chat", Icons.Chat).At(TextAnchor.LowerRight, -16, 16).Hotkey(Key.Enter)
            .OnClick(
            [
                isOpen.Becomes(Getter.Not(isOpen)),
                new InstructionRequire([isOpen]),
                new InstructionWait(0),
                new InstructionFocus(field),
            ]);

        // In front of the button that leaves, so that Esc closes the panel first.
        return Screen(
            "Table Chat",
            MatchHud.SortOrder + 1,
            Box("Corner", button, panel).Fill().ShownWhen(Getter.Not(MatchHud.IsOver))).Unmirrored();
    }

    /// <summary>What a player has just said. A code that names no emoji shows nothing.</summary>
    public static GameObject Bubble(GameObject player)
    {
        var type = Variable.Of("");
        var audience = Variable.Of("");
        var text = Variable.Of("");
        // Whatever is not of the type Text is drawn as an emoji.
        var isText = type.Is(TableChatNames.Text);
        // The moment the bubble hides, shared by the two lambdas below. A line received at 100
        // sets it to 105, and another at 103 moves it to 108. An unknown emoji sets 0, which also
        // hides a bubble still on show.
        var until = 0.0;
        return Column(
                "Bubble",
                Label(TeamOnly, TextRole.Caption, Tones.AccentText).Centered().ShownWhen(audience.Is(TableChatNames.Team)),
                Label("Said", text).Verbatim().Centered().Lines(5).ShownWhen(isText),
                Picture("Emoji", text.Select(Emojis.Find), 56).ShownWhen(Getter.Not(isText)))
            .Gap(0).Centered().Panel().Padding(14, 8).MaxWidth(216).View(slide: -8)
            .ShownWhen(Getter.Of(() => Clock.Time < until), fade: true)
            .On(
                new EventNetworkObjectReceivedChatMessage
                {
                    m_Target = player,
                    m_SetChatType = type,
                    m_SetAudience = audience,
                    m_SetMessage = text,
                },
                [
                    new InstructionCall(
                        run => until = isText.Get(run) || Emojis.Find(text.Value) is not null ? Clock.Time + BubbleSeconds : 0),
                    new InstructionPlaySound(Sounds.Notice),
                ]);
    }
}

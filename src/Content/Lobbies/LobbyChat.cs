/*
 * Builds the lobby's chat panel: a scrolling history above a composer. An arriving message is
 * first written into a few variables, and the handler then makes one line from them, drops the
 * oldest if there are too many and scrolls to the end. The lines themselves are the only record of
 * the talk, so clearing them clears the history.
 */
using Gamehub.Client.Social.Lobbies.Browser;
using Gamehub.Client.Social.Lobbies.Commands;
using Gamehub.Client.Social.Lobbies.Messages;
using Gamehub.Client.Toolkit.Spawning;
using Gamehub.Content.Account;
using Gamehub.Content.Social.Chat;
using Gamehub.Protocol.Matches;

namespace Gamehub.Content.Lobbies;

/// <summary>What has been said in the lobby since the player joined it.</summary>
public static class LobbyChat
{
    private const int MostLines = 60;

    private static readonly Term Empty =
        new("Lobby/ChatEmpty", "Nobody has written yet. Say hello!", "هنوز کسی چیزی ننوشته. سلام کن!");

    public static GameObject Build(LobbySeats seats)
    {
        // The sender and the time of the message being handled. Each arrival overwrites them, so a
        // line must copy what it needs while it is built.
        var senderId = Variable.Of("");
        var sentAt = Variable.Of(0.0);
        var outgoing = Variable.Of("");
        // Holds one message at a time: the event writes to index 0, which must exist, hence the
        // empty first entry. It is a list because the instruction that makes the lines takes one.
        var arrived = ListVariable.Of("");
        Getter<ListVariable?> latest = arrived;
        var lines = Column("Lines").Padding(new Insets(0, 0, 8, 0));
        var scroller = Scroller("Messages", lines).Expose(out ScrollView view);
        var hint = Label(Empty, tone: Tones.Muted).Centered().Fill().ShownWhen(Getter.Of(() => lines.Transform.ChildCount == 0));
        // The first child is the oldest line. With 61 lines it is returned for removal, with 60 or
        // fewer the result is null; one removal for each message is enough, as each adds one line.
        var surplus = Getter.Of(() => lines.Transform.ChildCount > MostLines ? lines.Transform.GetChild(0).GameObject : null);
        var heard = new EventBackendMatchStateReceivedChatMessage
        {
            m_SetMessage = latest.At<string>(0),
            m_SetFromUserId = senderId,
            m_SetTimestamp = sentAt,
        };
        var send = new InstructionLobbyMessageChat { m_MatchId = LobbyFlow.LobbyId, m_Message = outgoing };

        // An empty lobby id means that the player is in no lobby, so the old lines go before
        // another lobby can be joined. The zero wait ahead of the scrolling lets the added and
        // removed lines count in the view's range.
        return Column("Lobby Chat", Box("History", scroller.Fill(), hint).Grow(), ChatComposer.Build(outgoing, [send]))
            .On(new EventOnChange<string>(LobbyFlow.LobbyId),
                [
                    new InstructionIf(
                        [LobbyFlow.LobbyId.Is("")], [new InstructionDestroyChildOfGameObject { m_GameObject = lines }]),
                ])
            .On(heard,
            [
                new InstructionHudCreateChatMessagesContents
                {
                    m_MessageList = arrived,
                    m_PrefabMessage = GameObject.Template(Line),
                    m_Parent = lines,
                },
                new InstructionDestroy(surplus),
                new InstructionWait(0),
                new InstructionCall(() => view.Position = view.Range),
            ]);

        // A line keeps the name and the picture that its sender had when it came.
        GameObject Line()
        {
            // The sender is looked up among the present seats. If no seat matches, name and
            // picture become empty strings and the message still shows. The time arrives as
            // seconds since the Unix epoch and is passed on as round-trip text.
            var variables = new LocalNameVariables();
            var sender = seats.Of(senderId.Value);
            return ChatBubble.Build(
                sender?.Get<string>(MemberKeys.DisplayName) ?? "",
                sender?.Get<string>(MemberKeys.Avatar) ?? "",
                variables.Declare(InstructionHudCreateChatMessagesContents.MessageVariable, ""),
                $"{DateTimeOffset.UnixEpoch.AddSeconds(sentAt.Value):O}",
                senderId.Value == Player.UserId.Value).With(variables);
        }
    }
}

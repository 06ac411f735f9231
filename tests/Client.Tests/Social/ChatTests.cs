/*
 * Runs a chat between a second player, Sara, and the client under test over a connected game. Sara
 * speaks before the client joins, so her lines can reach it only through the history, while the
 * client's own line arrives live. The test then checks the merged order, the row heights and the
 * member list, and ends with a join that must fail.
 */
using Gamehub.Client.Social.Chat;
using Gamehub.Client.Social.Lists;
using Gamehub.Client.Tests.Backend;
using Gamehub.Protocol.Social;
using Gamehub.Serving;

namespace Gamehub.Client.Tests.Social;

public class ChatTests
{
    [Fact]
    public void TheHistoryStandsAboveWhatCameLiveAndRepeatsNoneOfIt()
    {
        using var game = new ConnectedGame();
        var sara = game.Await(game.Server.NewPlayer("Sara"));
        var view = ListRig.Show(game, new DynamicVariablesChatScrollViewAdapter(), out var list);
        var (channel, json, members) = (Variable.Of(""), Variable.Of(""), ListVariable.Of<object>());
        // The triggers have to listen before the join below, which brings the presences and the
        // live message. The member list sits on the view because the presence trigger is given
        // that object, not the list.
        view.With(new LocalListVariables(members))
            .On(new OnChannelPresencesChangedReceived { m_ChannelId = channel, m_UpdateLocalList = view }, [])
            .On(
                new OnChatMessageReceived { m_ChannelId = channel, m_SetMessageJson = json },
                [new InstructionCreateMessageContent { m_MessageJson = json, m_ScrollView = view, m_MyUserId = game.UserId }]);
        var room = game.Await(sara.Join("hall"));
        game.Await(Task.WhenAll(sara.Say(room, "one"), sara.Say(room, "two\nlines")));

        // Waiting for the live row before asking for the history forces the overlap under test:
        // "three" is already shown when the older lines are placed above it.
        game.Run(
        [
            new InstructionJoinChatRoom
            {
                m_Channel = "hall",
                m_Persistence = true,
                m_SetChannelId = channel,
                m_PresencesList = members,
            },
            new InstructionSendMessageToChatChannel { m_ChannelId = channel, m_Message = "three" },
            new InstructionWaitUntil([Getter.Of(() => list.CountData == 1)]),
            new InstructionGetChatHistory { m_ChannelId = channel, m_Limit = 10, m_ScrollView = view, m_MyUserId = game.UserId },
        ]);
        // Gives the popup animation and the size fitting time to finish, which the checks on the
        // rows rely on.
        game.Advance(0.3);

        Assert.Equal(["one", "two\nlines", "three"], list.Data.Select(row => row.Variables![ChatRow.Message]));
        Assert.Equal([false, false, true], list.Data.Select(row => row.Variables![ChatRow.Mine]));
        // The second message has a line break, so its row must have grown with its text.
        Assert.True(list.VisibleHolders[1].Root.Size.Y > 1.5f * list.VisibleHolders[0].Root.Size.Y);
        Assert.DoesNotContain(list.Data, row => row.HasPendingVisualSizeChange);
        Assert.DoesNotContain(list.VisibleHolders, row => row.IsPopupAnimationActive || row.ContentSizeFitter!.Enabled);

        Assert.Equal(2, members.Count);
        game.Await(sara.Socket.LeaveChat(room));
        game.Until("only the player is left", () => members is [NameVariable only] && only.Name == game.UserId);

        game.ExpectError("Failed to join chat channel: There is no such channel.");
        var stranger = new InstructionJoinChatRoom { m_Channel = "nobody", m_ChannelType = ChannelType.DirectMessage };
        Assert.True(game.Run([stranger]).IsStopped);
    }
}

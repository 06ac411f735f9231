/*
 * Checks notifications against a connected game. One test sends three from the server and compares
 * what listeners heard as they were pushed with what paged fetching collects, then deletes by
 * code. The other sends an invitation through a server function with a canned reply and checks
 * both the request and whether the list stops.
 */
using Gamehub.Client.Social.Notifications;
using Gamehub.Client.Tests.Backend;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Social;

namespace Gamehub.Client.Tests.Social;

public class NotificationTests
{
    [Fact]
    public void PagesAddUpAtTheFrontAreToldFromPushesAndAreDeletedByCode()
    {
        using var game = new ConnectedGame();
        var (fetched, pushed) = (ListVariable.Of<object>(), ListVariable.Of<object>());
        var (cursor, content, heard) = (Variable.Of(""), Variable.Of(""), new List<string>());
        // The first listener collects every code, while the second runs for code 7 and notes the
        // content it was given.
        game.Add(new GameObject("Listener")
            .On(new OnNotificationReceivedAnyType { m_Notifications = pushed }, [])
            .On(
                new OnNotificationReceived { m_Code = 7, m_SetContent = content },
                [new InstructionCall(() => heard.Add(content.Value))]));
        foreach (var (code, number) in new[] { (7, 1), (8, 2), (7, 3) })
            game.Server.Get<Notifications>().Send(game.UserId, new Notice(code, number));

        game.Until("all three are pushed", () => pushed.Count == 3);
        // The cursor is read from and written to one variable, so running the same node again
        // continues where it stopped. With pages of two, the first run brings two notifications,
        // the second brings the last, and the third must add nothing.
        var page = new InstructionBackendFetchNotifications
        {
            m_Count = 2,
            m_Cursor = cursor,
            m_SetCursor = cursor,
            m_Collect = fetched,
        };
        game.Run([page, page, page]);
        // Paging must end in the same order as the pushes, although it arrives in pieces.
        Assert.Equal(pushed, fetched);
        Assert.Equal(["1", "3"], heard);

        pushed.Clear();
        game.Run(
        [
            new InstructionRemoveAllIgnoredNotifications { m_Code = 7, m_Notifications = fetched },
            new InstructionBackendFetchNotifications { m_Count = 10, m_Collect = pushed },
        ]);
        // Removing code 7 leaves "2" in the local list. The new fetch, which has no cursor, starts
        // afresh and finds the same, so the deletion reached the server too.
        Assert.Equal("2", ((Notification)Assert.Single(fetched)!).Content);
        Assert.Equal(fetched, pushed);
    }

    /// <summary>
    /// A null reply counts as failure. Without a recipient nothing is asked, so the failing reply
    /// is never seen and the list goes on.
    /// </summary>
    [Theory]
    [InlineData("u", """{"success":true}""", false)]
    [InlineData("u", """{"success":false}""", true)]
    [InlineData("u", "null", true)]
    [InlineData("", """{"success":false}""", false)]
    public void AnInvitationStopsItsListUnlessItSucceedsOrHasNoRecipient(string userId, string reply, bool stops)
    {
        using var game = new ConnectedGame();
        game.Answer("invite", reply);

        var run = game.Run(
        [
            new InstructionRpcSendNotificationInviteLobby
            {
                m_RPC = "invite",
                m_UserId = userId,
                m_Code = 9,
                m_LobbyId = "L",
                m_GameModeID = 2.9,
            },
        ]);

        // The text is split for reading, and its line breaks are removed before comparing. The
        // game mode 2.9 is cut to 2, and names that were not set go out as empty text.
        const string Payload = """
            {"user_id":"u","subject":"",
            "content":{"lobby_id":"L","inviter_name":"","inviter_username":"","game_mode":2,"lobby_cost":0},
            "code":9,"persistent":false}
            """;
        Assert.Equal(stops, run.IsStopped);
        Assert.Equal(userId.Length == 0 ? [] : [Payload.ReplaceLineEndings("")], game.Asked);
    }
}

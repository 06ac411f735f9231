/*
 * Follows notification badges from the notification to the places in the interface that show them.
 * Badge nodes turn a code and its JSON content into a directory and collect the result in one
 * shared list; trigger objects made by Place listen for additions and removals and keep their own
 * lists of ids. The tests cover the directory chosen, malformed content, and the reading of a
 * badge, which must take it out of both the shared list and the places.
 */
using System.Text.Json;
using Gamehub.Client.Social.Badges;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Tests.Social;

public class BadgeTests
{
    private readonly ListVariable _badges = ListVariable.Of<object>();

    /// <summary>
    /// The content fills in the path: for 2001 the category and instance id form locker/c/b, yet
    /// without an item id there is no path at all. A numeric username is taken as text, and code
    /// 2002 gives no path without failing on content that is not JSON.
    /// </summary>
    [Theory]
    [InlineData(2000, """{"username":"ali"}""", "social/chat/friends/ali")]
    [InlineData(-2, """{"username":"ali"}""", "social/requests/ali")]
    [InlineData(-3, """{"username":7}""", "social/friends/7")]
    [InlineData(2001, """{"item_id":"a","instance_id":"b","category":"c"}""", "locker/c/b")]
    [InlineData(2001, """{"instance_id":"b","category":"c"}""", null)]
    [InlineData(2000, "{}", null)]
    [InlineData(2002, "not even JSON", null)]
    public void ANotificationMarksThePlaceThatItsCodeAndContentName(int code, string content, string? path)
    {
        using var game = new TestGame();
        game.Run([Badge("id", code, content)]);

        Assert.Equal(path, (_badges[0] as NotificationBadgeInfo)?.directory);
    }

    [Theory]
    [InlineData(2000, "{broken")]
    [InlineData(2001, "[1]")]
    [InlineData(-2, "")]
    public void MalformedContentEndsTheNodeWithTheParsingFailure(int code, string content)
    {
        using var game = new TestGame();
        var heard = Place(game, "/");

        // The exception must come before anything is stored or announced, hence the two empty
        // lists below.
        Assert.ThrowsAny<JsonException>(() => game.Run([Badge("id", code, content)]));
        Assert.Empty(_badges);
        Assert.Empty(heard);
    }

    [Fact]
    public void PlacesCollectTheirOwnBadgesOnceAndForgetThemWhenRead()
    {
        using var game = new TestGame();
        var (social, locker, nearest) = (Place(game, "social/"), Place(game, "locker/"), ListVariable.Of<string>());
        var chat = Badge("chat", 2000, """{"username":"ali"}""");
        game.Run([chat, chat, Badge("request", -2, """{"username":"sara"}""")]);
        // The chat badge is created twice under one id and collected once; the later request
        // stands in front.
        Assert.Equal(["request", "chat"], social);
        Assert.Empty(locker);

        // Inserted directly, this badge lies on a parent of the directory being read. It must
        // survive, as reading a chat clears what lies at that chat and not what lies above it.
        _badges.Insert(0, new NotificationBadgeInfo("above", "social/"));
        game.Run(
        [
            new InstructionFetchAndCheckNotificationBadge
            {
                m_NotificationBadge = _badges,
                m_Directory = "social/chat/friends/ali",
                m_BadgeListIdList = nearest,
            },
            new InstructionRemoveNotificationBadges { m_NotificationIDs = nearest, m_NotificationBadges = _badges },
        ]);
        Assert.Equal(["request"], social);
        Assert.Equal(["above", "request"], _badges.Cast<NotificationBadgeInfo>().Select(badge => badge.notificationId));
    }

    private static ListVariable Place(TestGame game, string directory)
    {
        var ids = ListVariable.Of<string>();
        game.Add(new GameObject(directory)
            .On(new OnNotificationBadgeAdded { m_Directory = directory, m_CollectorList = ids }, [])
            .On(new OnNotificationBadgeRemoved { m_CollectorList = ids }, []));
        return ids;
    }

    private InstructionCreateNotificationBadgeInfoByGamehubNotification Badge(string id, int code, string content) =>
        new() { m_Notification = new Notification { Id = id, Code = code, Content = content }, m_Collector = _badges };
}

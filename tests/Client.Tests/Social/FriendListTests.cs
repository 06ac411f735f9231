/*
 * Checks how friend lists follow presence events and how they become rows on screen. Entries
 * builds the stored friends from letters, so that a short string describes both who is in the list
 * and who is online. One test sends a status event to a listener and compares the reordered list;
 * the other runs the nodes that create and remove rows.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Records;
using Gamehub.Client.Social.Friends;
using Gamehub.Client.Social.Lists;
using Gamehub.Client.Social.Status;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Tests.Social;

public class FriendListTests
{
    /// <summary>A capital letter is a friend who is online.</summary>
    [Theory]
    [InlineData("abcd", "bd", "", "DBac")]
    [InlineData("ABC", "", "ab", "Cab")]
    [InlineData("abC", "ab", "a", "BCa")]
    [InlineData("ab", "x", "y", "ab")]
    public void FriendsWhoComeOnlineGoFirstAndThoseWhoLeaveLast(string before, string joins, string leaves, string after)
    {
        // Joins are applied one by one before leaves, each join going to the front. From abC, a
        // and b joining give AbC and then BAC; a leaving then moves to the end, which gives BCa.
        // Ids that are not in the list change nothing.
        using var game = new TestGame();
        var (hub, friends) = (game.Add(new BackendManager()), Entries(before));
        game.Add(new GameObject("Listener").On(new OnUserStatusPresenceChanged { m_Friends = friends }, []));

        hub.UsersStatusPresenceChanged(new StatusPresenceEvent(Presences(joins), Presences(leaves)));

        Assert.Equal(Entries(after), friends);
    }

    [Theory]
    [InlineData(false, "a", "bc")]
    [InlineData(true, "x", "ac")]
    public void EachFriendGetsOneRowUntilRemoved(bool onlineOnly, string removed, string expected)
    {
        using var game = new TestGame();
        var (view, friends) = (ListRig.Show(game, new DynamicVariablesScrollViewAdapter(), out var list), Entries("AbBC"));
        // A broken entry must be passed over without ending the list. The friend b is stored
        // twice, first offline and then online, and the first entry decides: with online friends
        // only, b gets no row, which leaves ac.
        friends.Insert(1, "{ broken");

        game.Run(
        [
            new InstructionCreateFriendsContents { m_ScrollView = view, m_Friends = friends, m_OnlineOnly = onlineOnly },
            new InstructionRemoveFriendFromLists { m_ScrollView = view, m_Friends = friends, m_UserId = removed },
        ]);
        game.Step(2);

        Assert.Equal(expected, string.Concat(list.VisibleHolders.Select(row => row.localNameVariables!.Get(FriendRow.UserId))));
        Assert.Equal(removed != "a", new ConditionFriendExist { m_Friends = friends, m_Username = "a" }.Get(new Args()));
    }

    private static ListVariable Entries(string letters) => ListVariable.Of(letters.Select(letter =>
    {
        var id = $"{char.ToLower(letter)}";
        return FriendEntry.Write(new MyApiUser { Id = id, Username = id, Online = char.IsUpper(letter) }, 0);
    }));

    private static UserPresence[] Presences(string ids) => [.. ids.Select(id => new UserPresence(false, "", null, "", $"{id}"))];
}

/*
 * Changes how two players stand to each other and notifies them. Each direction has its own state
 * in Relations, so a friendship is two entries that must both be Mutual, and a block stands on one
 * side only. The public methods hand one step per player to ForEach, which checks the whole list
 * and then runs each step in a transaction of its own.
 */
using Gamehub.Protocol.Social;
using Gamehub.Server.Accounts;
using static Gamehub.Protocol.Social.FriendState;
using static Gamehub.Server.Hosting.RefusedException;

namespace Gamehub.Server.Social;

/// <summary>The steps by which players become friends, part and block each other, and what the other side is told.</summary>
internal sealed class Friendships(Database database, Relations relations, Users users, Notifications notifications)
{
    private const int MostAtOnce = 100;

    public void Add(string userId, string?[] ids) => ForEach(userId, ids, otherId =>
    {
        var (mine, theirs) = (relations.Between(userId, otherId), relations.Between(otherId, userId));
        ThrowUnless(mine != Blocked, "The player is blocked.", ErrorCode.FailedPrecondition);
        // Repeating a request has no effect, which also covers an id listed twice. Only when the
        // other side holds no entry is a sent request carried out again.
        if (mine is Mutual || mine is RequestSent && theirs is not null)
            return;

        // If the other player has already asked, adding that player back is the acceptance:
        // RequestReceived and RequestSent both become Mutual.
        var accepts = theirs == RequestSent;
        relations.Set(userId, otherId, accepts ? Mutual : RequestSent);

        // To a blocked player the request looks like any that is not answered.
        if (theirs == Blocked)
            return;

        relations.Set(otherId, userId, accepts ? Mutual : RequestReceived);
        // The request has been answered, so its notification is taken from the caller's list.
        if (accepts)
            notifications.Withdraw(userId, otherId, NotificationCodes.FriendRequested);

        var code = accepts ? NotificationCodes.FriendRequestAccepted : NotificationCodes.FriendRequested;
        notifications.Send(otherId, new Notice(code, users.Find(userId)!.AsSender()) { SenderId = userId });
    });

    public void Block(string userId, string?[] ids) => ForEach(userId, ids, otherId => Part(userId, otherId, Blocked));

    public void Delete(string userId, string?[] ids) => ForEach(userId, ids, otherId => Part(userId, otherId, null));

    private void Part(string userId, string otherId, FriendState? mine)
    {
        EndOneSide(userId, otherId, mine);
        // The other side is cleared as well, unless it has nothing or holds a block of its own.
        // Blocking a friend thus leaves Blocked here and nothing there, while deleting someone who
        // has blocked the caller leaves that block in place.
        if (relations.Between(otherId, userId) is not (null or Blocked))
            EndOneSide(otherId, userId, null);
    }

    private void EndOneSide(string userId, string otherId, FriendState? remaining)
    {
        relations.Set(userId, otherId, remaining);
        notifications.Withdraw(userId, otherId);
        notifications.Send(userId, new Notice(NotificationCodes.RelationChanged, Nothing.Value) { IsPersistent = false });
    }

    private void ForEach(string userId, string?[] ids, Action<string> step)
    {
        // These checks cover the whole list before the first change. After them, a step that
        // throws undoes only its own player; the earlier ones stay committed.
        ThrowUnless(ids.Length <= MostAtOnce, "Too many players at once.");
        ThrowUnless(!ids.Contains(userId), "That is the caller.");
        ThrowUnless(ids.All(id => users.Find(id ?? "") is not null), "There is no such player.", ErrorCode.NotFound);
        foreach (var id in ids)
            database.Transaction(() => step(id!));
    }
}

using Gamehub.Protocol.Ads;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Economy;

namespace Gamehub.Server.Ads;

/// <summary>
/// Issues the response ids of rewarded videos, and pays for each at most once. A player has one open id at a time.
/// </summary>
internal sealed class AdRewards(Database database, Ledger ledger, TimeProvider time)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS ad_responses (
            id TEXT PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES users,
            zone TEXT NOT NULL,
            issued_at INTEGER NOT NULL,
            paid_on INTEGER);
        CREATE INDEX IF NOT EXISTS ad_responses_by_user ON ad_responses (user_id, paid_on);
        """;

    // The video is timed by the player's clock, which may run a little fast.
    private const int ToleranceSeconds = 1;

    private static readonly RpcResult s_limitReached =
        RpcResult.Refused(RpcCodes.DailyLimit, "Today's videos have all been watched.");

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();
    private long Today => Now / TimeSpan.SecondsPerDay;

    public RpcResult Issue(string userId, string zone) => database.Transaction(() =>
    {
        if (zone != RewardedVideo.ShopZone)
            return RpcResult.Refused(RpcCodes.UnknownAd, "There is no such zone.");

        if (HasReachedLimit(userId))
            return s_limitReached;

        var entry = new { id = Guid.NewGuid().ToString(), userId, zone, Now };
        database.Execute("DELETE FROM ad_responses WHERE user_id = @userId AND paid_on IS NULL", entry);
        database.Execute("INSERT INTO ad_responses VALUES (@id, @userId, @zone, @Now, NULL)", entry);
        return RpcResult.Ok(new { ResponseId = entry.id });
    });

    public RpcResult Grant(string userId, string id, string? zone) => database.Transaction(() =>
    {
        var issuedAt = database.First<long?>(
            "SELECT issued_at FROM ad_responses WHERE id = @id AND user_id = @userId AND zone = @zone", new { id, userId, zone });
        if (issuedAt is null)
            return RpcResult.Refused(RpcCodes.UnknownAd, "No such video was issued to this player.");

        if (Now - issuedAt < RewardedVideo.Seconds - ToleranceSeconds)
            return RpcResult.Refused(RpcCodes.AdNotWatched, "The video cannot have ended yet.");

        if (ledger.Book(userId, $"ad:{id}", new Change { Chips = RewardedVideo.Chips }) != Booking.Applied)
            return RpcResult.Refused(RpcCodes.AlreadyRewarded, "This video has been paid for.");

        database.Execute("UPDATE ad_responses SET paid_on = @Today WHERE id = @id", new { id, Today });
        return RpcResult.Ok(new { RewardedVideo.Chips });
    });

    // Checking at the issue is enough: the one open id was issued below the limit, and nothing else can be paid meanwhile.
    private bool HasReachedLimit(string userId) => RewardedVideo.DailyLimit <= database.First<long>(
        "SELECT count(*) FROM ad_responses WHERE user_id = @userId AND paid_on = @Today", new { userId, Today });
}

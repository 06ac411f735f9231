/*
 * Checks when a rewarded video pays: a player requests an id, the server's clock is moved on by
 * the video's length, and the id is claimed. Request and Claim reduce the RPC answers to strings,
 * so the tests compare plain codes. xUnit creates the class anew for each test, which gives each
 * its own server, clock and wallets.
 */
using Gamehub.Protocol.Ads;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Economy;

namespace Gamehub.Server.Tests.Ads;

public sealed class AdRewardTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task AVideoPaysOnceAndOnlyItsOwnViewerAfterItsLength()
    {
        var (ali, sara) = (await _server.NewPlayer(), await _server.NewPlayer());
        // A second request makes the first id worthless, as the claim on it below shows. Claiming
        // too early is refused but does not use up the id.
        var (replaced, id) = (await Request(ali), await Request(ali));
        Assert.Equal(RpcCodes.AdNotWatched, await Claim(ali, id));

        _server.Time.Advance(TimeSpan.FromSeconds(RewardedVideo.Seconds));
        // These claims come before the rightful ones, so their refusal cannot be due to a spent
        // id, and they must not spend it either.
        string[] strangers =
        [
            await Claim(sara, id),
            await Claim(ali, replaced),
            await Claim(ali, "made up"),
            await Claim(ali, id, null),
        ];
        // Four claims compete for one id; one may succeed, and the wallet must grow by a single
        // reward.
        var codes = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Claim(ali, id)));

        Assert.All(strangers, code => Assert.Equal(RpcCodes.UnknownAd, code));
        Assert.Single(codes, RpcCodes.Ok);
        Assert.Equal(Ledger.StartingChips + RewardedVideo.Chips, _server.Get<Ledger>().WalletOf(ali.UserId).Chips);
    }

    [Fact]
    public async Task TheDailyLimitHoldsUntilTheNextDay()
    {
        // Moves the clock to 01:00 UTC on the next day, well clear of midnight, so that the views
        // below fall on one day. At 15:00, for example, it advances by 25 - 15 = 10 hours.
        _server.Time.Advance(TimeSpan.FromHours(25) - _server.Time.GetUtcNow().TimeOfDay);
        var ali = await _server.NewPlayer();
        for (var i = 0; i < RewardedVideo.DailyLimit; i++)
        {
            var id = await Request(ali);
            _server.Time.Advance(TimeSpan.FromSeconds(RewardedVideo.Seconds));
            Assert.Equal(RpcCodes.Ok, await Claim(ali, id));
        }

        Assert.Equal(RpcCodes.DailyLimit, await Request(ali));
        _server.Time.Advance(TimeSpan.FromDays(1));
        // Only an issued id parses as a Guid; a refusal code would not.
        Assert.True(Guid.TryParse(await Request(ali), out _));
    }

    /// <summary>The response id, or the code of the refusal.</summary>
    private static async Task<string> Request(TestPlayer player)
    {
        var answer = await player.Rpc(RpcIds.AdsRequest, new { zone_id = RewardedVideo.ShopZone });
        var isIssued = answer.GetProperty("success").GetBoolean();
        return (isIssued ? answer.GetProperty("data").GetProperty("response_id") : answer.GetProperty("code")).GetString()!;
    }

    private static async Task<string> Claim(TestPlayer player, string id, string? zone = RewardedVideo.ShopZone) =>
        (await player.Rpc(RpcIds.AdsReward, new { response_id = id, zone_id = zone })).GetProperty("code").GetString()!;
}

/*
 * Binds the two rewarded-video RPCs to AdRewards: one issues a response id, the other pays for it.
 */
using Gamehub.Protocol.Rpc;

namespace Gamehub.Server.Ads;

internal sealed class AdsFeature : IFeature
{
    public string Schema => AdRewards.Schema;

    public void AddServices(IServiceCollection services) => services.AddSingleton<AdRewards>();

    public void Map(Api api)
    {
        var rewards = api.Get<AdRewards>();
        api.Rpc<AdRequest>(RpcIds.AdsRequest, (caller, request) => rewards.Issue(caller.UserId, request.ZoneId));
        api.Rpc<RewardRequest>(
            RpcIds.AdsReward, (caller, request) => rewards.Grant(caller.UserId, request.ResponseId, request.ZoneId));
    }

    private sealed record AdRequest(string ZoneId);

    /// <summary>
    /// A zone left out stays null, which equals no stored zone in SQL, so Grant refuses it.
    /// </summary>
    private sealed record RewardRequest(string ResponseId, string? ZoneId = null);
}

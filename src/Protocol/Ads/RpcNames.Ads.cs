/*
 * Adds the entries for ads to the partial classes RpcIds and RpcCodes, where each name must be
 * unique.
 */
namespace Gamehub.Protocol.Rpc;

public static partial class RpcIds
{
    public const string AdsRequest = "ads_request";
}

public static partial class RpcCodes
{
    public const string UnknownAd = "UNKNOWN_AD";
    public const string AdNotWatched = "AD_NOT_WATCHED";
    public const string AlreadyRewarded = "ALREADY_REWARDED";
    public const string DailyLimit = "DAILY_LIMIT";
}

namespace Gamehub.Protocol.Ads;

/// <summary>The one rewarded video, as the shop offers it and the server pays for it.</summary>
public static class RewardedVideo
{
    public const string ShopZone = "shop_rewarded_video";
    public const int Seconds = 12;
    public const int Chips = 250;

    /// <summary>Rewards for each player and day, by universal time.</summary>
    public const int DailyLimit = 5;
}

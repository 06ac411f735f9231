using Gamehub.Client.Analytics;
using Gamehub.Protocol.Items;

namespace Gamehub.Content.Analytics;


/// <summary>The analytics settings, and the words that the scenes' reports share.</summary>
public static class Reports
{
    /// <summary>The item types of resource reports.</summary>
    public const string ShopItem = "shop", Match = "match", Ad = "ad";

    // The reports stay in the data folder, so a key opens nothing: it only switches its client on.
    private const string LocalKey = "local";

    public static void Register() => Resources.Register(AnalyticsSettings.ResourcesPath, () => new AnalyticsSettings
    {
        Name = nameof(AnalyticsSettings),
        insightorApiKey = LocalKey,
        playstatsAndroidGameKey = LocalKey,
        playstatsAndroidSecretKey = LocalKey,
        resourceCurrencies = [Currencies.Chips, Currencies.Gems],
        resourceItemTypes = [ShopItem, Match, Ad],
    });
}

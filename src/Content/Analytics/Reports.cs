using Gamehub.Client.Analytics;
using Gamehub.Client.Ui.Tutorial;
using Gamehub.Content.Account;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Modes;

namespace Gamehub.Content.Analytics;

/// <summary>The analytics settings, and the reports that the scenes make.</summary>
public static class Reports
{
    // The item types of resource reports.
    public const string ShopItem = "shop";
    public const string Match = "match";
    public const string Ad = "ad";

    // The reports stay in the data folder, so a key opens nothing: it only switches its client on.
    private const string LocalKey = "local";

    public static InstructionList SignedIn =>
    [
        new InstructionAnalyticsSetUserId { m_UserId = Player.UserId },
        new InstructionAnalyticsLogEvent
        {
            m_EventName = "sign_in",
            m_ParamKey = "account",
            m_ParamValue = Player.IsGuest.Select(static isGuest => isGuest ? "guest" : "linked"),
        },
    ];

    public static void Register() => Resources.Register(AnalyticsSettings.ResourcesPath, () => new AnalyticsSettings
    {
        Name = nameof(AnalyticsSettings),
        insightorApiKey = LocalKey,
        playstatsAndroidGameKey = LocalKey,
        playstatsAndroidSecretKey = LocalKey,
        resourceCurrencies = [Currencies.Chips, Currencies.Gems],
        resourceItemTypes = [ShopItem, Match, Ad],
    });

    /// <summary>
    /// Names the tutorial's present step: the one that begins, the one at which it is left, or the one after the last.
    /// </summary>
    public static Instruction Tutorial(AnalyticsProgressionStatus status) => new InstructionAnalyticsLogProgression
    {
        m_Status = status,
        m_Progression01 = GameIds.Fistello,
        m_Progression02 = "tutorial",
        m_Progression03 = GetIntegerGetTutorialStep.Create().Select(static step => $"step_{step}"),
    };

    public static Instruction Problem(Getter<string> what, AnalyticsErrorSeverity severity = AnalyticsErrorSeverity.Error) =>
        new InstructionAnalyticsLogError { m_Severity = severity, m_Message = what };

    public static Instruction Spent(Getter<string> currency, Getter<double> amount, string itemType, Getter<string> itemId) =>
        Resource(AnalyticsResourceFlow.Sink, currency, amount, itemType, itemId);

    public static Instruction Earned(Getter<double> chips, string itemType, Getter<string> itemId) =>
        Resource(AnalyticsResourceFlow.Source, Currencies.Chips, chips, itemType, itemId);

    private static InstructionAnalyticsLogResource Resource(
        AnalyticsResourceFlow flow, Getter<string> currency, Getter<double> amount, string itemType, Getter<string> itemId) =>
        new() { m_Flow = flow, m_Currency = currency, m_Amount = amount, m_ItemType = itemType, m_ItemId = itemId };
}

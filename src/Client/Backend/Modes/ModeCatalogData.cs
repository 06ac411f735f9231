namespace Gamehub.Client.Backend.Modes;

/// <summary>A record of the mode catalog. It may give a value flat or nested; the flat one holds unless it is 0.</summary>
public sealed class ModeCatalogData
{
    public int modeId;
    public string? gameId;
    public string? displayName;
    public bool comingSoon;
    public int minPlayers;
    public int maxPlayers;
    public int entryChips;
    public int winChips;
    public int expReward;
    public int cupReward;
    public ModeRulesData? rules;
    public ModeIdentityData? identity;
    public ModeMatchData? match;
    public ModeEconomyData? economy;
    public ModeRulesetData? ruleset;

    internal int EffectiveModeId => FlatOr(modeId, identity?.modeId);

    internal int EffectiveMinPlayers => FlatOr(minPlayers, match?.minPlayers);

    internal int EffectiveMaxPlayers => FlatOr(maxPlayers, match?.maxPlayers);

    internal int EffectiveExpReward => FlatOr(expReward, economy?.expReward);

    internal int EffectiveEntryChips => FlatOr(entryChips, economy?.entryChips);

    private static int FlatOr(int flat, int? nested) => flat != 0 ? flat : nested ?? 0;
}

public sealed class ModeRulesData
{
    public int queueTimeoutSec;
}

public sealed class ModeIdentityData
{
    public string? displayName;
    public string? gameId;
    public int modeId;
}

public sealed class ModeMatchData
{
    public int maxPlayers;
    public int minPlayers;
    public bool privateMatchAllowed;
    public bool voiceChat;
}

public sealed class ModeEconomyData
{
    public int cupReward;
    public int entryChips;
    public int expReward;
    public int minHumansForPayout;
    public string? poolComposition;
    public ModeRewardPolicyData? rewardPolicy;
    public int winChips;
}

public sealed class ModeRewardPolicyData
{
    public string? chipsStrategy;
    public string? cupAward;
    public float loserXpPercent;
}

public sealed class ModeRulesetData
{
    public string? @ref;
    public ModeRuntimeRulesData? runtime;
    public int version;
}

public sealed class ModeRuntimeRulesData
{
    public int afkDisconnectThresholdSec;
    public bool afkEnabled;
    public string? playMode;
    public int winScore;
}

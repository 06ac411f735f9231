/*
 * Holds the match settings synced from the server: mode, stakes, rewards, voice chat and rules.
 * The constructor binds the plain keys, while the rules are handled in the two overridden hooks,
 * from the spawn data first and from updates later. When the rules value is not usable, both hooks
 * build the map from separate keys of the object.
 */
using System.Collections;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Matches;

/// <summary>What the server fixed when it made the match.</summary>
public sealed class NetworkMatchConfig : NetworkBehavior
{
    private const string RulesKey = "rules";

    private static readonly string[] s_flattenedRules =
        ["perTurnTimeout", "targetTricks", "gameTargetRounds", "trumpCallTimeout"];

    public NetworkMatchConfig()
    {
        Sync("mode", RequireText, value => Mode = value).AtSpawn(AsText);
        Sync("modeId", RequireInt, value => ModeId = value).AtSpawn(AsInt);
        Sync("entryChips", ToInt, value => EntryChips = value).AtSpawn(AsInt);
        Sync("winChips", ToInt, value => WinChips = value).AtSpawn(AsInt);
        Sync("expReward", ToInt, value => ExpReward = value).AtSpawn(AsInt);
        Sync("cupReward", ToInt, value => CupReward = value).AtSpawn(AsInt);
        Sync("ruleSetHash", RequireText, value => RuleSetHash = value).AtSpawn(AsText);
        // An update turns voice chat on with a boolean true or the exact text "true"; "True" or 1
        // count as off. The spawn converter accepts only the boolean.
        Sync("voiceChat", value => value is true or "true", value => VoiceChat = value).AtSpawn(value => value is true)
            .Always().Raises(InGameEventsHelper.MatchVoiceChatChangedCall);
    }

    public string? Mode { get; private set; }
    public int ModeId { get; private set; }
    public int EntryChips { get; private set; }
    public int WinChips { get; private set; }
    public int ExpReward { get; private set; }
    public int CupReward { get; private set; }
    public string? RuleSetHash { get; private set; }
    public bool VoiceChat { get; private set; }
    public IReadOnlyDictionary<string, object?>? Rules { get; private set; }

    /// <summary>
    /// The fallback is for an absent rule only. A rule that is present but unreadable gives 0, as
    /// ToInt does: "15" gives 15, "abc" gives 0.
    /// </summary>
    public int GetIntRule(string key, int fallback) =>
        Rules is not null && Rules.TryGetValue(key, out var rule) ? ToInt(rule) : fallback;

    public override void OnClientStart()
    {
        base.OnClientStart();
        Log.Message(Data.TryGetValue(RulesKey, out var rules)
            ? $"[NetworkMatchConfig] Raw 'rules' type: {rules?.GetType().ToString() ?? "null"}"
            : "[NetworkMatchConfig] No 'rules' key present in spawn data");
        // Without the key, rules is null here and the flattened keys are used. An empty map is
        // still a map and is kept.
        Rules = ToRules(rules) ?? FlattenedRules();
        // Announced even when false, so listeners learn the starting state.
        InGameEventsHelper.MatchVoiceChatChangedCall(VoiceChat);
    }

    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        base.OnPropertyUpdated(propertyName, value);
        // The base ignores this key because it was not declared with Sync. Here an empty map also
        // leads to the flattened keys.
        if (propertyName == RulesKey)
            Rules = ToRules(value) is { Count: > 0 } rules ? rules : FlattenedRules();
    }

    private static IReadOnlyDictionary<string, object?>? ToRules(object? value)
    {
        if (value is string)
            Log.Warning("[NetworkMatchConfig] 'rules' arrived as string; consider parsing JSON if expected.");
        // A map with the expected type is returned itself, not copied. Any other dictionary is
        // copied, and its entries without a text key are dropped.
        return AsMap(value)
            ?? (value is IDictionary map ? map.Keys.OfType<string>().ToDictionary(key => key, key => map[key]) : null);
    }

    private Dictionary<string, object?> FlattenedRules()
    {
        // Takes only the keys the object holds, so GetIntRule still uses its fallback for the
        // others.
        var rules = s_flattenedRules.Where(Data.ContainsKey).ToDictionary(key => key, object? (key) => ToInt(Data[key]));
        if (rules.Count > 0)
            Log.Message("[NetworkMatchConfig] Built Rules from flattened fields as a fallback.");
        return rules;
    }
}

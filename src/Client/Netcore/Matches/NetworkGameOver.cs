/*
 * Mirrors the match result the server syncs: winning team, duration and rewards by user id. The
 * constructor binds each key to its converter and property, and passes new rewards to the hub's
 * game-over event. Rewards that came with the spawn are announced by OnClientStart.
 */
using System.Globalization;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Matches;

/// <summary>The result of a match.</summary>
public sealed class NetworkGameOver : NetworkBehavior
{
    public NetworkGameOver()
    {
        // RequireInt throws on anything but a 32-bit integer, while AsInt, given for the spawn
        // value, yields 0.
        Sync("winnerTeam", RequireInt, value => WinnerTeam = value).AtSpawn(AsInt);
        Sync("matchDurationSec", ToNumber, value => MatchDurationSec = value).AtSpawn(AsInt);
        Sync("rewards", ParseRewards, value => Rewards = value).Always().Raises(InGameEventsHelper.OnGameOverCall);
    }

    public int WinnerTeam { get; private set; }

    public int MatchDurationSec { get; private set; }

    /// <summary>By user id, in the server's order.</summary>
    public IReadOnlyDictionary<string, RewardDelta> Rewards { get; private set; } = new Dictionary<string, RewardDelta>();

    public override void OnClientStart()
    {
        base.OnClientStart();
        // The base call has to come first, as it fills Rewards from the spawn data. An empty map
        // is not announced.
        if (Rewards.Count > 0)
            InGameEventsHelper.OnGameOverCall(Rewards);
    }

    /// <summary>
    /// Builds a new map each time; a value that is no map gives an empty one, and a user whose
    /// entry is no map is left out. Missing chips, xp, cup and winner read as 0 or false, but an
    /// unconvertible one throws and ends the whole parse.
    /// </summary>
    private static IReadOnlyDictionary<string, RewardDelta> ParseRewards(object? value)
    {
        Dictionary<string, RewardDelta> rewards = [];
        foreach (var (userId, member) in AsMap(value) ?? Enumerable.Empty<KeyValuePair<string, object?>>())
        {
            if (AsMap(member) is not { } fields)
                continue;

            rewards[userId] = new RewardDelta
            {
                chips = ToNumber(fields.GetValueOrDefault("chips")),
                xp = ToNumber(fields.GetValueOrDefault("xp")),
                cup = ToNumber(fields.GetValueOrDefault("cup")),
                winner = Convert.ToBoolean(fields.GetValueOrDefault("winner"), CultureInfo.InvariantCulture),
                rank = ToOptionalNumber(fields.GetValueOrDefault("rank")),
                teamId = ToOptionalNumber(fields.GetValueOrDefault("teamId")),
            };
        }

        return rewards;
    }

    /// <summary>
    /// Null gives 0 and halves round to even, so 2.5 gives 2 and 3.5 gives 4; unreadable text or
    /// overflow throws.
    /// </summary>
    private static int ToNumber(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps an absent or unreadable number apart from a real 0, so the result rows can sort such a
    /// rank last.
    /// </summary>
    private static int? ToOptionalNumber(object? value)
    {
        try
        {
            return value is null ? null : ToNumber(value);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>What one user won or lost.</summary>
    public sealed record RewardDelta
    {
        public int chips { get; init; }
        public int xp { get; init; }
        public int cup { get; init; }
        public bool winner { get; init; }
        public int? rank { get; init; }
        public int? teamId { get; init; }
    }
}

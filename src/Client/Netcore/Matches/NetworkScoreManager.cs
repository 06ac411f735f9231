/*
 * Mirrors the match's ids, mode, score table and the map from users to player objects. The
 * constructor ties each key to a converter, a property and an event, so the base class's hooks do
 * all the work.
 */
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Matches;

/// <summary>The match's score table, and which player object is whose.</summary>
public sealed class NetworkScoreManager : NetworkBehavior
{
    public NetworkScoreManager()
    {
        // For the three texts, TextForm also accepts other kinds such as numbers, while AsText,
        // given for the spawn value, turns them into null.
        Sync("matchId", TextForm, value => MatchId = value).AtSpawn(AsText).Raises(value => OnMatchIdChanged?.Invoke(value));
        Sync("mode", TextForm, value => Mode = value).AtSpawn(AsText).Raises(value => OnModeChanged?.Invoke(value));
        Sync("roundManagerId", TextForm, value => RoundManagerId = value).AtSpawn(AsText)
            .Raises(value => OnRoundManagerIdChanged?.Invoke(value));
        // An unreadable score becomes 0 and keeps its entry.
        Sync("playerScores", value => Converted(value, ToInt), map => PlayerScores = map).Always()
            .Raises(map => OnPlayerScoresChanged?.Invoke(map));
        Sync("userToPlayerObj", value => Converted(value, TextForm), map => UserToPlayerObj = map).Always()
            .Raises(map => OnUserToPlayerMapChanged?.Invoke(map));
    }

    public event Action<string?>? OnMatchIdChanged;
    public event Action<string?>? OnModeChanged;
    public event Action<string?>? OnRoundManagerIdChanged;
    public event Action<IReadOnlyDictionary<string, int>>? OnPlayerScoresChanged;
    public event Action<IReadOnlyDictionary<string, string?>>? OnUserToPlayerMapChanged;

    public string? MatchId { get; private set; }
    public string? Mode { get; private set; }
    public string? RoundManagerId { get; private set; }
    public IReadOnlyDictionary<string, int> PlayerScores { get; private set; } = new Dictionary<string, int>();
    public IReadOnlyDictionary<string, string?> UserToPlayerObj { get; private set; } = new Dictionary<string, string?>();

    /// <summary>
    /// Builds a new map each time, so an update replaces the old one and entries it lacks
    /// disappear. A value that is no map gives an empty one, never null. With ToInt, "3" gives 3
    /// and 2.6 gives 3.
    /// </summary>
    private static Dictionary<string, T> Converted<T>(object? value, Func<object?, T> convert) =>
        AsMap(value)?.ToDictionary(member => member.Key, member => convert(member.Value)) ?? [];
}

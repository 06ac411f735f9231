/*
 * Mirrors the teams' tricks and rounds won, the target and the round winner from the server. The
 * constructor ties each key to a converter, a property and its events, and the two maps also pass
 * through AnnounceTeams, which reports teams singly. OnClientStart sets _isSpawning around the
 * base call, so handlers that run within it can tell a spawn value from a later change.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;
using TeamMap = System.Collections.Generic.IReadOnlyDictionary<int, int>;

namespace Gamehub.Client.Cards.Table;

/// <summary>
/// Tricks and rounds by team. A map is replaced, never edited, so a listener may keep the one that it was handed.
/// </summary>
public sealed class NetworkRoundManager : NetworkBehavior
{
    private bool _isSpawning;

    public NetworkRoundManager()
    {
        // Property initialisers run before the constructor body, so TeamTricks already holds a map
        // here. The events are named inside lambdas so that they are read when a value arrives;
        // read now, they would be null, with nobody subscribed yet.
        Sync(CardKeys.TeamTricks, ToTeamMap, value => TeamTricks = value).Initially(TeamTricks).AlsoAtSpawn()
            .Raises(map => OnTeamTricksChanged?.Invoke(map))
            .Raises((before, now) => AnnounceTeams(before, now, OnTeamTricksChangedTeam));
        Sync(CardKeys.TeamRoundsWon, ToTeamMap, value => TeamRoundsWon = value).Initially(TeamRoundsWon).AlsoAtSpawn()
            .Raises(map => InGameEventsHelper.OnGameRoundChangedCall(map, _isSpawning))
            .Raises((before, now) => AnnounceTeams(before, now, OnTeamRoundsWonChangedTeam));
        Sync(CardKeys.TargetTricks, ToInt, value => TargetTricks = value).Always().AlsoAtSpawn()
            .Raises(value => OnTargetChanged?.Invoke(value));
        Sync(CardKeys.RoundWinner, ToNullableInt, value => RoundWinner = value).Always().AlsoAtSpawn()
            .Raises(value => OnRoundWinnerChanged?.Invoke(value));
    }

    public event Action<TeamMap>? OnTeamTricksChanged;

    /// <summary>The team and its count.</summary>
    public event Action<int, int>? OnTeamTricksChangedTeam;

    /// <inheritdoc cref="OnTeamTricksChangedTeam"/>
    public event Action<int, int>? OnTeamRoundsWonChangedTeam;

    public event Action<int>? OnTargetChanged;
    public event Action<int?>? OnRoundWinnerChanged;

    /// <summary>In the current round.</summary>
    public TeamMap TeamTricks { get; private set; } = ToTeamMap(null);

    public TeamMap TeamRoundsWon { get; private set; } = ToTeamMap(null);
    public int TargetTricks { get; private set; }
    public int? RoundWinner { get; private set; }

    public override void OnClientStart()
    {
        _isSpawning = true;
        try
        {
            base.OnClientStart();
        }
        finally
        {
            // Lowered even when a handler throws, or later updates would go on being announced as
            // spawn values.
            _isSpawning = false;
        }
    }

    private static TeamMap ToTeamMap(object? value)
    {
        // Teams 1 and 2 are present from the start, at 0 unless the value names them, and
        // AnnounceTeams relies on that. A map is read by its keys and a list by position from 1,
        // so the list [3, 5] gives team 1 three and team 2 five.
        var counts = new OrderedDictionary<int, int> { [1] = 0, [2] = 0 };
        var entries = AsMap(value)?.Select(entry => (ToInt(entry.Key), entry.Value))
            ?? Elements(value).Select((count, i) => (i + 1, count));
        foreach (var (team, count) in entries)
            counts[team] = ToInt(count);
        return counts;
    }

    private void AnnounceTeams(TeamMap before, TeamMap now, Action<int, int>? announce)
    {
        foreach (var (team, count) in now)
        {
            // During the spawn each team in the map is announced, even at 0. Later only teams 1
            // and 2 are, and only on a change: from 2 and 0 to 3 and 0, team 1 alone is reported.
            // The team test must precede the lookup, which would throw for a team that the earlier
            // map lacks.
            if (_isSpawning || team is 1 or 2 && count != before[team])
                announce?.Invoke(team, count);
        }
    }
}

/*
 * Mirrors score keys into properties and announces their changes. The constructor binds each key
 * to a property and an event, and the property is stored before the handlers run. Values from the
 * spawn are stored silently, so a listener must read the properties once for the starting state.
 */
using Gamehub.Client.Fistello.Rules;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Players;

/// <summary>The score of a player or of a team.</summary>
public sealed class NetworkPlayerScore : NetworkBehavior
{
    public NetworkPlayerScore()
    {
        // The announcements run in this order: when 10 becomes 15, OnScoreChanged gets 15, then
        // the helper gets 10 and 15. A repeated 15 raises neither.
        Sync("score", ToInt, value => Score = value)
            .Raises(value => OnScoreChanged?.Invoke(value))
            .Raises((previous, current) => InGameEventsHelperFistello.OnTeamScoreChangedCall(this, previous, current));
        Sync("chips", ToInt, value => Chips = value).Raises(value => OnChipsChanged?.Invoke(value));
        Sync("maxScore", ToInt, value => MaxScore = value).Raises(value => OnMaxScoreChanged?.Invoke(value));
        Sync("teamId", ToInt, value => TeamId = value).Raises(value => OnTeamIdChanged?.Invoke(value));
        Sync("playerUserId", TextForm, value => PlayerUserId = value).Raises(value => OnPlayerUserIdChanged?.Invoke(value));
    }

    public event Action<int>? OnScoreChanged;
    public event Action<int>? OnChipsChanged;
    public event Action<int>? OnMaxScoreChanged;
    public event Action<int>? OnTeamIdChanged;
    public event Action<string?>? OnPlayerUserIdChanged;

    public int Score { get; private set; }
    public int Chips { get; private set; }
    public int MaxScore { get; private set; }
    public int TeamId { get; private set; }
    public string? PlayerUserId { get; private set; }
}

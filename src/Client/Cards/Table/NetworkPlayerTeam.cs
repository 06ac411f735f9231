using Gamehub.Client.Netcore;
using Gamehub.Protocol.Cards;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Cards.Table;

/// <summary>
/// Mirrors a player's team number and leader flag from the server: each synced key converts its
/// value, keeps it in a property and raises an event, at the spawn as well as on later changes.
/// </summary>
public sealed class NetworkPlayerTeam : NetworkBehavior
{
    public NetworkPlayerTeam()
    {
        Sync(CardKeys.TeamId, ToInt, value => TeamId = value).AlsoAtSpawn().Raises(value => OnTeamChanged?.Invoke(value));
        Sync(CardKeys.IsTeamLeader, ToBool, value => IsTeamLeader = value).AlsoAtSpawn()
            .Raises(value => OnTeamLeaderChanged?.Invoke(value));
    }

    public event Action<int?>? OnTeamChanged;
    public event Action<bool>? OnTeamLeaderChanged;

    public int TeamId { get; private set; }
    public bool IsTeamLeader { get; private set; }
}

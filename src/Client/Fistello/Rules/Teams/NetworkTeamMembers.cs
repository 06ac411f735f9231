/*
 * Keeps a team's member ids and the ids of its current seeker and dealer in step with synced
 * values, and raises an event when one is updated. Only ids are stored; the two lookup methods
 * turn them into live objects through ClientNetwork when asked.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Rules.SyncedValues;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>A team's characters, by their network ids, and which of them seeks or deals.</summary>
public sealed class NetworkTeamMembers : NetworkBehavior
{
    public NetworkTeamMembers()
    {
        Sync(FistelloKeys.Members, Texts, ids => Members = ids).Always().AlsoAtSpawn()
            .Raises(ids => OnMembersChanged?.Invoke(ids));
        // The seeker, unlike the dealer, is also reported through the static helper.
        Sync(FistelloKeys.Seeker, NonEmptyText, id => CurrentSeekerCharacterId = id)
            .Raises(id => OnCurrentSeekerChanged?.Invoke(id))
            .Raises(id => InGameEventsHelperFistello.OnCurrentSeekerCharacterChangedCall(this, id));
        Sync(FistelloKeys.Dealer, NonEmptyText, id => CurrentDealerCharacterId = id)
            .Raises(id => OnCurrentDealerChanged?.Invoke(id));
    }

    public event Action<IReadOnlyList<string>>? OnMembersChanged;

    public event Action<string?>? OnCurrentSeekerChanged;

    public event Action<string?>? OnCurrentDealerChanged;

    public IReadOnlyList<string> Members { get; private set; } = [];

    public string? CurrentSeekerCharacterId { get; private set; }

    public string? CurrentDealerCharacterId { get; private set; }

    /// <summary>
    /// Looked up afresh at each call. The result is null without a network instance, without an id,
    /// or while no object with that id is registered, so callers must not take a known id for a
    /// present object.
    /// </summary>
    public NetworkObject? GetCurrentSeeker() => ClientNetwork.Instance?.Find(CurrentSeekerCharacterId);

    public NetworkObject? GetCurrentDealer() => ClientNetwork.Instance?.Find(CurrentDealerCharacterId);
}

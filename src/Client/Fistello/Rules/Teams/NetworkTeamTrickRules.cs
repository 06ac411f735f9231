/*
 * Holds what the server says of a team's blank plays, trick mode, trick role and permitted
 * requests, and raises an event as each is updated. The constructor ties each key to a parser, a
 * setter and its callbacks. Simple values are replaced, whereas the permission map is refilled in
 * place.
 */
using Gamehub.Client.Netcore;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;
using Keys = Gamehub.Protocol.Fistello.FistelloKeys;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>A team's part in the current trick, and what it may still ask for.</summary>
public sealed class NetworkTeamTrickRules : NetworkBehavior
{
    /// <summary>
    /// Never replaced, only refilled, because RequestCanPerform hands out this very instance.
    /// </summary>
    private readonly Dictionary<string, bool> _requestCanPerform = [];

    public NetworkTeamTrickRules()
    {
        Sync(Keys.BlankPlayMax, ToInt, value => BlankPlayMax = value).Raises(value => OnBlankPlayMaxChanged?.Invoke(value));
        // The remaining count, unlike the maximum, is also reported through the static helper.
        Sync(Keys.BlankPlayRemaining, ToInt, value => BlankPlayRemaining = value)
            .Raises(value => OnBlankPlayRemainingChanged?.Invoke(value))
            .Raises(value => InGameEventsHelperFistello.OnBlankPlayRemainingChangedCall(this, value));
        Sync(Keys.TrickMode, TextForm, value => TrickMode = value).Raises(value => OnTrickModeChanged?.Invoke(value));
        Sync(Keys.TrickRole, TextForm, value => TrickRole = value).Raises(value => OnTrickRoleChanged?.Invoke(value));
        // The event carries a copy taken after the refill, so a subscriber may keep it as a record
        // of that moment, unlike the property.
        Sync(Keys.RequestCanPerform, SyncedValues.Flags, Refill).Always().AlsoAtSpawn()
            .Raises(_ => OnRequestCanPerformChanged?.Invoke(_requestCanPerform.ToDictionary()));
    }

    public event Action<int>? OnBlankPlayMaxChanged;
    public event Action<int>? OnBlankPlayRemainingChanged;
    public event Action<string?>? OnTrickModeChanged;
    public event Action<string?>? OnTrickRoleChanged;
    public event Action<IReadOnlyDictionary<string, bool>>? OnRequestCanPerformChanged;

    public int BlankPlayMax { get; private set; }
    public int BlankPlayRemaining { get; private set; }
    public string? TrickMode { get; private set; }
    public string? TrickRole { get; private set; }
    /// <summary>The live map: a reader that keeps it sees every later update.</summary>
    public IReadOnlyDictionary<string, bool> RequestCanPerform => _requestCanPerform;

    private void Refill(Dictionary<string, bool> flags)
    {
        // Clearing first drops actions that the new map no longer names: a and b followed by a
        // alone leaves just a. The argument must be another dictionary than the field, or this
        // would empty it too.
        _requestCanPerform.Clear();
        foreach (var (action, allowed) in flags)
            _requestCanPerform[action] = allowed;
    }
}

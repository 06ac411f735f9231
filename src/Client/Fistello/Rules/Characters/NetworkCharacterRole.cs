/*
 * Keeps a character's role list and its count of filled teammates in step with two synced keys.
 * Parse cleans the list, and Announce compares it with the former one to raise the added, removed
 * and changed events. The count has an event of its own and can also be applied locally.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Fistello.Rules.SyncedValues;

namespace Gamehub.Client.Fistello.Rules.Characters;

/// <summary>A character's roles in the trick, in lower case, and how many teammates it has filled.</summary>
public sealed class NetworkCharacterRole : NetworkBehavior
{
    private readonly SyncedKey<int> _filledCount;
    private string[] _roles = [];

    public NetworkCharacterRole()
    {
        Sync(FistelloKeys.Roles, Parse, roles => _roles = roles).Initially([]).Always().AlsoAtSpawn().Raises(Announce);
        _filledCount = Sync(FistelloKeys.FilledTeammateCount, ToCount, count => FilledTeammateCount = count).AppliedAtSpawn()
            .Raises(count => OnFilledTeammateCountChanged?.Invoke(count));
    }

    public event Action<IReadOnlyList<string>>? OnRolesChanged;

    public event Action<string>? OnRoleAdded;

    public event Action<string>? OnRoleRemoved;

    public event Action<int>? OnFilledTeammateCountChanged;

    public IReadOnlyList<string> Roles => _roles;

    /// <summary>The last role of the last list that had any.</summary>
    public string? role { get; private set; }

    public int FilledTeammateCount { get; private set; }

    /// <summary>
    /// Stored roles are in lower case, so the argument is lowered to match.
    /// </summary>
    public bool HasRole(string? role) => role is not null && _roles.Contains(role.ToLowerInvariant());

    public void SelectAsSeeker() => SendCommand(FistelloCommands.SelectAsSeeker);

    public void SetFilledTeammateCount(int value) => _filledCount.Apply(value);

    /// <summary>
    /// Lowering comes before Distinct, so two spellings that differ only in case leave one entry.
    /// </summary>
    private static string[] Parse(object? value) =>
        [.. Texts(value).Where(text => text.Length > 0).Select(text => text.ToLowerInvariant()).Distinct()];

    private void Announce(string[] previous, string[] current)
    {
        // Order is ignored here: going from [a, b] to [b, c] adds c and removes a, while a mere
        // reordering raises neither event.
        foreach (var added in current.Except(previous))
            OnRoleAdded?.Invoke(added);

        foreach (var removed in previous.Except(current))
            OnRoleRemoved?.Invoke(removed);

        // An empty list keeps the former role. Handlers of the two events above still see the old
        // value; those of OnRolesChanged see the new one.
        role = current.LastOrDefault() ?? role;
        OnRolesChanged?.Invoke(current);
    }
}

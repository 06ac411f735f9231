/*
 * Turns synced snapshots of a team's suggestions into events for single changes. Parse reads a
 * snapshot into entries, and Announce compares it with the one before, by id, and reports each
 * difference through the static helper. After those reports it raises this object's own event with
 * the whole list. The version number is synced under a key of its own and plays no part in the
 * comparison.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using Fields = Gamehub.Protocol.Fistello.SuggestionFields;

namespace Gamehub.Client.Fistello.Rules.Teams;

/// <summary>A team's live suggestions. Each snapshot becomes adds and updates, in its own order, and then removes.</summary>
public sealed class NetworkTeamSuggestions : NetworkBehavior
{
    public const string Added = "add";
    public const string Updated = "update";
    public const string Removed = "remove";

    public NetworkTeamSuggestions()
    {
        Sync(FistelloKeys.Suggestions, Parse, entries => Suggestions = entries).Initially([]).Always().AlsoAtSpawn()
            .Raises(Announce);
        Sync(FistelloKeys.SuggestionsVersion, NetworkBehaviorUtility.ToInt, version => SuggestionsVersion = version)
            .Raises(version => OnSuggestionsVersionChanged?.Invoke(version));
    }

    public event Action<IReadOnlyList<SuggestionEntry>>? OnSuggestionsChanged;

    public event Action<int>? OnSuggestionsVersionChanged;

    public IReadOnlyList<SuggestionEntry> Suggestions { get; private set; } = [];

    public int SuggestionsVersion { get; private set; }

    /// <summary>
    /// The nine text arguments are matched by position alone, so a swapped pair would still
    /// compile. Keep them in the order of the record's parameters.
    /// </summary>
    private static SuggestionEntry[] Parse(object? value) =>
    [
        .. NetworkBehaviorUtility.Maps(value).Select(record => new SuggestionEntry(
            record.Text(Fields.Id),
            record.Text(Fields.Type),
            record.Text(Fields.FromCharacterId),
            record.Text(Fields.FromCharacterName),
            record.Text(Fields.TargetId),
            record.Text(Fields.ParentTargetId),
            record.Text(Fields.StackId),
            record.Text(Fields.StyleId),
            record.Text(Fields.MessageKey),
            record.Number(Fields.CreatedAt),
            record.Number(Fields.ExpiresAt))),
    ];

    /// <summary>
    /// Of two entries with one id the later wins, in the place of the first. One without an id is never announced.
    /// </summary>
    private static OrderedDictionary<string, SuggestionEntry> ById(SuggestionEntry[] entries)
    {
        // Setting an existing key keeps its position: entries a1, b, a2, where a1 and a2 share an
        // id, give a2, b.
        OrderedDictionary<string, SuggestionEntry> index = [];
        foreach (var entry in entries.Where(entry => !string.IsNullOrEmpty(entry.Id)))
            index[entry.Id!] = entry;

        return index;
    }

    private void Announce(SuggestionEntry[] previous, SuggestionEntry[] current)
    {
        // With A and B before, and a changed B and a new C after, the calls are: update B, add C,
        // remove A. The lists handed out are copies of the raw snapshot, so they still hold
        // duplicates and entries without an id.
        var (before, after) = (ById(previous), ById(current));
        // Records compare by all their fields, so one changed field makes an update. An id that is
        // missing from the old index yields the default entry, whose id is null, so a new entry
        // always differs from it.
        foreach (var (id, entry) in after.Where(pair => before.GetValueOrDefault(pair.Key) != pair.Value))
            InGameEventsHelperFistello.OnTeamSuggestionChangedCall(
                this, before.ContainsKey(id) ? Updated : Added, entry, [.. current]);

        // A removed entry is passed as it last stood, while the list beside it is the new one.
        foreach (var (_, entry) in before.Where(pair => !after.ContainsKey(pair.Key)))
            InGameEventsHelperFistello.OnTeamSuggestionChangedCall(this, Removed, entry, [.. current]);

        OnSuggestionsChanged?.Invoke([.. current]);
    }

    /// <summary>Times are the server's seconds. A suggestion goes when the server drops it, not when it expires here.</summary>
    public readonly record struct SuggestionEntry(
        string? Id, string? Type, string? FromCharacterId, string? FromCharacterName, string? TargetId, string? ParentTargetId,
        string? StackId, string? StyleId, string? MessageKey, double CreatedAtSec, double ExpiresAtSec);
}

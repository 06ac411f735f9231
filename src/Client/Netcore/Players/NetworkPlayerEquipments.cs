/*
 * Keeps a player's items as a short, cleaned list that travels under one key. A local change ends
 * in SetEquipments, which sanitises the entries, replaces the list, announces it and then writes
 * it to the key as maps. A received value is cleaned by the same Sanitise through Parse, then
 * stored and announced by the synced key.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Protocol.Matches;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Netcore.Players;

/// <summary>A player's visible cosmetic items. The owner writes the list; on another's copy the writers do nothing.</summary>
public sealed class NetworkPlayerEquipments : NetworkBehavior
{
    public const int MaxItems = 20;
    public const int MaxLen = 96;

    private const string Key = MatchKeys.Equipments;

    private readonly List<Entry> _equipments = [];

    public NetworkPlayerEquipments()
    {
        Direction = SyncDirection.ClientToServer;
        // The store does not announce, because Raises does so after it; doing both would run each
        // handler twice.
        Sync(Key, Parse, entries => ReplaceLocalList(entries, announces: false)).Always().Raises(_ => Announce());
    }

    public event Action<IReadOnlyList<Entry>>? OnEquipmentsChanged;

    /// <summary>The live list.</summary>
    public IReadOnlyList<Entry> Equipments => _equipments;

    public void SetEquipments(IEnumerable<Entry>? entries)
    {
        if (!IsOwned)
            return;

        // Sanitise builds a new list before _equipments is cleared, so the entries may be a query
        // over _equipments itself, as in RemoveByCatalog.
        var sound = Sanitise(entries ?? []);
        ReplaceLocalList(sound, announces: true);
        // The map keys must stay the ones that Parse reads.
        SetSyncVar(Key, sound.ConvertAll(object? (entry) =>
            new Dictionary<string, object?> { ["catalog"] = entry.Catalog, ["visual"] = entry.Visual }));
    }

    public void AddOrUpdate(string? catalog, string? visual)
    {
        // An entry that Sanitise drops ends the call here. The cleaned catalog is the one compared
        // below, so " hat " replaces "hat".
        if (Sanitise([new Entry(catalog, visual)]) is not [var entry])
            return;

        List<Entry> entries = [.. _equipments];
        if (entries.FindIndex(other => other.Catalog == entry.Catalog) is >= 0 and var index)
            entries[index] = entry;
        else
            entries.Add(entry);
        // With 20 entries present, a new catalog comes 21st and is cut off by Sanitise, while a
        // known one is still replaced.
        SetEquipments(entries);
    }

    public void RemoveByCatalog(string? catalog)
    {
        if (!string.IsNullOrEmpty(catalog))
            SetEquipments(_equipments.Where(entry => entry.Catalog != catalog));
    }

    public void ClearEquipments() => SetEquipments([]);

    /// <summary>
    /// The first match wins, which matters because Sanitise keeps entries that repeat a catalog.
    /// </summary>
    public bool GetEquipmentByCatalog(string catalog, out Entry entry)
    {
        foreach (var candidate in _equipments)
        {
            entry = candidate;
            if (entry.Catalog == catalog)
                return true;
        }

        // A default struct bypasses the constructor, so its texts are null; use the entry only
        // after a true result.
        entry = default;
        return false;
    }

    /// <summary>
    /// Takes the values of a map, or else what Elements gives, and skips items that are not maps
    /// themselves.
    /// </summary>
    private static List<Entry> Parse(object? value) => Sanitise((AsMap(value)?.Values ?? Elements(value))
        .OfType<IReadOnlyDictionary<string, object?>>()
        .Select(item => new Entry(TextForm(item.GetValueOrDefault("catalog")), TextForm(item.GetValueOrDefault("visual")))));

    /// <summary>
    /// Trimming comes before the length test, so that blank text counts as empty, and Take comes
    /// last, so that dropped entries use up none of the places.
    /// </summary>
    private static List<Entry> Sanitise(IEnumerable<Entry> entries) =>
    [
        .. entries.Select(entry => new Entry(Cut(entry.Catalog), Cut(entry.Visual)))
            .Where(entry => entry.Catalog.Length > 0 && entry.Visual.Length > 0)
            .Take(MaxItems),
    ];

    private static string? Cut(string? text) => text?.Trim() is { } trimmed ? trimmed[..Math.Min(trimmed.Length, MaxLen)] : null;

    private void ReplaceLocalList(List<Entry> entries, bool announces)
    {
        _equipments.Clear();
        _equipments.AddRange(entries);
        if (announces)
            Announce();
    }

    private void Announce()
    {
        OnEquipmentsChanged?.Invoke(_equipments);
        InGameEventsHelperFistello.OnNetworkEquipmentChangedCall(this, _equipments);
    }

    /// <summary>An equipment slot, and the resource to show for it.</summary>
    public readonly record struct Entry
    {
        /// <summary>
        /// Turns null into empty text, which lets Sanitise test the lengths without a null check.
        /// </summary>
        public Entry(string? catalog, string? visual) => (Catalog, Visual) = (catalog ?? "", visual ?? "");

        public string Catalog { get; }
        public string Visual { get; }
    }
}

using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Inventory;

public sealed class EquippedItem
{
    public string? item_id;
    public string? instance_id;
}

/// <summary>The stored record of what is equipped, by slot.</summary>
public sealed class EquippedSlots
{
    public Dictionary<string, EquippedItem?>? slots;
}

/// <summary>One slot and its item. An equipped list holds one of these as JSON text in each element.</summary>
public sealed record EquippedEntry(string? Key, EquippedItem? Value)
{
    public static IEnumerable<string> TextsOf(Dictionary<string, EquippedItem?> slots) =>
        slots.Select(slot => JsonFormat.Records.Write(new EquippedEntry(slot.Key, slot.Value)));
}

namespace Gamehub.Protocol.Items;

/// <summary>The slots in which a player takes blank plays into a match.</summary>
public static class BlankPlaySlots
{
    public const string Prefix = ItemCategories.BlankPlay + "_";
    public const int Count = 6;

    public static IReadOnlyList<string> All { get; } = [.. Enumerable.Range(1, Count).Select(number => Prefix + number)];
}

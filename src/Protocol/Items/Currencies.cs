namespace Gamehub.Protocol.Items;

/// <summary>The values of a shop item's "cost_type".</summary>
public static class Currencies
{
    public const string Chips = "chips";
    public const string Gems = "gems";
}

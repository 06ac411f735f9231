namespace Gamehub.Client.Backend.Inventory;

[Title("Is Male Character Item Id"), Menu("Custom/Inventory/Is Male Character Item Id")]
[Description("Returns true when the character item id uses the male variant")]
public sealed class GetBoolIsMaleCharacterItemId : Getter<bool>
{
    public Getter<string> m_ItemId { get; init; } = "";

    protected override bool Read(Args args)
    {
        var id = m_ItemId.Get(args);
        var parts = id.Split(':') is { Length: > 3 } byColons ? byColons : id.Split('-');
        return parts is [_, _, var variant, _, ..] && variant.Trim().Equals("m", StringComparison.OrdinalIgnoreCase);
    }
}

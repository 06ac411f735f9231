namespace Gamehub.Client.Backend.Inventory;

[Title("Get Currency Type From Item-ID"), Menu("Custom/Inventory/Item/Get Currency Type From Item-ID")]
[Description("Returns Currency Type From Item-ID")]
public sealed class PropertyGetStringGetCurrencyTypeFromItemId : Getter<string>
{
    private static readonly string[] s_currencies = ["chip", "dimond"];

    public Getter<string> m_ItemId { get; init; } = "";

    protected override string Read(Args args) => Array.Find(s_currencies, m_ItemId.Get(args).Contains) ?? "";
}

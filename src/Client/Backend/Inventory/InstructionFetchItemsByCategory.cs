namespace Gamehub.Client.Backend.Inventory;

[Title("Fetch Items from inventory"), Menu("Custom/Inventory/Fetch Items By Category")]
public sealed class InstructionFetchItemsByCategory : InstantInstruction
{
    public Getter<ListVariable?> m_InventoryItems { get; init; } = Getter.None<ListVariable?>();

    public Getter<string> m_Category { get; init; } = "";

    public Getter<ListVariable?> m_CatchItems { get; init; } = Getter.None<ListVariable?>();

    protected override void Execute(ListRun run)
    {
        if (m_InventoryItems.Get(run) is not { } inventory || m_Category.Get(run) is not { Length: > 0 } category)
            return;

        m_CatchItems.Get(run)?.Fill(inventory.Records<InventoryItem>()
            .Where(entry => entry.Record is { } item && InventoryItemUtilities.GetInventoryItemCategory(item) == category)
            .Select(entry => entry.Text));
    }
}

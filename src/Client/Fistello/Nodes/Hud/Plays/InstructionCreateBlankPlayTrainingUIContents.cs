/*
 * Builds the training list from the inventory and the starter plays. OwnedPaths parses each
 * inventory element and yields the visual of the blank plays, Collect loads and deduplicates them,
 * and Execute instantiates one described entry for each, sorted by difficulty.
 */
using Gamehub.Client.Backend.Inventory;
using Gamehub.Protocol.Items;
using Gamehub.Services.Json;

namespace Gamehub.Client.Fistello.Nodes.Hud.Plays;

[Menu("Custom/Training/Create Blank Play Training UI Contents")]
public sealed class InstructionCreateBlankPlayTrainingUIContents : BlankPlayListInstruction
{
    /// <summary>Inventory items as JSON text.</summary>
    public Getter<ListVariable?> m_Inventory { get; init; } = Getter.None<ListVariable?>();

    /// <summary>The template of an entry.</summary>
    public Getter<GameObject?> m_Content { get; init; } = Objects.None;

    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_Inventory.Get(run) is null || (m_Content.Get(run), m_Parent.Get(run)) is not ({ } template, { } parent))
            return;

        // Sorting reads the whole sequence first, so a malformed item throws before any entry is
        // instantiated. Equal difficulties keep the order of Collect, and positions count from 0.
        foreach (var (position, play) in Collect(run).OrderBy(play => play.m_Difficulty.Get(run)).Index())
        {
            template.Instantiate(parent.Transform, entry =>
            {
                // An instance without local variables cannot be described, so it is hidden but
                // keeps its position number.
                if (entry.GetComponent<LocalNameVariables>() is { } variables)
                    Describe(variables, play, position, run);
                else
                    entry.SetActive(false);
            });
        }
    }

    protected override IEnumerable<string?> OwnedPaths(Args args)
    {
        foreach (var element in m_Inventory.Items(args))
        {
            var item =
                JsonFormat.Records.Read<InventoryItem>(element as string) ?? throw new FormatException("Not an inventory item.");
            Log.Message($"{element}");
            if (InventoryItemUtilities.GetInventoryItemCategory(item).IsLike(ItemCategories.BlankPlay))
                yield return InventoryItemUtilities.GetInventoryItemVisualByMetaData(item);
        }
    }
}

/*
 * Turns a list of bundles in JSON text into rows of the shop's scroll view. Without a view, or
 * with an empty collection name, it adds nothing.
 */
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Shop;

/// <summary>Appends a row for each bundle; the rows that are there stay.</summary>
[Menu("Custom/Hud/Menu/Shop/Spawn Shop Bundles")]
public sealed class InstructionSpawnShopBundleContent : InstantInstruction
{
    public Getter<ListVariable?> m_Bundles { get; init; } = Getter.None<ListVariable?>();

    /// <summary>The object with the <see cref="ShopScrollViewAdapter"/>.</summary>
    public Getter<GameObject?> m_ScrollView { get; init; } = Objects.None;

    public Getter<string> m_BundleCollection { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        var name = m_BundleCollection.Get(run);
        // The name is required because each row carries it on to its slots as "bundle_collection".
        if (m_ScrollView.Get<ShopScrollViewAdapter>(run) is not { } view || name.Length == 0)
            return;

        // Texts that read as null are dropped by OfType and get no row.
        foreach (var bundle in m_Bundles.Items<string>(run).Select(JsonFormat.Records.Read<ShopBundle>).OfType<ShopBundle>())
            view.Data.Add(new ShopBundleListItemModel(bundle, name));
    }
}

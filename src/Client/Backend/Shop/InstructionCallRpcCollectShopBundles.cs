using System.Text.Json;
using Gamehub.Client.Backend.Storage;
using Gamehub.Protocol.Storage;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Shop;

/// <summary>Fills a list with the stored bundles, less those that cannot be read. An empty collection stops the list.</summary>
[Menu("Custom/Backend/Shop/RPC/Collect Shop Bundles")]
public sealed class InstructionCallRpcCollectShopBundles : InstructionReadStorageObject
{
    /// <summary>Receives each <see cref="ShopBundle"/> as JSON text.</summary>
    public Getter<ListVariable?> m_Bundles { get; init; } = Getter.None<ListVariable?>();

    public override async Task Run(ListRun run)
    {
        var stored = await ReadListStorageObjects(run);
        if (stored.Count == 0)
        {
            run.Stop();
            return;
        }

        var bundles = stored.Select(Parse).OfType<ShopBundle>().ToList();
        m_Bundles.Get(run)?.Fill(bundles.Select(JsonFormat.Records.Write));
    }

    private static ShopBundle? Parse(StoredObject stored)
    {
        try
        {
            if (JsonFormat.Exact.Read<ShopBundle>(stored.Value) is { } bundle)
                return bundle;
            Log.Error($"Failed to deserialize bundle: {stored.Key}");
        }
        catch (JsonException error)
        {
            Log.Error($"Error deserializing bundle {stored.Key}: {error.Message}");
        }

        return null;
    }
}

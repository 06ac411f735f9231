using System.Text.Json;
using Gamehub.Client.Backend.Storage;
using Gamehub.Protocol.Storage;
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Modes;

[Title("Sync Modes From Server"), Menu("Custom/Mode/Sync Modes From Server")]
[Description("Reads all mode_catalog storage objects from the server and overwrites matching client mode variables "
    + "(Coming-Soon, Min/Max-Player, EXP, Cost, Queue-Timeout)")]
public sealed class InstructionSyncModesFromServer : InstructionReadStorageObject
{
    public const string VAR_ID = "ID";
    public const string VAR_COMING_SOON = "Coming-Soon";
    public const string VAR_MIN_PLAYER = "Min-Player";
    public const string VAR_MAX_PLAYER = "Max-Player";
    public const string VAR_EXP = "EXP";
    public const string VAR_COST = "Cost";
    public const string VAR_QUEUE_TIMEOUT = "Queue-Timeout";

    /// <summary>The modes' assets, which are <see cref="GlobalNameVariables"/>.</summary>
    public Getter<ListVariable?> m_Modes { get; init; } = Getter.None<ListVariable?>();

    public override async Task Run(ListRun run)
    {
        var catalog = await ReadListStorageObjects(run);
        if (catalog.Count == 0)
        {
            Log.Warning("[SyncModes] No mode_catalog objects found on server. Keeping client values.");
            return;
        }

        var synced = 0;
        foreach (var mode in m_Modes.Items<GlobalNameVariables>(run))
        {
            var records = catalog.Select(Parse).OfType<ModeCatalogData>();
            if (records.FirstOrDefault(record => Has(mode, record.EffectiveModeId)) is not { } found)
                continue;

            Overwrite(mode, found);
            synced++;
        }

        Log.Message($"[SyncModes] Synced {synced} mode(s) from server catalog.:{catalog.Count}");
    }

    internal static bool Has(GlobalNameVariables mode, int id) => mode.Get(VAR_ID) is double own && (int)own == id;

    private static ModeCatalogData? Parse(StoredObject stored)
    {
        try
        {
            return JsonFormat.Exact.Read<ModeCatalogData>(stored.Value);
        }
        catch (JsonException error)
        {
            Log.Error($"[SyncModes] Failed to parse catalog entry '{stored.Key}': {error.Message}");
            return null;
        }
    }

    private static void Overwrite(GlobalNameVariables mode, ModeCatalogData record)
    {
        mode.Set(VAR_COMING_SOON, record.comingSoon);
        mode.Set(VAR_MIN_PLAYER, record.EffectiveMinPlayers);
        mode.Set(VAR_MAX_PLAYER, record.EffectiveMaxPlayers);
        mode.Set(VAR_EXP, record.EffectiveExpReward);
        mode.Set(VAR_COST, record.EffectiveEntryChips);
        if (record.rules is { queueTimeoutSec: > 0 and var seconds })
            mode.Set(VAR_QUEUE_TIMEOUT, seconds);
    }
}

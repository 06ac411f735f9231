/*
 * Publishes each mode of GameList as a JSON record when the feature is mapped, keyed by its mode
 * id as text.
 */
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Storage;

namespace Gamehub.Server.Modes;

internal sealed class ModesFeature : IFeature
{
    public void Map(Api api) => api.Get<StoredRecords>().Publish(
        StorageNames.ModeCatalog, GameList.All.Select(mode => ($"{mode.ModeId}", RecordOf(mode))));

    /// <summary>
    /// Member names and nesting here shape the published JSON: the queue timeout sits under Rules,
    /// and ComingSoon is false for every mode.
    /// </summary>
    private static string RecordOf(Mode mode) => JsonSerializer.Serialize(
        new
        {
            mode.ModeId,
            mode.GameId,
            mode.DisplayName,
            ComingSoon = false,
            mode.MinPlayers,
            mode.MaxPlayers,
            mode.EntryChips,
            mode.ExpReward,
            mode.CupReward,
            Rules = new { mode.QueueTimeoutSec },
        },
        CallJson.Format);
}

/*
 * Registers one shared StoredRecords and maps its Read and List to routes; its writing methods get
 * none, so clients cannot change records through this feature.
 */
using Gamehub.Protocol.Storage;

namespace Gamehub.Server.Storage;

internal sealed class StorageFeature : IFeature
{
    public string Schema => StoredRecords.Schema;

    public void AddServices(IServiceCollection services) => services.AddSingleton<StoredRecords>();

    public void Map(Api api)
    {
        var records = api.Get<StoredRecords>();
        api.Post<StoredObjectId?[], List<StoredObject>>(Routes.ReadStorage, records.Read);
        api.Post<StorageQuery, StoragePage>(Routes.ListStorage, records.List);
    }
}

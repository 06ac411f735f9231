using Gamehub.Protocol.Storage;

namespace Gamehub.Server.Storage;

/// <summary>JSON records by collection, key and owner. Clients only read them: their own, and those that have no owner.</summary>
public sealed class StoredRecords(Database database)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS storage (
            collection TEXT NOT NULL,
            key TEXT NOT NULL,
            user_id TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (collection, user_id, key));
        """;

    private const int MostAtOnce = 100;
    private const string Addressed = "collection = @Collection AND key = @Key AND user_id = @UserId";

    /// <summary>One of a player's own records, read as <see cref="ServerJson.Payloads"/> says; null when there is none.</summary>
    public T? Get<T>(string userId, string key) where T : class =>
        Find(new StoredObjectId(StorageNames.Player, key, userId)) is { } found ? ServerJson.Read<T>(found.Value) : null;

    /// <summary>Writes one of a player's own records, as <see cref="ServerJson.Payloads"/> says.</summary>
    public void Put(string userId, string key, object record) =>
        Put(new StoredObject(StorageNames.Player, key, userId, ServerJson.Write(record)));

    public void Put(StoredObject stored) =>
        database.Execute("INSERT OR REPLACE INTO storage VALUES (@Collection, @Key, @UserId, @Value)", stored);

    public void Delete(string userId, string key) =>
        database.Execute($"DELETE FROM storage WHERE {Addressed}", new StoredObjectId(StorageNames.Player, key, userId));

    /// <summary>Replaces a collection that everybody may read. It is listed in the order of its keys.</summary>
    public void Publish(string collection, IEnumerable<(string Key, string Json)> records) => database.Transaction(() =>
    {
        database.Execute("DELETE FROM storage WHERE collection = @collection AND user_id = ''", new { collection });
        foreach (var (key, json) in records)
            Put(new StoredObject(collection, key, "", json));
    });

    internal List<StoredObject> Read(Caller caller, StoredObjectId?[] ids)
    {
        RefusedException.ThrowUnless(ids.Length <= MostAtOnce && !ids.Contains(null), "Too many records, or none, were named.");
        var isAllowed = ids.All(id => id!.UserId.Length == 0 || id.UserId == caller.UserId);
        RefusedException.ThrowUnless(isAllowed, "The record belongs to another player.", ErrorCode.PermissionDenied);
        return [.. ids.Select(id => Find(id!)).OfType<StoredObject>()];
    }

    internal StoragePage List(Caller caller, StorageQuery query)
    {
        RefusedException.ThrowUnless(query.Limit is > 0 and <= MostAtOnce, $"A page has 1 to {MostAtOnce} records.");
        var found = database.Query<StoredObject>(
            """
            SELECT * FROM storage WHERE collection = @Collection AND user_id IN ('', @UserId) AND key > @after
            ORDER BY key LIMIT @Limit + 1
            """,
            new { query.Collection, caller.UserId, after = query.Cursor ?? "", query.Limit });
        return found.Count > query.Limit ? new(found[..query.Limit], found[query.Limit - 1].Key) : new(found, null);
    }

    private StoredObject? Find(StoredObjectId id) => database.First<StoredObject>($"SELECT * FROM storage WHERE {Addressed}", id);
}

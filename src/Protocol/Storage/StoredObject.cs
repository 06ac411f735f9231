namespace Gamehub.Protocol.Storage;

/// <param name="UserId">The owner; empty for a record that belongs to everybody.</param>
/// <param name="Value">JSON text.</param>
public sealed record StoredObject(string Collection, string Key, string UserId, string Value);

public sealed record StoredObjectId(string Collection, string Key, string UserId);

public sealed record StorageQuery(string Collection, int Limit, string? Cursor = null);

/// <param name="Cursor">Null on the last page.</param>
public sealed record StoragePage(IReadOnlyList<StoredObject> Objects, string? Cursor);

using Gamehub.Client.Backend.Base;
using Gamehub.Protocol.Storage;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Storage;

/// <summary>Reads one stored record as text; also the base of the nodes that read theirs into variables.</summary>
[Menu("Custom/Backend/Read Storage/Read Storage Object")]
public class InstructionReadStorageObject : BackendInstruction
{
    private const int PageSize = 100;

    public Getter<string> m_Collection { get; init; } = "";

    public Getter<string> m_Key { get; init; } = "";

    public Getter<string> m_UserId { get; init; } = "";

    public Setter<string> m_SetStorage { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        if (await ReadStorageObject(run) is { Length: > 0 } value)
            m_SetStorage.Set(value, run);
    }

    /// <summary>The record's JSON text; empty when there is none or it cannot be had.</summary>
    protected virtual async Task<string> ReadStorageObject(Args args)
    {
        if (Hub(args) is not { client: { } client, session: { } session })
            return "";

        var id = new StoredObjectId(m_Collection.Get(args), m_Key.Get(args), m_UserId.Get(args));
        if (id.Collection.Length == 0 || id.Key.Length == 0)
            return "";

        try
        {
            return (await client.ReadStorage(session, id)).FirstOrDefault()?.Value ?? "";
        }
        catch (ApiException error)
        {
            Log.Message($"Could Not Read Storage Object: {id.Key}, Error: {error}");
            return "";
        }
    }

    /// <summary>The first page of the collection; empty when it cannot be had.</summary>
    protected virtual async Task<IReadOnlyList<StoredObject>> ReadListStorageObjects(Args args)
    {
        if (Hub(args) is not { client: { } client, session: { } session } || m_Collection.Get(args) is not { Length: > 0 } name)
            return [];

        try
        {
            return (await client.ListStorage(session, new StorageQuery(name, PageSize))).Objects;
        }
        catch (ApiException error)
        {
            Log.Error($"Cant Read Objects: {error}");
            return [];
        }
    }
}

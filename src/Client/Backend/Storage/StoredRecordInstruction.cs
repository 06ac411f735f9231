using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Storage;

/// <summary>Reads one stored record into variables. A value that does not fit the record ends the node with that error.</summary>
public abstract class StoredRecordInstruction<TRecord> : InstructionReadStorageObject where TRecord : class
{
    public sealed override async Task Run(ListRun run)
    {
        var value = await ReadStorageObject(run);
        if (value.Length == 0)
            WriteAbsent(run);
        else if (JsonFormat.Records.Read<TRecord>(value) is { } record)
            Write(record, run);
    }

    protected abstract void Write(TRecord record, Args args);

    /// <summary>There is no such record, or it cannot be had.</summary>
    protected virtual void WriteAbsent(Args args) { }
}

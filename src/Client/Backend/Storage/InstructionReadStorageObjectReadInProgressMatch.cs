namespace Gamehub.Client.Backend.Storage;

public sealed class StorageObjectsInProgressMatchResponse
{
    public string? game_mode;
    public bool is_active;
    public string? match_id;
    public Dictionary<string, object?>? metadata;
    public double timestamp;
    public string? user_id;
}

/// <summary>Finds the match in which the player has a seat; without one the match id becomes empty.</summary>
[Title("Read Progress In Progress Match"), Menu("Custom/Backend/Read Storage/Read InProgress Match")]
public sealed class InstructionReadStorageObjectReadInProgressMatch
    : StoredRecordInstruction<StorageObjectsInProgressMatchResponse>
{
    public Setter<string> m_SetMatchId { get; init; } = Setter.None<string>();

    /// <summary>Receives the id as well: the record has no name.</summary>
    public Setter<string> m_SetMatchName { get; init; } = Setter.None<string>();

    public Setter<string> m_SetMode { get; init; } = Setter.None<string>();

    protected override void Write(StorageObjectsInProgressMatchResponse record, Args args)
    {
        m_SetMatchId.Set(record.match_id ?? "", args);
        m_SetMatchName.Set(record.match_id ?? "", args);
        m_SetMode.Set(record.game_mode ?? "", args);
    }

    protected override void WriteAbsent(Args args) => m_SetMatchId.Set("", args);
}

namespace Gamehub.Client.Backend.Storage;

/// <summary>Writes each statistic to the variable of its name, where the object has one.</summary>
[Title("Read Stats"), Menu("Custom/Backend/Read Storage/Read Stats")]
public sealed class InstructionReadStorageObjectReadUniversalStats : StoredRecordInstruction<Dictionary<string, long>>
{
    public Getter<GameObject?> m_LocalNameUniversalStats { get; init; } = Objects.None;

    protected override void Write(Dictionary<string, long> record, Args args)
    {
        var variables = m_LocalNameUniversalStats.Get<LocalNameVariables>(args);
        foreach (var (name, value) in record)
            variables?.Set(name, value);
    }
}

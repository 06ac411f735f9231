/*
 * Turns a stored JSON progress record into three number variables. The base class fetches the text
 * and calls Write when it holds a record, or WriteAbsent when the text is empty. Text that reads
 * as null runs neither, and the variables keep their values.
 */
namespace Gamehub.Client.Backend.Storage;

public sealed class StorageObjectsProgressResponse
{
    public int Level { get; set; }
    public int Xp { get; set; }
    public int Max_Xp { get; set; }
}

[Title("Read Progress"), Menu("Custom/Backend/Read Storage/Read Progress")]
public sealed class InstructionReadStorageObjectReadProgress : StoredRecordInstruction<StorageObjectsProgressResponse>
{
    public Setter<double> m_SetLevel { get; init; } = Setter.None<double>();

    public Setter<double> m_SetMaxExp { get; init; } = Setter.None<double>();

    public Setter<double> m_SetCurExp { get; init; } = Setter.None<double>();

    public Getter<double> m_DefaultLevel { get; init; } = 1;

    public Getter<double> m_DefaultMaxExp { get; init; } = 1000;

    public Getter<double> m_DefaultCurExp { get; init; } = 0;

    protected override void Write(StorageObjectsProgressResponse record, Args args)
    {
        m_SetLevel.Set(record.Level, args);
        m_SetMaxExp.Set(record.Max_Xp, args);
        m_SetCurExp.Set(record.Xp, args);
    }

    /// <summary>
    /// Also runs when the record cannot be had, for instance without a session, so the defaults do
    /// not prove that the player has no progress. Left as they are, they give 1, 1000 and 0.
    /// </summary>
    protected override void WriteAbsent(Args args)
    {
        m_SetLevel.Set(m_DefaultLevel.GetInt(args), args);
        m_SetMaxExp.Set(m_DefaultMaxExp.GetInt(args), args);
        m_SetCurExp.Set(m_DefaultCurExp.GetInt(args), args);
    }
}

using Gamehub.Services.Json;

namespace Gamehub.Client.Ui.Menus;

/// <summary>The base of the nodes that make a row from a template for each JSON record of a list.</summary>
public abstract class InstructionCreateRecordRows<TRecord> : InstantInstruction where TRecord : class
{
    public Getter<GameObject?> m_Prefab { get; init; } = Objects.None;
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;

    protected abstract void Fill(LocalNameVariables row, TRecord record);

    /// <summary>An entry that cannot be read is an error; the rows before it remain.</summary>
    protected void CreateRows(ListRun run, Getter<ListVariable?> records, bool replaces)
    {
        if (records.Get(run) is not { } list || m_Prefab.Get(run) is not { } template || m_Parent.Get(run) is not { } parent)
            return;

        foreach (var old in replaces ? parent.Transform.Children : [])
            old.GameObject.Destroy();
        foreach (var entry in list.ToArray())
        {
            if (JsonFormat.Records.Read<TRecord>(entry as string) is { } record
                && template.Instantiate(parent.Transform).GetComponent<LocalNameVariables>() is { } row)
            {
                Fill(row, record);
            }
        }
    }
}

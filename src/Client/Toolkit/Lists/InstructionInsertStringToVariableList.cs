namespace Gamehub.Client.Toolkit.Lists;

/// <summary>Puts a text at the front of a list, and logs it.</summary>
[Title("Insert String To Variable List"), Menu("Variables/Insert String To Variable List")]
public sealed class InstructionInsertStringToVariableList : InstantInstruction
{
    public Getter<ListVariable?> m_List { get; init; } = Getter.None<ListVariable?>();
    public Getter<string> m_String { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        var text = m_String.Get(run);
        Log.Message(text);
        m_List.Get(run)?.Insert(0, text);
    }
}

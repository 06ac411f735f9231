namespace Gamehub.Client.Toolkit.Prefs;

/// <summary>Stores a preference; the store writes it to disk in its own time.</summary>
public abstract class InstructionSavePref<T> : InstantInstruction
{
    public Getter<string> m_Key { get; init; } = "";
    public Getter<T> m_Value { get; init; } = Getter.None<T>();
}

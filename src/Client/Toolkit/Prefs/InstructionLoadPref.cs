namespace Gamehub.Client.Toolkit.Prefs;

public abstract class InstructionLoadPref<T> : InstantInstruction
{
    public Getter<string> m_Key { get; init; } = "";
    public Setter<T> m_SetValue { get; init; } = Setter.None<T>();

    /// <summary>Whether a missing key leaves the output alone, in place of writing zero.</summary>
    public Getter<bool> m_CheckKey { get; init; } = true;

    protected abstract T Load(string key);

    protected sealed override void Execute(ListRun run)
    {
        var key = m_Key.Get(run);
        if (!m_CheckKey.Get(run) || Preferences.HasKey(key))
            m_SetValue.Set(Load(key), run);
    }
}

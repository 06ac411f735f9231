/*
 * Copies a stored text to an output. It makes no check for a missing key, so the output is written
 * on every run.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Load String Pref"), Menu("Pref/Load String Pref"), Description("Load String Pref")]
public sealed class InstructionLoadStringPref : InstantInstruction
{
    public Getter<string> m_Key { get; init; } = "";
    public Setter<string> m_SetValue { get; init; } = Setter.None<string>();

    protected override void Execute(ListRun run) => m_SetValue.Set(Preferences.GetString(m_Key.Get(run)), run);
}

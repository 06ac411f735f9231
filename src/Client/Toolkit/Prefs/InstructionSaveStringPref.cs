/*
 * Stores a text under a key, from which InstructionLoadStringPref can copy it to an output.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Save String Pref"), Menu("Pref/Save String Pref"), Description("Save String Pref")]
public sealed class InstructionSaveStringPref : InstructionSavePref<string>
{
    protected override void Execute(ListRun run) => Preferences.SetString(m_Key.Get(run), m_Value.Get(run));
}

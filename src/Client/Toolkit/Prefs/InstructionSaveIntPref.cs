/*
 * Stores a number as the integer that GetInt makes of it, for InstructionLoadIntPref to read.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Save Int Pref"), Menu("Pref/Save Int Pref"), Description("Save Int Pref")]
public sealed class InstructionSaveIntPref : InstructionSavePref<double>
{
    protected override void Execute(ListRun run) => Preferences.SetInt(m_Key.Get(run), m_Value.GetInt(run));
}

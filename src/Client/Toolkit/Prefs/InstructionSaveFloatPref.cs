/*
 * Stores a number in single precision, so a double may lose digits on the way.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Save Float Pref"), Menu("Pref/Save Float Pref"), Description("Save Float Pref")]
public sealed class InstructionSaveFloatPref : InstructionSavePref<double>
{
    protected override void Execute(ListRun run) => Preferences.SetFloat(m_Key.Get(run), m_Value.GetFloat(run));
}

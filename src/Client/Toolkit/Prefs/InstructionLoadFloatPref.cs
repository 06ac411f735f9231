/*
 * Supplies a stored float as a double; InstructionLoadPref checks the key and writes the output.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Load Float Pref"), Menu("Pref/Load Float Pref"), Description("Load Float Pref")]
public sealed class InstructionLoadFloatPref : InstructionLoadPref<double>
{
    protected override double Load(string key) => Preferences.GetFloat(key);
}

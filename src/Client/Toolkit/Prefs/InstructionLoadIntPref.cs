/*
 * Supplies a stored integer as a double; InstructionLoadPref decides whether to write it.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Load Int Pref"), Menu("Pref/Load Int Pref"), Description("Load Int Pref")]
public sealed class InstructionLoadIntPref : InstructionLoadPref<double>
{
    protected override double Load(string key) => Preferences.GetInt(key);
}

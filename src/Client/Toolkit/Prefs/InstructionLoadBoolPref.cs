/*
 * Turns a stored integer into a flag for InstructionLoadPref: nonzero means true.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Load Bool Pref"), Menu("Pref/Load Bool Pref"), Description("Load Bool Pref")]
public sealed class InstructionLoadBoolPref : InstructionLoadPref<bool>
{
    protected override bool Load(string key) => Preferences.GetInt(key) != 0;
}

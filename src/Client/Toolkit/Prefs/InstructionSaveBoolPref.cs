/*
 * Stores a flag as 1 or 0, which GetBoolGetPref and InstructionLoadBoolPref read back.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Save Bool Pref"), Menu("Pref/Save Bool Pref"), Description("Save Bool Pref")]
public sealed class InstructionSaveBoolPref : InstructionSavePref<bool>
{
    protected override void Execute(ListRun run) => Preferences.SetInt(m_Key.Get(run), m_Value.Get(run) ? 1 : 0);
}

/*
 * Empties the whole preference store, whichever node or code wrote the keys.
 */
namespace Gamehub.Client.Toolkit.Prefs;

[Title("Delete All Prefs"), Menu("Pref/Delete All Prefs"), Description("Delete All Prefs")]
public sealed class InstructionClearPrefs : InstantInstruction
{
    protected override void Execute(ListRun run) => Preferences.DeleteAll();
}

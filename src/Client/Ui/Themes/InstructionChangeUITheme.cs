/*
 * Hands the name to the manager as a theme id; without a manager nothing happens.
 */
namespace Gamehub.Client.Ui.Themes;

public sealed class InstructionChangeUITheme : InstantInstruction
{
    public Getter<string> m_ThemeName { get; init; } = "";

    protected override void Execute(ListRun run) => ThemeManager.Instance?.SetTheme(m_ThemeName.Get(run));
}

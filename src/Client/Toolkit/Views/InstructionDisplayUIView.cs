/*
 * Shows or hides a view by a bool evaluated at run time. Without a UIView it returns before
 * m_Display is evaluated.
 */
namespace Gamehub.Client.Toolkit.Views;

[Title("Display UI View"), Menu("Custom/UI View/Display UI View")]
public sealed class InstructionDisplayUIView : InstantInstruction
{
    public Getter<GameObject?> m_UIView { get; init; } = Objects.None;
    public Getter<bool> m_Display { get; init; } = false;

    protected override void Execute(ListRun run)
    {
        if (m_UIView.Get<UIView>(run) is not { } view)
            return;

        if (m_Display.Get(run))
            view.Show();
        else
            view.Hide();
    }
}

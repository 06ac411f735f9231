/*
 * Hides the UIContainer on an object; a missing object or component is passed over silently.
 */
namespace Gamehub.Client.Toolkit.Views;

[Title("Hide Popup"), Menu("UI/Viewkit/Hide Popup")]
public sealed class InstructionHidePopup : InstantInstruction
{
    public Getter<GameObject?> m_Popup { get; init; } = Objects.None;

    protected override void Execute(ListRun run) => m_Popup.Get<UIContainer>(run)?.Hide();
}

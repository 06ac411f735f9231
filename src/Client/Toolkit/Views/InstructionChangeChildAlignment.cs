/*
 * Sets the child alignment of the LinearLayoutGroup on the target; without an object or that
 * component nothing happens.
 */
namespace Gamehub.Client.Toolkit.Views;

[Title("Change Child Alignment"), Menu("Custom/UI/Change Child Alignment")]
public sealed class InstructionChangeChildAlignment : InstantInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;
    public TextAnchor m_Anchor { get; init; }

    protected override void Execute(ListRun run) => m_Target.Get<LinearLayoutGroup>(run)?.ChildAlignment = m_Anchor;
}

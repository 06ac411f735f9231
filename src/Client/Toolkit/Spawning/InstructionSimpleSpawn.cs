/*
 * Copies a template and hands the copy to a setter, so that later steps can use it.
 */
namespace Gamehub.Client.Toolkit.Spawning;

[Title("Simple Spawn"), Menu("Custom/GameObject/Simple Spawn")]
public sealed class InstructionSimpleSpawn : InstantInstruction
{
    /// <summary>The template.</summary>
    public Getter<GameObject?> m_GameObject { get; init; } = Objects.None;

    /// <summary>Without one, the copy becomes a root of the scene.</summary>
    public Getter<GameObject?> m_Parent { get; init; } = Objects.None;
    /// <summary>
    /// Called only after a copy is made; without a template the output keeps its old value.
    /// </summary>
    public Setter<GameObject?> m_Set { get; init; } = Setter.None<GameObject?>();

    protected override void Execute(ListRun run)
    {
        if (m_GameObject.Get(run) is { } template)
            m_Set.Set(template.Instantiate(m_Parent.Get(run)?.Transform), run);
    }
}

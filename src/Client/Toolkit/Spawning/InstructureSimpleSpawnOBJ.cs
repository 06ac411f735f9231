/*
 * Spawns only when the parent is found, where InstructionSimpleSpawn would fall back to a root of
 * the scene. Otherwise m_set is not called and the output keeps its old value.
 */
namespace Gamehub.Client.Toolkit.Spawning;

/// <summary>Copies a template under a parent; it needs both.</summary>
[Title("Simple Spawn OBJ"), Menu("Custom/Spawn Object")]
public sealed class InstructureSimpleSpawnOBJ : InstantInstruction
{
    public Getter<GameObject?> m_prefable { get; init; } = Objects.None;
    public Getter<GameObject?> m_parent { get; init; } = Objects.None;
    public Setter<GameObject?> m_set { get; init; } = Setter.None<GameObject?>();

    protected override void Execute(ListRun run)
    {
        if (m_prefable.Get(run) is { } template && m_parent.Get(run) is { } parent)
            m_set.Set(template.Instantiate(parent.Transform), run);
    }
}

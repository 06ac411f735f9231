/*
 * Destroys the children of an object from last to first and keeps the object itself; without an
 * object it does nothing.
 */
namespace Gamehub.Client.Toolkit.Spawning;

[Title("Destroy Child Of GameObject"), Menu("Custom/GameObject/Destroy Child Of GameObject")]
public sealed class InstructionDestroyChildOfGameObject : InstantInstruction
{
    public Getter<GameObject?> m_GameObject { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        foreach (var child in m_GameObject.Get(run)?.Transform.Children.Reverse() ?? [])
            child.GameObject.Destroy();
    }
}

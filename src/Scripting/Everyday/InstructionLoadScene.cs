/*
 * Loads the scene whose name the getter yields when the instruction runs, not additively unless
 * m_Additive is set.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Load Scene"), Menu("Scenes/Load Scene")]
public sealed class InstructionLoadScene(Getter<string> scene) : InstantInstruction
{
    public bool m_Additive { get; init; }

    protected override void Execute(ListRun run) => SceneManager.Load(scene.Get(run), m_Additive);
}

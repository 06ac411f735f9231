/*
 * Makes an object outlive scene loads by calling KeepAcrossScenes on it; when the getter gives no
 * object, nothing happens.
 */
namespace Gamehub.Client.Toolkit.Spawning;

[Menu("Custom/GameObject/Set Dont Destroy On Load")]
public sealed class InstructionSetDontDestroyOnLoadObject : InstantInstruction
{
    public Getter<GameObject?> m_Object { get; init; } = Objects.None;

    public override string ToString() => $"Set Dont Destroy On Load: {m_Object}";

    protected override void Execute(ListRun run) => m_Object.Get(run)?.KeepAcrossScenes();
}

/*
 * Copies a data asset from a getter to a setter; null is copied too, which
 * InstructionSetValueClass does not do.
 */
namespace Gamehub.Client.Toolkit.Values;

[Menu("Scriptable Object/Set Scriptable Object")]
public sealed class InstructionSetScriptableObject : InstantInstruction
{
    public Getter<DataAsset?> m_Get { get; init; } = GetScriptableObject.Create();
    public Setter<DataAsset?> m_Set { get; init; } = SetEmptyScriptableObject.Create();

    protected override void Execute(ListRun run) => m_Set.Set(m_Get.Get(run), run);
}

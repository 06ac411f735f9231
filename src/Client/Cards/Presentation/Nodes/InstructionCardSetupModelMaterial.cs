/*
 * Puts a front material and a texture on the face slot of a model's renderer. Without a renderer
 * it does nothing, and the texture is not even read.
 */
namespace Gamehub.Client.Cards.Presentation.Nodes;

[Title("Card Setup Model Material"), Menu("Custom/Material/Card Setup Model Material")]
public sealed class InstructionCardSetupModelMaterial : InstantInstruction
{
    public Getter<GameObject?> m_Model { get; init; } = Objects.None;
    public Getter<Texture?> m_Texture { get; init; } = Getter.None<Texture?>();
    public Material? m_MaterialFront { get; init; }

    protected override void Execute(ListRun run) =>
        m_Model.Get<Renderer>(run)?.Print(CardModel.FaceSlot, m_MaterialFront, m_Texture.Get(run));
}

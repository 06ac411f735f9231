/*
 * Prints a front and a back sprite on a card's renderer through CardModel.Print, which gives each
 * slot its own copy of the material; without a renderer or a front, neither side changes.
 */
using Gamehub.Client.Cards.Presentation;

namespace Gamehub.Client.Cards.Nodes.Models;

[Menu("Custom/In-Game/Cards/Set Card Model Images")]
public sealed class InstructionSetCardModelImages : InstantInstruction
{
    public Getter<GameObject?> m_Renderer { get; init; } = Objects.None;
    public Material? m_Material { get; init; }
    public Getter<Sprite?> m_ImageFront { get; init; } = Getter.None<Sprite?>();
    public Getter<Sprite?> m_ImageBack { get; init; } = Getter.None<Sprite?>();

    /// <summary>The resource path of the back for when there is no <see cref="m_ImageBack"/>.</summary>
    public Getter<string> m_BackCardDefault { get; init; } = "";

    protected override void Execute(ListRun run)
    {
        if (m_Renderer.Get<Renderer>(run) is not { } renderer || m_ImageFront.Get(run) is not { } front)
            return;

        renderer.Print(CardModel.FaceSlot, m_Material, front.Texture);
        // The default is loaded only when m_ImageBack yields nothing. If that fails too, Print
        // gets no texture and leaves the back as it was.
        renderer.Print(
            CardModel.BackSlot,
            m_Material,
            (m_ImageBack.Get(run) ?? Resources.Load<Sprite>(m_BackCardDefault.Get(run)))?.Texture);
    }
}

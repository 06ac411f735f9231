/*
 * Hides three HUD buttons by deactivating their objects, which keeps them for a later showing.
 * Each getter is resolved separately, so one that yields no object is skipped and the others are
 * still hidden.
 */
namespace Gamehub.Client.Fistello.Nodes.Hud;

[Menu("Custom/In-Game/Fistello/Characters/TearDown Character HUD")]
public sealed class InstructionFistelloTearDownCharacterHud : InstantInstruction
{
    public Getter<GameObject?> m_SelectCharacterButton { get; init; } = Objects.None;
    public Getter<GameObject?> m_LeftHandCharacterButton { get; init; } = Objects.None;
    public Getter<GameObject?> m_RightHandCharacterButton { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        m_SelectCharacterButton.Get(run)?.SetActive(false);
        m_LeftHandCharacterButton.Get(run)?.SetActive(false);
        m_RightHandCharacterButton.Get(run)?.SetActive(false);
    }
}

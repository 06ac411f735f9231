/*
 * Passes an anchor type, an id and a parent id to the SuggestionHudAnchor on an object, in one
 * call. The ids are read when the node runs, and not at all when there is no anchor.
 */
using Gamehub.Client.Fistello.Rules.Teams;

namespace Gamehub.Client.Fistello.Nodes.Teams;

[Menu("Custom/In-Game/Fistello/Cards/Setup Suggestion HUD IDs")]
public sealed class InstructionFistelloSetupSuggestionHudIds : InstantInstruction
{
    public Getter<GameObject?> m_AnchorObject { get; init; } = Objects.None;
    public SuggestionHudAnchor.AnchorType m_AnchorType { get; init; } = SuggestionHudAnchor.AnchorType.Character;
    public Getter<string> m_AnchorId { get; init; } = "";
    public Getter<string> m_ParentAnchorId { get; init; } = "";

    protected override void Execute(ListRun run) =>
        m_AnchorObject.Get<SuggestionHudAnchor>(run)?.Configure(m_AnchorType, m_AnchorId.Get(run), m_ParentAnchorId.Get(run));
}

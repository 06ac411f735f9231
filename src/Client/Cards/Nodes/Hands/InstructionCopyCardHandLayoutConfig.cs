/*
 * Copies one hand layout's settings to another and then rebuilds the target at once, in that order
 * so the cards are placed by the new settings; if either layout is missing, neither step happens.
 */
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Nodes.Hands;

[Menu("Custom/In-Game/Cards/Copy Hand Layout Config")]
public sealed class InstructionCopyCardHandLayoutConfig : InstantInstruction
{
    public Getter<GameObject?> m_Source { get; init; } = Objects.None;
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_Source.Get<CardHandLayout>(run) is not { } source || m_Target.Get<CardHandLayout>(run) is not { } target)
            return;

        target.CopySettingsFrom(source);
        target.Rebuild(immediate: true);
    }
}

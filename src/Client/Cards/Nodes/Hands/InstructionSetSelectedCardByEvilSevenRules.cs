using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Table;
using Gamehub.Protocol.Cards;

namespace Gamehub.Client.Cards.Nodes.Hands;

/// <summary>Raises the jacks, the suit that leads and the rank that was played last.</summary>
[Menu("Custom/Hud/In-Game/Card/Set Selected Cards By Evil Seven Rules")]
public sealed class InstructionSetSelectedCardByEvilSevenRules : HighlightInstruction
{
    public Getter<GameObject?> m_TurnManager { get; init; } = Objects.None;

    protected override bool IsRaised(GameObject model, bool followsSuit, Args args) =>
        followsSuit || model.CardRank is not 0 and var rank
            && (rank == Deck.Jack || rank == m_TurnManager.Get<NetworkTurnManager>(args)?.LastRankPlayed);
}

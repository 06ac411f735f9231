/*
 * Sorts the models of a hand and writes the result as sibling indices, without asking the layout
 * for a rebuild.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Protocol.Cards;

namespace Gamehub.Client.Cards.Nodes.Hands;

/// <summary>By suit, black and red in turn, and within a suit from the two up to the ace.</summary>
[Menu("Custom/In-Game/Cards/Sort Hand Cards")]
public sealed class InstructionSortHandCards : InstantInstruction
{
    public Getter<GameObject?> m_Hand { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        // Models without variables are dropped first, since SuitOrder relies on them. The sort is
        // stable, so equal cards keep their order.
        var sorted = (m_Hand.Get<CardHandLayout>(run)?.cards ?? [])
            .Select(card => card.GameObject)
            .Where(model => model.GetComponent<LocalNameVariables>() is not null)
            .OrderBy(SuitOrder)
            .ThenBy(model => model.CardRank == Deck.Ace ? Deck.King + 1 : model.CardRank)
            .ToArray();
        foreach (var (place, model) in sorted.Index())
            model.Transform.SiblingIndex = place;
    }

    /// <summary>
    /// Counts the suits that stand before this one in Deck.Suits: the third gives 2, and an unknown
    /// suit gives the full count and sorts last.
    /// </summary>
    private static int SuitOrder(GameObject model)
    {
        var suit = model.CardSuit is { Length: > 0 } type ? type : model.GetComponent<LocalNameVariables>()!.Get<string>("Suit");
        return Deck.Suits.TakeWhile(earlier => earlier != suit).Count();
    }
}

/*
 * Writes the isSelected flag of each card in one hand from the verdict of IsRaised, which derived
 * classes supply, then rebuilds the hand once, after the last flag is set.
 */
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Hands;

namespace Gamehub.Client.Cards.Nodes.Hands;

/// <summary>Raises the cards of a hand that pass a test, and lowers the others.</summary>
public abstract class HighlightInstruction : InstantInstruction
{
    public Getter<GameObject?> m_HandCard { get; init; } = Objects.None;
    public Getter<string> m_LeaderCardSuit { get; init; } = "";

    protected abstract bool IsRaised(GameObject model, bool followsSuit, Args args);

    protected sealed override void Execute(ListRun run)
    {
        if (m_HandCard.Get<CardHandLayout>(run) is not { } hand)
            return;

        // An empty lead makes followsSuit false for the whole hand, so a card without a suit does
        // not match it.
        var lead = m_LeaderCardSuit.Get(run);
        foreach (var card in hand.cards)
            card.isSelected = IsRaised(card.GameObject, lead.Length > 0 && card.GameObject.CardSuit == lead, run);
        hand.Rebuild(immediate: false);
    }
}

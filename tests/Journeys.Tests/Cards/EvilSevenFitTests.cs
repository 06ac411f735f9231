/*
 * Checks by random sampling that the cards the client's selection instruction raises are those
 * EvilSevenRules.Fits accepts. The scene is built once, with one hand of card objects, one turn
 * manager and one lead variable, and each sample overwrites that shared state, so sampling stays
 * on a single thread. A sample writes the held cards, reports the top card as played, runs the
 * instruction and then compares both answers card by card.
 */
using CsCheck;
using Gamehub.Client.Cards.Nodes.Hands;
using Gamehub.Client.Cards.Presentation;
using Gamehub.Client.Cards.Presentation.Hands;
using Gamehub.Client.Cards.Table;
using Gamehub.Client.Netcore;
using Gamehub.Content.Cards.EvilSeven;
using Gamehub.Protocol.Cards;
using Gamehub.Server.Cards;
using Gamehub.Server.Cards.EvilSeven;

namespace Gamehub.Journeys.Tests.Cards;

/// <summary>The cards that the table raises are those that the server takes, and no others.</summary>
public class EvilSevenFitTests
{
    private const int HandSize = 8;

    private static readonly Gen<Card> s_card =
        Gen.Select(Gen.Int[Deck.Ace, Deck.King], Gen.OneOf<string>([.. Deck.Suits]), (rank, suit) => new Card(rank, suit, ""));

    [Fact]
    public void TheRaisedCardsAreThoseThatTheServerLetsBePlayed()
    {
        using var game = new TestGame();
        var hand = game.Add(new GameObject("Hand", new CardHandLayout())).GetComponent<CardHandLayout>()!;
        var models = Enumerable.Range(0, HandSize).Select(_ => Model(hand)).ToList();
        var turn = game.Add(new GameObject("Turn", new NetworkObject(), new NetworkTurnManager()));
        var lead = Variable.Of("");
        InstructionList raise =
        [
            new InstructionSetSelectedCardByEvilSevenRules
            {
                m_HandCard = hand.GameObject,
                m_LeaderCardSuit = lead,
                m_TurnManager = turn,
            },
        ];
        game.Step();

        // The owed count is 0, 2, 4 or 6, so both branches of the check below are sampled.
        Gen.Select(s_card.Array[HandSize], s_card, Gen.Int[0, 3].Select(sevens => sevens * 2)).Sample(
            (held, top, owed) =>
            {
                for (var i = 0; i < HandSize; i++)
                {
                    // The cast matches the 0.0 with which Model declares this variable.
                    models[i].Set(CardModel.Id, (double)held[i].Rank);
                    models[i].Set(CardModel.Type, held[i].Suit);
                }

                // The instruction must run after both the event and the lead variable carry this
                // sample's top card, or it would judge the hand against the previous one.
                InGameEventsHelper.OnCardPlayedCall(1, "", top.Suit, top.Rank, top.Suit, "", 0);
                lead.Value = top.Suit;
                game.Run(raise);

                for (var i = 0; i < HandSize; i++)
                {
                    // With cards owed, AnswersOwed judges the card object itself; with none, the
                    // selection that the instruction left in the hand counts. Index i must mean
                    // the same card in models, held and hand.cards.
                    var isRaised = owed > 0 ? EvilSevenScene.AnswersOwed(models[i].GameObject) : hand.cards[i].isSelected;
                    Assert.True(
                        isRaised == EvilSevenRules.Fits(held[i], top, owed),
                        $"{held[i].Suit}{held[i].Rank} on {top.Suit}{top.Rank} with {owed} owed is raised: {isRaised}");
                }
            },
            iter: 10_000,
            threads: 1);
    }

    /// <summary>
    /// Returns the variables rather than the card, because each sample rewrites them in place.
    /// </summary>
    private static LocalNameVariables Model(CardHandLayout hand)
    {
        var variables = new LocalNameVariables();
        variables.Declare(CardModel.Type, "");
        variables.Declare(CardModel.Id, 0.0);
        new GameObject("Card", new Card3D(), variables).Transform.SetParent(hand.Transform);
        return variables;
    }
}

/*
 * Tests the rules of Hokm on a table of four people: calling trump, following suit, taking tricks
 * and scoring rounds. Most tests begin with WithHeartsAsTrump, which has step 0 call hearts and
 * runs on to the playing phase, and then replace the dealt hands with Holding. Later phases are
 * reached by RunUntil, and steps keep counting from the first caller throughout.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Tests.Cards;

public class HokmTests
{
    private static readonly Props s_hearts = new() { [CardKeys.Suit] = "H" };

    [Fact]
    public void OnlyTheCallerCallsOnlyOnceAndOnlyASuit()
    {
        var table = new CardTable(HokmRules.Definition, 4, CardPhases.TrumpCall);
        Assert.All(Enumerable.Range(0, 4), step => Assert.Equal(5, table.Hand(step).Count));
        Assert.Equal(CardRefusals.NotYourTurn, table.Send(1, CardCommands.ChooseTrump, s_hearts));
        Assert.Equal(CardRefusals.BadChoice, table.Send(0, CardCommands.ChooseTrump, new Props { [CardKeys.Suit] = "X" }));
        Assert.NotNull(table.Play(0, CardTable.Name(table.Hand(0)[0])));

        // This leaves trump to the third of the teammate's five cards, index 2 in the hand of step
        // 2. It counts as the one call allowed, so naming a suit is refused both now and after the
        // deal is complete.
        Assert.Null(table.Send(0, CardCommands.ChooseTrumpTeammateMiddle));
        Assert.NotNull(table.Send(0, CardCommands.ChooseTrump, s_hearts));
        table.RunUntil(CardPhases.Playing);
        Assert.NotNull(table.Send(0, CardCommands.ChooseTrump, s_hearts));
        Assert.Equal(table.Hand(2)[2].Suit, table.Runner.ReplicaOf(1)[CardObjects.Trump].Text(CardKeys.TrumpSuit));
        Assert.Equal((0, 13), (table.Current, table.Hand(3).Count));
    }

    /// <summary>
    /// An ace is written as 1 but beats the king. Without trumps, cards off the lead lose even as
    /// aces, so S2 wins the second row; in the third, H3 beats H2 and the ace led.
    /// </summary>
    [Theory]
    [InlineData("S13 S1 S2 S12", 1)]
    [InlineData("S2 D1 C1 D13", 0)]
    [InlineData("S1 H2 S13 H3", 3)]
    [InlineData("H5 S1 H13 H12", 2)]
    public void TheHighestTrumpOrElseTheHighestOfTheLeadTakesTheTrickAndLeads(string trick, int winner)
    {
        var table = WithHeartsAsTrump().Holding(trick.Split(' '));
        foreach (var (step, card) in trick.Split(' ').Index())
            Assert.Null(table.Play(step, card));

        // The full trick stays in the centre until the playing phase resumes; only then has its
        // winner the lead.
        Assert.Equal(4, table.Rules.Center.Count);
        table.RunUntil(CardPhases.Playing);
        Assert.Equal(winner, table.Current);
        Assert.Equal(1, table.Runner.ReplicaOf(1)[CardObjects.Rounds].Map(CardKeys.TeamTricks)!.Int($"{table[winner].Team}"));
    }

    [Fact]
    public void ACardMustBeOnesOwnInTurnAndFollowSuitAndAMissedTurnPlaysTheLowest()
    {
        var table = WithHeartsAsTrump().Holding("S5 D2", "S1 S9 H2 C2", "H3 D13");
        Assert.Equal(CardRefusals.NotYourTurn, table.Play(1, "S1"));
        Assert.Equal(CardRefusals.NotInHand, table.Play(0, "S1"));
        // An id of the wrong type has to be refused like an unknown card.
        Assert.Equal(CardRefusals.NotInHand, table.Send(0, CardCommands.Play, new Props { [CardKeys.InstanceId] = 7 }));
        Assert.Null(table.Play(0, "S5"));
        Assert.Equal(CardRefusals.FollowSuit, table.Play(1, "H2"));

        // Long enough for two missed turns. Step 1 plays S9, as the ace ranks higher; step 2 has
        // no spade and gives up D13, because a trump counts above it.
        table.Runner.Advance(2 * HokmRules.TurnSeconds);
        Assert.Equal(["S5", "S9", "D13"], table.Rules.Center.Select(CardTable.Name));
    }

    [Theory]
    [InlineData(0, 0, 2, 0)]
    [InlineData(1, 0, 3, 1)]
    [InlineData(0, 3, 1, 0)]
    [InlineData(1, 6, 1, 1)]
    public void ARoundScoresByTheLosersTricksAndTheCallerStaysWhileWinning(
        int winner, int losersTricks, int points, int nextCaller)
    {
        // The winning side gets the only trump in hand, which decides the last trick. Seven rounds
        // keep the match going after a score of 3.
        var table = WithHeartsAsTrump(rounds: 7).Holding(winner == 0 ? "H2" : "S2", winner == 1 ? "H2" : "S3", "S4", "S5");
        var rules = (HokmRules)table.Rules;
        // Fills the teams' trick piles, four cards a trick, so that one more trick ends the round.
        // ToList is needed because moving cards changes the stock being read. In the last row both
        // sides take 24 cards, all 48 left in the stock.
        foreach (var (step, tricks) in new[] { (winner, 6), (winner + 1, losersTricks) })
            rules.Stock.Take(4 * tricks).ToList().ForEach(card => rules.Stock.Move(card, rules.Piles[5 + table[step].Team]));
        for (var step = 0; step < 4; step++)
            table.Send(step, CardCommands.Play);

        table.RunUntil(CardPhases.TrumpCall);
        // Seven tricks to none score 2 for the caller's side and 3 against it; any trick for the
        // losers makes it 1.
        Assert.Equal((points, 0), (rules.ScoreOf(table[winner]), rules.ScoreOf(table[winner + 1])));
        Assert.Equal(nextCaller, table.Current);
    }

    private static CardTable WithHeartsAsTrump(int rounds = 3)
    {
        var table = new CardTable(HokmRules.Definition, 4, CardPhases.TrumpCall, rounds);
        table.Send(0, CardCommands.ChooseTrump, s_hearts);
        table.RunUntil(CardPhases.Playing);
        return table;
    }
}

/*
 * Tests the rules of Evil Seven on a table of four people whose cards are laid out by hand.
 * OnFourOfHearts deals the named hands and puts H4 on the centre, then commands are sent by step,
 * where step 0 is the first to act. Outcomes are read from the refusal reasons, the hands, the
 * step whose turn it is and the replicas.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Tests.Cards;

public class EvilSevenTests
{
    /// <summary>
    /// The number is the step that acts next; null means a refusal, with the turn staying at 0. On
    /// H4 a card fits by suit or rank, and S11 fits without either. With four seats, H1 skips one
    /// player, H10 turns the direction round and H8 gives the turn back to its player.
    /// </summary>
    [Theory]
    [InlineData("H5", 1)]
    [InlineData("C4", 1)]
    [InlineData("S11", 1)]
    [InlineData("H8", 0)]
    [InlineData("H10", 3)]
    [InlineData("H1", 2)]
    [InlineData("C5", null)]
    public void ACardThatFitsMovesTheTurnByItsRank(string card, int? next)
    {
        var table = OnFourOfHearts($"{card} D3 D6");
        Assert.Equal(next is null ? CardRefusals.NoMatch : null, table.Play(0, card));
        Assert.Equal(next ?? 0, table.Current);
    }

    [Fact]
    public void SevensHeapUpUntilSomeoneDrawsThemAllAndLosesTheTurn()
    {
        var table = OnFourOfHearts("H7 D3 D6", "C7 D9 D5", "C3 S11");
        table.Play(0, "H7");
        table.Play(1, "C7");
        // C3 matches the suit of C7 and a jack fits without a match, so only the cards owed can be
        // the reason for these refusals.
        Assert.Equal(CardRefusals.SevenOrDraw, table.Play(2, "C3"));
        Assert.Equal(CardRefusals.SevenOrDraw, table.Play(2, "S11"));

        table.Send(2, CardCommands.Draw);
        // Two sevens cost two cards each: 2 + 4 = 6 in hand. The debt is cleared and step 3 is
        // next.
        Assert.Equal((6, 3, 0), (table.Hand(2).Count, table.Current, ((EvilSevenRules)table.Rules).Owed));
    }

    [Theory]
    [InlineData("H9", "H9", 2)]
    [InlineData("C9", "H4", 3)]
    public void ADrawnCardIsPlayedIfItFits(string drawn, string top, int left)
    {
        var table = OnFourOfHearts("D3 D6");
        // Put on the stock last, the card is the one drawn. H9 fits H4 and is played, leaving two
        // cards; C9 does not and stays as the third.
        table.Put(drawn, table.Rules.Stock).Send(0, CardCommands.Draw);
        // A second draw is refused even before the drawn card has been dealt with.
        Assert.NotNull(table.Send(0, CardCommands.Draw));

        table.RunUntil(CardPhases.Playing);
        Assert.Equal((top, left, 1), (CardTable.Name(table.Rules.Center[^1]), table.Hand(0).Count, table.Current));
    }

    [Fact]
    public void AnEmptyPileIsRefilledUnderNewIdsAndWithNothingLeftTheTurnPasses()
    {
        var table = OnFourOfHearts("D3 D6", "C3 C5");
        table.Rules.Stock.MoveAll(table.Hand(3));
        // Moving H4 again puts it back on top of S9, so S9 is the only card that can return to the
        // stock.
        table.Put("S9 H4", table.Rules.Center);
        var old = table.Find("S9").InstanceId;

        table.Send(0, CardCommands.Draw);
        // The stock is empty and only the top card lies in the centre, so step 1 gets nothing and
        // the turn moves on.
        table.Send(1, CardCommands.Draw);
        Assert.Equal(["D3", "D6", "S9"], table.Hand(0).Select(CardTable.Name));
        Assert.NotEqual(old, table.Find("S9").InstanceId);
        Assert.Equal((2, 2), (table.Hand(1).Count, table.Current));
    }

    [Fact]
    public void AGiverChoosesTheRecipientAndWithFourCardsTheCardToo()
    {
        // Seats without a named hand are left empty, so step 2 will hold only what it is given.
        var table = OnFourOfHearts("H2 D3 D6 D9 D12", "S2 C3 C5 C6");
        table.Play(0, "H2");
        // The recipient has to be chosen before the card, and may not be the giver.
        Assert.NotNull(table.Play(0, "D3", CardCommands.GiveInstanceId));
        Assert.Equal(CardRefusals.BadChoice, table.Point(0, CardCommands.GiveRecipient, 0));
        Assert.Null(table.Point(0, CardCommands.GiveRecipient, 2));
        // Four cards remain, so the valid indexes are 0 to 3.
        Assert.Equal(CardRefusals.NotInHand, table.Send(0, CardCommands.GiveIndex, new Props { [CardKeys.Index] = 4 }));
        Assert.Null(table.Play(0, "D9", CardCommands.GiveInstanceId));
        Assert.Equal(["D9"], table.Hand(2).Select(CardTable.Name));

        table.Play(1, "S2");
        // With three cards left the giver names only the recipient; a card passes without being
        // chosen, and the turn goes on to step 2.
        table.Point(1, CardCommands.GiveRecipient, 2);
        Assert.Equal((2, 2, 2), (table.Hand(1).Count, table.Hand(2).Count, table.Current));
    }

    [Theory]
    [InlineData("silent", true)]
    [InlineData("declares", false)]
    [InlineData("is overlooked", false)]
    public void ASingleCardCanBePunishedOnceUntilItIsDeclaredOrItsTurnComes(string holder, bool isPunished)
    {
        var table = OnFourOfHearts("H5 D3", "H6 C3 C5", "H9 S3 S5", "H12 D5 D6");
        // Step 0 still holds two cards, so it is too early both to punish and to declare.
        Assert.Equal(CardRefusals.NothingToPunish, table.Point(1, CardCommands.Punish, 0));
        Assert.NotNull(table.Send(0, CardCommands.Declare));
        table.Play(0, "H5");
        if (holder == "declares")
            Assert.Null(table.Send(0, CardCommands.Declare));
        // Three plays bring the turn back to step 0, which ends the chance to punish.
        if (holder == "is overlooked")
            Assert.All([table.Play(1, "H6"), table.Play(2, "H9"), table.Play(3, "H12")], Assert.Null);

        Assert.NotNull(table.Point(0, CardCommands.Punish, 0));
        Assert.Equal(isPunished, table.Send(2, CardCommands.Punish, new Props { [CardKeys.UserId] = table[0].UserId }) is null);
        // A second punishment is refused in every case. Where the first one counted, it added two
        // cards to the single one: 1 + 2 = 3.
        Assert.NotNull(table.Point(3, CardCommands.Punish, 0));
        Assert.Equal(isPunished ? 3 : 1, table.Hand(0).Count);
    }

    [Fact]
    public void TheFirstEmptyHandWinsAndTheRestRankByCardsLeft()
    {
        var table = OnFourOfHearts("H2", "C3 C5 C6", "S3", "D5");
        table.Play(0, "H2");
        var result = table.Runner.PlayToEnd().Match.Result!;
        // Steps 2 and 3 tie with one card each and share rank 2, so step 1 with three cards comes
        // fourth and no one is third.
        Assert.Equal(
            [1, 4, 2, 2], Enumerable.Range(0, 4).Select(step => result.Rewards.Single(row => row.Seat == table[step]).Rank));
    }

    [Fact]
    public void ARejoinAloneIsToldOfTheLastCardAgain()
    {
        var table = OnFourOfHearts("H5 D3 D6");
        table.Play(0, "H5");
        // Counted before the other seat joins, to show that the repeated call does not reach those
        // already watching.
        var heard = table.Runner.ReplicaOf(1).Calls.Count;

        var call = Assert.Single(table.Runner.Watch(2).Calls);
        Assert.Equal(5, call.Args.Map(CardKeys.Card)!.Int(CardKeys.Rank));
        Assert.Equal(heard, table.Runner.ReplicaOf(1).Calls.Count);
    }

    /// <summary>
    /// H4 must not be among the named hands, since it would be taken out of them for the centre.
    /// </summary>
    private static CardTable OnFourOfHearts(params string[] hands)
    {
        var table = new CardTable(EvilSevenRules.Definition, 4).Holding(hands);
        return table.Put("H4", table.Rules.Center);
    }
}

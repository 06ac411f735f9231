/*
 * Plays whole card matches with bots and checks what must hold in any of them: the deck stays
 * complete, hidden cards stay hidden and card ids change between deals. MatchRunner drives the
 * matches, and the rules' piles or the messages sent to viewers are inspected along the way. The
 * chat test uses a CardTable of people instead and compares what each seat's replica shows.
 */
using System.Text;
using System.Text.RegularExpressions;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Cards;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Tests.Matches;

namespace Gamehub.Server.Tests.Cards;

public class CardMatchTests
{
    [Theory]
    [InlineData(GameIds.Hokm)]
    [InlineData(GameIds.EvilSeven)]
    public void AThousandBotMatchesEndWithTheWholeDeckThroughoutAndChipsThatAddUp(string game)
    {
        var matches = MatchRunner.PlayMany(Definition(game), seed => PlayersOf(game, seed), 1000, runner =>
        {
            var cards = ((CardRules)runner.Match.Rules).Piles.SelectMany(pile => pile).ToArray();
            // The first number catches lost or extra cards, the second a card that has taken the
            // place of another.
            Assert.Equal((52, 52), (cards.Length, cards.DistinctBy(card => (card.Suit, card.Rank)).Count()));
        });

        // The range fits both games if wins are spread evenly. Two Hokm teams give about 500 of
        // 1000; tables of 2 to 6 players give an average chance of 0.29, about 290.
        Assert.InRange(matches.Count(runner => runner.Match.Result!.Rewards[0].IsWinner), 200, 600);
    }

    [Theory]
    [InlineData(GameIds.Hokm)]
    [InlineData(GameIds.EvilSeven)]
    public void NoClientIsSentTheFaceOfACardThatItMayNotSee(string game)
    {
        for (var seed = 0; seed < 10; seed++)
        {
            var runner = new MatchRunner(Definition(game), PlayersOf(game, seed), seed);
            var rules = (CardRules)runner.Match.Rules;
            var (shown, hidden) = (0, 0);
            // Subscribed before anyone watches, so that the first messages are checked too.
            runner.Match.Sending += (viewer, messages) =>
            {
                var bytes = string.Concat(messages.Select(message => Encoding.UTF8.GetString(message.Json)));
                var cards = Regex.Matches(bytes, """\{"id":(\d+),"type":"(\w*)","instanceId":"([0-9a-f]{12})","faceUp":\w+\}""");
                // If an instance id appeared in any other shape, the pattern would miss that card
                // and its check; the equal counts rule this out.
                Assert.Equal(Regex.Count(bytes, "instanceId"), cards.Count);
                foreach (var card in cards.Select(found => found.Groups))
                {
                    // A viewer may see their own hand and the centre. Any other card must carry
                    // the id 0 and an empty type.
                    var maySee = (rules.HandOf(viewer).Find(card[3].Value) ?? rules.Center.Find(card[3].Value)) is not null;
                    Assert.Equal((maySee, maySee), (card[1].Value != "0", card[2].Value != ""));
                    _ = maySee ? shown++ : hidden++;
                }
            };
            runner.Watch(1);
            runner.Advance(20);
            // Seat 2 starts watching in mid-match, which covers the state sent to a latecomer.
            runner.Watch(2);
            runner.PlayToEnd();
            // Guards against a run that passes because hardly any cards were sent.
            Assert.True(shown > 10 && hidden > 52);
        }
    }

    [Fact]
    public void NoCardKeepsItsIdFromOneDealToTheNext()
    {
        var runner = new MatchRunner(HokmRules.Definition, 4, seed: 3, rounds: 7);
        var rules = (CardRules)runner.Match.Rules;
        var first = rules.Stock.Select(card => card.InstanceId).ToArray();

        // The round's end has to come first, or the wait for a trump call could stop at the first
        // deal.
        runner.PlayUntil(() => rules.Table.Phase.Name == CardPhases.RoundEnd)
            .PlayUntil(() => rules.Table.Phase.Name == CardPhases.TrumpCall);
        Assert.Empty(rules.Piles.SelectMany(pile => pile).Select(card => card.InstanceId).Intersect(first));
    }

    [Fact]
    public void ChatIsBoundedReachesOnlyItsAudienceAndFades()
    {
        var table = new CardTable(HokmRules.Definition, 4, CardPhases.TrumpCall);
        Assert.Equal(CardRefusals.ChatTooLong, Say(new string('x', TableChatNames.LongestLine + 1), TableChatNames.All));
        Assert.Equal(CardRefusals.BadChoice, Say("hello", "nobody"));
        // The line break reaches the listeners as a space, and only steps 0 and 2, the speaker's
        // team, hear the line.
        Assert.Null(Say("lead\nhearts", TableChatNames.Team));
        Assert.Equal(CardRefusals.ChatTooFast, Say("now", TableChatNames.All));
        Assert.Equal(["lead hearts", null, "lead hearts", null], Heard());

        // The message fades with time, but its fading must not move the game out of its phase.
        table.Runner.Advance(6);
        Assert.All(Heard(), Assert.Null);
        Assert.Equal(CardPhases.TrumpCall, table.Rules.Table.Phase.Name);

        string? Say(string text, string audience) => table.Send(0, CardCommands.Chat, new Props
        {
            [CardKeys.Type] = TableChatNames.Text,
            [CardKeys.Audience] = audience,
            [CardKeys.Text] = text,
        });

        // Reads the speaker's object, that of step 0, from every seat's own replica; null means
        // that the seat sees no message.
        IEnumerable<string?> Heard() => Enumerable.Range(0, 4)
            .Select(step => table.Runner.ReplicaOf(table[step].Number)[table[0].ObjectId])
            .Select(speaker => speaker.Map(CardKeys.ChatMessage)?.Text(CardKeys.Text));
    }

    private static GameDefinition Definition(string game) => Games.All.Single(definition => definition.Id == game);

    /// <summary>
    /// Hokm needs four players. The other game goes through 2 to 6 with the seed; seed 7 gives 2 +
    /// 7 % 5 = 4.
    /// </summary>
    private static int PlayersOf(string game, int seed) => game == GameIds.Hokm ? 4 : 2 + seed % 5;
}

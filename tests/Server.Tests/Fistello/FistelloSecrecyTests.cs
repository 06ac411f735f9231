/*
 * Tests that the seeking side learns nothing of the ball's place beyond what a rule gives away.
 * The checks compare or search the messages a replica has received, not just its current state,
 * since a secret sent once is out even if it is overwritten later. The first two tests steer a
 * FistelloTable through chosen swaps, and the last one watches bots through whole matches.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Tests.Matches;

namespace Gamehub.Server.Tests.Fistello;

public class FistelloSecrecyTests
{
    [Fact]
    public void TheSeekersAreSentTheSameBytesWhereverTheBallHasSafelyGone()
    {
        (float? Filling, float? BlankPlay)[] presses = [(null, null), (0.56f, null), (0.56f, 0.6f), (null, 0.6f)];
        // The table is dealt from a fixed seed, so the four runs differ only in their presses: at
        // the filling, at the blank play, at both or at neither.
        var endings = presses.Select(press =>
        {
            var table = new FistelloTable();
            table.Fill(press.Filling);
            table.BeginSeeking();
            // This hand is empty in all four runs, because a filling puts the ball into the mate's
            // other hand.
            table.Do(table.Seeker, FistelloCommands.RequestBlankPlay, FistelloTable.Aiming(table.Mate.Hands[1]));
            table.Do(table.Mate, FistelloCommands.StartPlay, FistelloTable.Aiming(table.Mate.Hands[1]));
            table.Finish(press.BlankPlay);
            var live = string.Join('\n', table.SeenBy(table.Seeker).Messages);
            // The second half comes from a view opened on the adviser's seat after the play, so
            // the state sent to a latecomer is compared too.
            return (
                Ball: table.Trick.Ball.Id,
                Bytes: live + string.Join('\n', table.Runner.Watch(table.Adviser.Seat.Number).Messages));
        }).ToList();

        // The first and last runs both leave the ball with the dealer, since the mate has nothing
        // to move; the other two end in either hand of the mate. Without three places, equal bytes
        // would prove nothing.
        Assert.Equal(3, endings.DistinctBy(ending => ending.Ball).Count());
        Assert.All(endings, ending => Assert.Equal(endings[0].Bytes, ending.Bytes));
    }

    [Theory]
    [InlineData(TeamCards.BigBall, TransferTypes.Danger, true, NoticeKinds.Glimpsed)]
    [InlineData(TeamCards.SoundyBall, TransferTypes.Safe, false, NoticeKinds.Clicked)]
    public void ABallCardGivesASafeSwapAwayInTheNextTrickAndNoMore(string card, string outcome, bool tellsWhere, string notice)
    {
        var table = new FistelloTable(cards: [TeamCards.BigBall, TeamCards.SoundyBall]).BeginSeeking();
        table.Do(table.Adviser, FistelloCommands.UseTeamCard, table.Card(table.Adviser, card));
        Assert.Equal(BallStatuses.Normal, table.Trick.BallStatus);
        // Calling the ball's hand empty loses the trick for the seekers, so the same team seeks
        // next, when its card takes effect.
        table.Do(table.Seeker, FistelloCommands.RequestOpenHandEmpty, FistelloTable.Aiming(table.Trick.Ball));
        table.NextTrick();
        table.BeginSeeking().StartBlankPlay(table.Dealer);
        // The target is read before the swap, while Ball.Other is still the hand the ball is about
        // to enter.
        var (seen, target) = (table.SeenBy(table.Seeker), table.Trick.Ball.Other.Id);

        // 0.6 is the middle of the window and plainly safe without a card. BigBall turns it into a
        // danger that shows the target hand, while SoundyBall keeps it safe and gives away a click
        // but not the hand.
        table.Runner.Advance(0.6 * HandPlays.Cover.Seconds);
        table.Do(table.Dealer, FistelloCommands.SelectBallTransferPoint, new() { [FistelloArguments.SelectedPoint] = 0.6 });

        var swap = seen[table.Dealer.Id].List<Props>(FistelloKeys.HandPlays).Single().Map(PlayFields.BallSwap)!;
        Assert.Equal((outcome, tellsWhere ? target : null), (swap.Text(SwapFields.Outcome), swap.Text(SwapFields.TargetHandId)));
        table.Finish(null);
        var told = seen["feed"].List<Props>(FistelloKeys.Notifications).Last();
        Assert.Equal(
            (notice, tellsWhere ? target : null), (told.Text(NoticeFields.Kind), told.Text(NoticeFields.SecondTargetId)));
    }

    [Fact]
    public void InWholeMatchesNoMessageTellsASeekerOfTheBallBeforeTheReveal()
    {
        var glimpses = 0;
        for (var seed = 0; seed < 20; seed++)
        {
            var runner = new MatchRunner(FistelloRules.Definition, seed % 2 == 0 ? 4 : 6, seed);
            var (rules, replica) = ((FistelloRules)runner.Match.Rules, runner.Watch(1));
            replica.Received += message =>
            {
                // The watched seat must be on the seeking team and the trick undecided; at other
                // times the message may rightly show the ball.
                if (rules.Trick is not { Winner: null, Seekers.Number: 1 } trick)
                    return;

                var text = message.ToString();
                // The value is null when no play runs, hence the comparisons with true below. A
                // swap shows itself if it was not safe or if the ball is big.
                var isGlimpsed =
                    trick.Play?.Swaps.Exists(swap => swap.Outcome != TransferTypes.Safe || trick.BallStatus == BallStatuses.Big);
                Assert.DoesNotContain("\"has_ball\":true", text);
                Assert.Null(replica.Objects["ball"].Owner);
                // The text ends with an opening quote, so a target sent as null does not match and
                // a real hand id does.
                Assert.True(isGlimpsed == true || !text.Contains("\"targetHandId\":\""), text);
                Assert.True(
                    isGlimpsed == true || trick.BallStatus == BallStatuses.Soundy || !text.Contains(SwapFields.SelectedPoint),
                    text);
                glimpses += text.Contains("\"targetHandId\":\"") ? 1 : 0;
            };
            runner.PlayToEnd();
        }

        // At least one glimpse must occur in the twenty matches, or the checks above might have
        // passed without a swap ever being shown.
        Assert.InRange(glimpses, 1, int.MaxValue);
    }
}

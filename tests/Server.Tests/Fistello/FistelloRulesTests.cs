/*
 * Tests the rules of play command by command on a FistelloTable, where the test acts for all four
 * characters. A test usually calls BeginSeeking, sends commands that must be accepted with Do or
 * refused with Send, and moves the clock through the runner. Results are read from the trick
 * itself or from what a character's replica shows, which matters where a rule concerns who sees
 * what.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;
using static Gamehub.Server.Tests.Fistello.FistelloTable;

namespace Gamehub.Server.Tests.Fistello;

public class FistelloRulesTests
{
    // The ball stays with the dealer. "e" opens an empty hand as empty and "f" as full; "E" and "F" do so with the ball's hand.
    [Theory]
    [InlineData("F", TrickOutcomes.FoundAtOnce, 0, 2)]
    [InlineData("eF", TrickOutcomes.Found, 0, 0)]
    [InlineData("eee", TrickOutcomes.LastHand, 0, 0)]
    [InlineData("eE", TrickOutcomes.OpenedAsEmpty, 1, 0)]
    [InlineData("ef", TrickOutcomes.WrongGuess, 1, 0)]
    [InlineData("", TrickOutcomes.TimeUp, 1, 0)]
    public void ATrickIsScoredByHowItEndsAndItsWinnerKeepsNext(string moves, string outcome, int keeperPoints, int seekerPoints)
    {
        var table = new FistelloTable().BeginSeeking();
        var trick = table.Trick;
        foreach (var move in moves)
        {
            // Two keepers have four hands between them, three of them empty. That is why "eee"
            // ends the trick: the ball's hand is the last one left.
            var hand = char.IsUpper(move) ? trick.Ball : trick.Keepers.Hands.First(hand => !hand.IsOpen && hand != trick.Ball);
            table.Do(table.Seeker, move is 'e' or 'E' ? RequestOpenHandEmpty : RequestOpenHandFull, Aiming(hand));
        }

        // With no moves this runs on past the seeker's deadline, which gives the TimeUp case.
        table.Runner.PlayUntil(() => table.Trick != trick);

        Assert.Equal((outcome, keeperPoints, seekerPoints), (trick.Outcome, trick.Keepers.Score, trick.Seekers.Score));
        // Seekers can win without a point, as with "eF", so the keepers' points tell who won:
        // above 0 the keepers stay, otherwise the seekers take over.
        Assert.Same(keeperPoints > 0 ? trick.Keepers : trick.Seekers, table.Trick.Keepers);
    }

    [Fact]
    public void WhoeverTakesTheGoldenTrickWinsTheMatch()
    {
        var table = new FistelloTable(rounds: 1).BeginSeeking();
        // Opening the dealer's other hand first makes this a plain Found, which scores 0 to 0 in
        // the cases above. The match must then be decided by who took the trick, not by points.
        table.Do(table.Seeker, RequestOpenHandEmpty, Aiming(table.Trick.Ball.Other));
        table.Do(table.Seeker, RequestOpenHandFull, Aiming(table.Trick.Ball));
        table.NextTrick();

        Assert.Equal(TrickModes.Golden, table.SeenBy(table.Seeker)["tricks"][FistelloKeys.TrickMode]);
        Assert.Equal(table.Trick.Seekers.Number, table.Runner.Match.Result?.WinnerTeam);
    }

    // The window of the play is safe about 0.6; one request's stress narrows it to 0.54..0.66, and the danger to 0.488..0.712.
    [Theory]
    [InlineData(0.6, 0.6, TransferTypes.Safe)]
    [InlineData(0.6, 0.75, TransferTypes.Safe)]
    [InlineData(0.53, 0.53, TransferTypes.Danger)]
    [InlineData(0.47, 0.47, TransferTypes.Drop)]
    [InlineData(0.6, 0.1, TransferTypes.Drop)]
    [InlineData(0.6, 0.99, TransferTypes.Drop)]
    public void ATransferIsJudgedByTheServersOwnWindowsAndClock(double claimed, double arrivesAt, string outcome)
    {
        // The claimed point picks the window, and the arrival time decides whether the claim is
        // believed. A claim of 0.6 arriving at 0.75 counts as lag; arriving at 0.1 it names a
        // moment still to come, and at 0.99 it is too late, so both are drops.
        var table = new FistelloTable().BeginSeeking();
        var (trick, before) = (table.Trick, table.Trick.Ball);
        table.StartBlankPlay(table.Dealer);
        table.Runner.Advance(arrivesAt * HandPlays.Cover.Seconds);
        // The press carries a window of its own from 0.01 to 0.99, which would admit each claim
        // here. The drops show that it has no say.
        Props press = new() { [SelectedPoint] = claimed, ["invisible_range_min"] = 0.01, ["invisible_range_max"] = 0.99 };

        table.Do(table.Dealer, SelectBallTransferPoint, press);

        Assert.Equal(outcome, trick.Play!.Swaps.Single().Outcome);
        // A play is judged by its first press; a second one is refused even if it repeats the same
        // values.
        Assert.NotNull(table.Send(table.Dealer, SelectBallTransferPoint, press));
        table.Finish(null);
        // Safe and Danger both move the ball to the dealer's other hand. A drop leaves it where it
        // was and ends the trick.
        Assert.Same(outcome == TransferTypes.Drop ? before : before.Other, trick.Ball);
        Assert.Equal(outcome == TransferTypes.Drop ? TrickOutcomes.Dropped : null, trick.Outcome);
    }

    [Fact]
    public void AKeeperWithoutTheBallCannotDropItAndTheSeekersClockStandsStillMeanwhile()
    {
        var table = new FistelloTable().BeginSeeking();
        table.StartBlankPlay(table.Mate);
        // A press at 0.1 would be a drop for the one holding the ball. The mate holds none, so the
        // trick goes on and the seeker is asked again.
        table.Finish(pressAt: 0.1f);

        Assert.Equal(FistelloRequests.Seek, table.Trick.RequestOf(table.Seeker));
        // No time passed between the start of seeking and the request, so the full seeking time
        // must be left once the play is over.
        Assert.Equal(Trick.SeekingSeconds, table.Trick.Deadline - table.Runner.Now, 3);
    }

    [Fact]
    public void ACommandOutOfItsRoleStageOrTimeOrWithAnUnboughtPlayChangesNothing()
    {
        var table = new FistelloTable();
        var (ball, empty) = (table.Trick.Ball, table.Mate.Hands[0]);
        // These four come while the trick is still before seeking: each is sent by the wrong
        // character or ahead of its stage.
        Refused(table.Mate, SkipFilling);
        Refused(table.Dealer, SelectAsSeeker);
        Refused(table.Seeker, RequestOpenHandFull, Aiming(ball));
        Refused(table.Dealer, StartPlay, Aiming(ball.Other));

        table.BeginSeeking();
        Refused(table.Adviser, SelectAsSeeker);
        Refused(table.Adviser, RequestOpenHandFull, Aiming(ball));
        Refused(table.Adviser, UseTeamCard, table.Card(table.Adviser, TeamCards.Antenna));
        Refused(table.Dealer, UseTeamCard, table.Card(table.Dealer, TeamCards.Antenna));
        // SecondGuess was offered to the team but is not one of the two cards the table takes by
        // default.
        Refused(table.Seeker, UseTeamCard, table.Card(table.Seeker, TeamCards.SecondGuess));
        // The hand belongs to the seeker's own team, which has nothing to hide.
        Refused(table.Seeker, RequestBlankPlay, Aiming(table.Adviser.Hands[0]));
        // The hand is the dealer's but the character named is the mate, and the two must agree.
        Refused(table.Seeker, RequestOpenHandFull, Aiming(ball).With(new() { [TargetObjectId] = table.Mate.Id }));
        Refused(table.Seeker, AntennaAskHand, Aiming(ball));
        Refused(table.Dealer, "grab", Aiming(empty));

        // Asking for a play on the ball's hand puts the dealer under request. Until the answer,
        // the seeker may not open a hand and the mate may not answer instead.
        table.Do(table.Seeker, RequestBlankPlay, Aiming(ball));
        Refused(table.Seeker, RequestOpenHandEmpty, Aiming(empty));
        Refused(table.Mate, StartPlay, Aiming(empty));
        // A blank play must begin with an empty hand, so the dealer may not start it with the
        // ball's. The next two name a play from a filling and one the dealer does not own.
        Refused(table.Dealer, StartPlay, Aiming(ball));
        Refused(table.Dealer, StartPlay, Aiming(ball.Other).With(new() { [PlayDataId] = HandPlays.Gift.Filler.Id }));
        Refused(table.Dealer, StartPlay, Aiming(ball.Other).With(new() { [PlayDataId] = HandPlays.Drum.Id }));

        // Two seconds past the answer time, starting comes too late, and so does a press at a
        // point that would be safe in time.
        table.Runner.Advance(Trick.AnswerSeconds + 2);
        Refused(table.Dealer, StartPlay, Aiming(ball.Other));
        Refused(table.Dealer, SelectBallTransferPoint, new() { [SelectedPoint] = 0.6 });

        // A press that arrives later than the lag allows, while the others still watch the play, is too late.
        table.Runner.PlayUntil(() => table.Trick.Play is null);
        table.StartBlankPlay(table.Dealer);
        table.Runner.Advance(HandPlays.Cover.Seconds + TransferJudge.LagSeconds + 0.05);
        Refused(table.Dealer, SelectBallTransferPoint, new() { [SelectedPoint] = 0.99 });

        void Refused(Character sender, string command, Props? args = null)
        {
            // Both snapshots cover what each character sees, so a refused command may not leave a
            // trace in anyone's view.
            var before = Everything();
            Assert.NotNull(table.Send(sender, command, args));
            Assert.Equal(before, Everything());
        }

        string Everything() => string.Concat(table.Rules.Characters.SelectMany(viewer => table.SeenBy(viewer).Objects.Values));
    }

    [Fact]
    public void ATeamPlaysOneCardATrickAndEachCardOnce()
    {
        var table = new FistelloTable(cards: [TeamCards.SecondGuess, TeamCards.RemoveHand]).BeginSeeking();
        table.Do(table.Seeker, UseTeamCard, table.Card(table.Seeker, TeamCards.SecondGuess));
        // The card is a different one and still unused; it is refused because the team has already
        // played one in this trick.
        Assert.NotNull(table.Send(table.Seeker, UseTeamCard, table.Card(table.Seeker, TeamCards.RemoveHand)));
        // The ball is with the dealer, so both of the mate's hands are empty. SecondGuess forgives
        // the first wrong guess, and the second ends the trick.
        table.Do(table.Seeker, RequestOpenHandFull, Aiming(table.Mate.Hands[0]));
        Assert.Null(table.Trick.Outcome);
        table.Do(table.Seeker, RequestOpenHandFull, Aiming(table.Mate.Hands[1]));
        Assert.Equal(TrickOutcomes.WrongGuess, table.Trick.Outcome);

        // The keepers won and keep again, so the same team seeks in the next trick and its used
        // card can be tried once more.
        table.NextTrick();
        table.BeginSeeking();
        Assert.NotNull(table.Send(table.Seeker, UseTeamCard, table.Card(table.Seeker, TeamCards.SecondGuess)));
        table.Do(table.Seeker, UseTeamCard, table.Card(table.Seeker, TeamCards.RemoveHand));
        // The penalty falls on the ball's holder, who must open a hand but may not choose the one
        // with the ball. When the answer time runs out, the other hand is opened for them.
        table.Do(table.Seeker, PenaltySelectCharacter, Aiming(table.Trick.Ball));
        Assert.NotNull(table.Send(table.Dealer, PenaltySelectHand, Aiming(table.Trick.Ball)));
        table.Runner.Advance(Trick.AnswerSeconds);
        Assert.Equal([table.Trick.Ball.Other], table.Trick.Keepers.Hands.Where(hand => hand.IsOpen));
    }

    [Fact]
    public void WrittenValuesAreClampedOrDroppedAndARiseComesBackToItsWriter()
    {
        var table = new FistelloTable().BeginSeeking();
        // Both objects are fetched before the writes and read after them, so they have to follow
        // the changes of their replicas.
        var (keeper, own, others) =
            (table.Mate, table.SeenBy(table.Mate)[table.Mate.Id], table.SeenBy(table.Seeker)[table.Mate.Id]);
        table.Do(table.Seeker, RequestHandsUp, Aiming(keeper.Hands[0]));

        // The values that follow try each rule: 7 is cut to 1 and -1e30 to the farthest gaze.
        // Infinity is dropped, leaving the target null, and so is NaN, leaving the 0.5 written
        // first. Stress is not the client's to write and stays 15.
        table.Write(keeper, FistelloKeys.LeftHandRise, 0.5);
        table.Write(keeper, FistelloKeys.RightHandRise, 7);
        table.Write(keeper, FistelloKeys.CameraTargetX, -1e30);
        table.Write(keeper, FistelloKeys.CameraTargetY, double.PositiveInfinity);
        table.Write(keeper, FistelloKeys.LeftHandRise, double.NaN);
        table.Write(keeper, FistelloKeys.Stress, 0);

        Assert.All([own, others], seen => Assert.Equal(
            [0.5, 1.0, -FistelloRules.FarthestGaze, null, 15],
            new[]
            {
                FistelloKeys.LeftHandRise,
                FistelloKeys.RightHandRise,
                FistelloKeys.CameraTargetX,
                FistelloKeys.CameraTargetY,
                FistelloKeys.Stress,
            }
                .Select(key => seen[key])));
        // When the hands-up time ends, the server lowers the hand itself, and the writer's own
        // view must show 0 in place of the 1 it wrote.
        table.Runner.Advance(Trick.HandsUpSeconds);
        Assert.Equal((30, 0.0), (keeper.Stress, own.Number(FistelloKeys.RightHandRise)));
    }

    [Fact]
    public void ASuggestionReachesOnlyTheTeamIsItsAuthorsAloneAndExpires()
    {
        var table = new FistelloTable().BeginSeeking();
        var (team, seen) = (table.Adviser.Team.Id, table.SeenBy(table.Seeker));
        Props advice =
            new() { [SuggestionFields.Id] = "mine", [SuggestionFields.Type] = "hand", [SuggestionFields.TargetId] = "secret" };

        // The lifetime asked for is 1e9 seconds, yet the suggestion is gone after 15, so the
        // server sets its own limit.
        table.Do(table.Adviser, AddSuggestion, new Props { [TimeToLive] = 1e9 }.With(advice));
        // The update names just the id and a message key; the target given earlier must survive
        // it.
        table.Do(
            table.Adviser, UpdateSuggestion, new() { [SuggestionFields.Id] = "mine", [SuggestionFields.MessageKey] = "full" });

        // The seeker is on the author's team and sees the suggestion, but may not add under that
        // id, change it or remove it.
        Assert.All(
            [AddSuggestion, UpdateSuggestion, RemoveSuggestion],
            command => Assert.NotNull(table.Send(table.Seeker, command, advice)));
        var shown = seen[team].List<Props>(FistelloKeys.Suggestions).Single();
        Assert.Equal(("secret", "full"), (shown.Text(SuggestionFields.TargetId), shown.Text(SuggestionFields.MessageKey)));
        Assert.DoesNotContain("secret", string.Concat(table.SeenBy(table.Dealer).Messages));
        table.Runner.Advance(15);
        Assert.Empty(seen[team].List<Props>(FistelloKeys.Suggestions));
    }
}

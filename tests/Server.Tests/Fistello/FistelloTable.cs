/*
 * Sets up a match in which the test acts for all four characters, and offers short ways to play
 * it. The constructor runs the match up to the choice of cards and takes two for each team, after
 * which BeginSeeking, Fill, StartBlankPlay, Finish and NextTrick lead through a trick. The
 * properties look up the current trick at each call, so the characters they name may change when a
 * new trick begins; keep a reference to follow an old one.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Cards;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Tests.Matches;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;

namespace Gamehub.Server.Tests.Fistello;

/// <summary>Two against two, all played by the test, at the start of the first trick.</summary>
public sealed class FistelloTable
{
    /// <param name="cards">The two cards that both teams take.</param>
    public FistelloTable(int rounds = 3, string[]? cards = null)
    {
        // The fixed seed deals the same match each time, and the last four numbers are the seats
        // that people hold, which leaves none to bots.
        Runner = new MatchRunner(FistelloRules.Definition, 4, seed: 1, rounds, 1, 2, 3, 4);
        Runner.PlayUntil(() => Runner.Match.Table.Phase.Name == FistelloPhases.SelectCards);
        foreach (var team in Rules.Teams)
        {
            var ids = (cards ?? [TeamCards.Antenna, TeamCards.RemoveHand]).Select(kind => CardId(team, kind));
            Do(team.Dealer, SelectTeamCards, new() { [TeamObjectId] = team.Id, [CardInstanceIds] = ids });
        }
    }

    public MatchRunner Runner { get; }

    public FistelloRules Rules => (FistelloRules)Runner.Match.Rules;

    /// <summary>
    /// Null until the first trick exists, so use it only after the constructor has done its work.
    /// </summary>
    public Trick Trick => Rules.Trick!;

    public Character Dealer => Trick.Dealer;

    public Character Mate => Trick.Keepers.Members.First(member => member != Dealer);

    /// <summary>
    /// Until someone has taken the role this is the team's first member, which lets BeginSeeking
    /// send SelectAsSeeker for them.
    /// </summary>
    public Character Seeker => Trick.Seeker ?? Trick.Seekers.Members[0];

    public Character Adviser => Trick.Seekers.Members.First(member => member != Seeker);

    /// <summary>
    /// The same hand goes under both hand keys, so one set of arguments serves commands that open,
    /// ask for or play a hand. Use With to replace a value for a case that must fail.
    /// </summary>
    public static Props Aiming(Hand hand) => new()
    {
        [TargetObjectId] = hand.Owner.Id,
        [HandId] = hand.Id,
        [TargetHandId] = hand.Id,
        [PlayDataId] = HandPlays.Cover.Id,
    };

    public Replica SeenBy(Character character) => Runner.ReplicaOf(character.Seat.Number);

    /// <summary>
    /// Gives null when the command is accepted and the refusal otherwise. Do asserts the former.
    /// </summary>
    public Refusal? Send(Character character, string command, Props? args = null) =>
        Runner.Send(character.Seat.Number, command, args);

    public void Do(Character character, string command, Props? args = null) => Assert.Null(Send(character, command, args));

    public Props Card(Character character, string kind) =>
        new() { [TeamObjectId] = character.Team.Id, [CardInstanceId] = CardId(character.Team, kind) };

    /// <summary>
    /// Goes to the match directly as a property write, not as a command, so there is no refusal to
    /// check.
    /// </summary>
    public void Write(Character character, string key, object? value) =>
        Runner.Match.Write(character.Seat, [(character.Id, new Props { [key] = value })]);

    public FistelloTable BeginSeeking()
    {
        Do(Seeker, SelectAsSeeker);
        // After Fill the trick may already be past this stage, and a skip would then be refused
        // and fail the test.
        if (Trick.Stage == TrickStages.Filling)
            Do(Dealer, SkipFilling);

        return this;
    }

    /// <summary>The dealer's filling with the teammate's left hand, with or without a press.</summary>
    public void Fill(float? pressAt)
    {
        Do(Dealer, StartFilling, new()
        {
            [FillerObjectId] = Dealer.Id,
            [FillerPlayId] = HandPlays.Gift.Filler.Id,
            [FillerHandId] = Dealer.Hands[1].Id,
            [ReceiverObjectId] = Mate.Id,
            [ReceiverPlayId] = HandPlays.Gift.Receiver.Id,
            [ReceiverHandId] = Mate.Hands[0].Id,
        });
        Finish(pressAt);
    }

    /// <summary>Asks a keeper for a blank play, which they begin with an empty hand.</summary>
    public void StartBlankPlay(Character keeper)
    {
        // For the keeper with the ball this is their other hand; for one without it, simply their
        // first.
        var hand = keeper.Hands.First(hand => hand != Trick.Ball);
        Do(Seeker, RequestBlankPlay, Aiming(hand));
        Do(keeper, StartPlay, Aiming(hand));
    }

    /// <summary>Lets the play that runs come to its end, with a press on time at a position or without one.</summary>
    public void Finish(float? pressAt)
    {
        // The deadline is read before the press, since the press may change the trick. A play must
        // be running.
        var (play, end) = (Trick.Play!, Trick.Deadline);
        if (pressAt is { } point)
        {
            // The clock moves to the very point that is claimed, so the press is on time: at 0.6,
            // six tenths of the play have passed.
            Runner.Advance(point * play.Lead.Kind.Seconds);
            Do(play.Actor!, SelectBallTransferPoint, new() { [SelectedPoint] = point });
        }

        Runner.Match.AdvanceTo(end);
    }

    /// <summary>
    /// Meant for a trick that is already decided, whose deadline ends the reveal; during seeking it
    /// would let the seeker's time run out instead.
    /// </summary>
    public void NextTrick() => Runner.Match.AdvanceTo(Trick.Deadline);

    /// <summary>
    /// Looks among the cards offered, not those taken, so a test can also name a card the team does
    /// not have.
    /// </summary>
    private static string CardId(Team team, string kind) => team.Cards.Offered.First(card => card.Kind == kind).InstanceId;
}

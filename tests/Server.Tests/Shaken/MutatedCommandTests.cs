/*
 * Plays whole matches of three games while seats send damaged commands, and checks that nobody
 * moves out of turn and that every match ends. In each step a bot advises the move that is due,
 * three mutated messages go through Send, the sound move mostly follows, and the clock advances.
 * Send judges each message by comparing what other seats see before and after it, taken from
 * Sights, with the sender's right to move and any refusal. RareMoves adds messages that the bots
 * do not make.
 */
using System.Text;
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Cards;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Modes;
using Gamehub.Server.Tests.Matches;

namespace Gamehub.Server.Tests.Shaken;

/// <summary>Every seat sends damaged copies of the move that is due, of earlier ones, and of those that no bot makes.</summary>
public class MutatedCommandTests
{
    // What anybody may do at any time, to the own figure or for the own team.
    private static readonly string[] s_freeKeys =
    [
        "equipment", "equipments", "afk", CardKeys.ChatMessage, CardKeys.SingleCardNeeds, CardKeys.SingleCardDeclared,
        FistelloKeys.CameraTargetX, FistelloKeys.CameraTargetY, FistelloKeys.CameraTargetZ,
        FistelloKeys.Suggestions, FistelloKeys.SuggestionsVersion,
    ];

    [Theory]
    [InlineData(GameIds.Hokm)]
    [InlineData(GameIds.EvilSeven)]
    [InlineData(GameIds.Fistello)]
    public void NoSeatMovesOutOfTurnAndEveryMatchEnds(string gameId)
    {
        var (random, mode) = (new Random(Shaking.Seed), ModeCatalog.Find(gameId)!);
        var (mutator, sent, accepted, matches) = (new Mutator(random), 0, 0, 0);
        // The mutator is taught the names of real commands, so that damaged messages can carry
        // them too. The resume command is added by hand because it is declared in MatchNames.
        var commands = Shaking.ConstantsOf(gameId == GameIds.Fistello ? typeof(FistelloCommands) : typeof(CardCommands));
        foreach (var name in commands.Append(MatchNames.ResumeCommand))
            mutator.Learn(PropsJson.Write(new Props { ["name"] = name }));

        // The count grows in the inner loop and is looked at only between matches, so the last
        // match is still finished and the total can exceed the size asked for.
        for (; sent < Shaking.Size(brief: 1500, full: 20_000); matches++)
        {
            var size = mode.TableSize(random.Next(2, 7));
            // All seats are human, and the bots made below only give advice; their moves reach the
            // match through this test.
            var runner = new MatchRunner(mode.Game, size, random.Next(), rounds: 2, humans: [.. Enumerable.Range(1, size)]);
            var (match, advisers) =
                (runner.Match, runner.Match.Table.Seats.Select(_ => runner.Match.Rules.CreateBot(random)).ToList());
            runner.ReplicaOf(1).Received += message => mutator.Learn(message.Json);
            List<BotMove> earlier = [];
            while (match.Result is null)
            {
                // A damaged message that blocks the match would keep this loop running forever;
                // the limit turns that into a failure that names the phase.
                Assert.True(runner.Now < MatchRunner.Epoch + 50_000, $"The match stays in {match.Table.Phase}.");
                // When no seat may act, the first one stands in as mover; then nothing is due and
                // the messages below are earlier or rare moves.
                var mover = random.AnyOf(match.Table.Seats.Where(match.Rules.MayAct).DefaultIfEmpty(runner[1]).ToList());
                // Seats count from 1, the list of advisers from 0.
                var due =
                    match.IsStarted && match.Rules.MayAct(mover) ? advisers[mover.Number - 1].Decide(match.Project(mover)) : null;
                earlier.AddRange(due is null ? [] : [due]);
                for (var i = 0; i < 3; i++, sent++)
                {
                    var sender = random.Next(2) == 0 ? mover : random.AnyOf(match.Table.Seats);
                    // The due move has two of the four places, a pick from the due and earlier
                    // moves has one, and the null leads to a rare move. With nothing due, the
                    // first two are null as well, so rare moves become more frequent.
                    var move = random.AnyOf([due, due, random.AnyOf([due, .. earlier]), null])
                        ?? random.AnyOf(RareMoves(runner, sender));
                    // Three times in four the move is turned to the sender's own object, as if it
                    // were its own. Otherwise it keeps its target, which may be the figure of
                    // another seat.
                    var sound = PropsJson.Write((random.Next(4) == 0 ? move : move with { ObjectId = sender.ObjectId }).Message);
                    mutator.Learn(sound);
                    // One message in twenty gets an opcode from 99 to 107, whatever its content
                    // calls for.
                    var opcode = random.Next(20) == 0 ? random.Next(99, 108) : move.Opcode;
                    accepted += Send(runner, sender, opcode, mutator.Mutate(sound)) ? 1 : 0;
                }

                // Keeps the match going three times in four; the rest leaves the turn open while
                // the clock runs. The move may be outdated by now if a mutated copy was accepted,
                // and the match has to cope with that.
                if (due is not null && random.Next(4) > 0)
                    match.Receive(mover, due.Opcode, PropsJson.Write(due.Message));
                runner.Advance(2 * random.NextDouble());
            }

            runner.PlayToEnd();
        }

        Shaking.Report($"Mutated commands, {gameId}", $"{sent} in {matches} matches, {accepted} of them still a legal move");
    }

    /// <summary>Gives whether the game has moved.</summary>
    private static bool Send(MatchRunner runner, Seat sender, long opcode, byte[] message)
    {
        var (match, wasRefused) = (runner.Match, false);
        // Asked before the message is received, because an accepted move may pass the turn to
        // somebody else.
        var mayMove =
            match.IsStarted && (match.Rules is FistelloRules fistello ? MayMove(fistello, sender) : match.Rules.MayAct(sender));
        // Looks through the replicas of up to two other seats, not the sender's. Keys that the
        // sender may change at any time are left out on its own figure and team, so a chat or a
        // camera turn does not count as a move.
        var before = Sights(runner, sender);
        // Listens during this one call only, so that a refusal belongs to this message.
        match.Refused += NoteRefusal;
        match.Receive(sender, opcode, message);
        match.Refused -= NoteRefusal;

        var hasMoved = !before.SequenceEqual(Sights(runner, sender));
        // A visible change needs both the right to move and no refusal. The reverse is not
        // demanded: a permitted message may change nothing.
        Assert.False(hasMoved && (wasRefused || !mayMove), $"{sender} moved by {opcode} {Encoding.UTF8.GetString(message)}");
        // RareMoves offers an outfit that is not owned, and none of it may be put on.
        Assert.Empty(sender.Equipment);
        // Suit and rank together must still give 52 different cards; one lost card would make it
        // 51.
        if (match.Rules is CardRules cards)
            Assert.Equal(52, cards.Piles.SelectMany(pile => pile).DistinctBy(card => (card.Suit, card.Rank)).Count());
        return hasMoved;

        void NoteRefusal(Seat seat, Command command, Refusal refusal) => wasRefused = true;
    }

    // Either team's ball cards may be played by any of its members.
    private static bool MayMove(FistelloRules rules, Seat seat) => rules.CharacterOf(seat) is var me && rules.Trick is { } trick
        ? trick.RequestOf(me) is not null || trick.Play?.Actor == me || trick.Seeker is null && me.Team == trick.Seekers
            || me.Team.Cards.Selected.Any(card => card.Kind is TeamCards.BigBall or TeamCards.SoundyBall
                && me.Team.Cards.Playable(card.InstanceId) is not null)
        : me == me.Team.Dealer;

    /// <summary>What the other seats have been sent, less what the sender is free to change.</summary>
    private static List<string> Sights(MatchRunner runner, Seat sender) =>
    [
        .. from seat in runner.Match.Table.Seats.Where(seat => seat != sender).Take(2)
           from item in runner.ReplicaOf(seat.Number).Objects.Values
           let isOwn = item.Id == sender.ObjectId
               || item.Path == FistelloPaths.Team && item.Data.Int(FistelloKeys.TeamId) == sender.Team
           let bound = item.Data.Where(key => !isOwn || !s_freeKeys.Contains(key.Key))
           select new Props { [item.Id] = bound.ToDictionary() }.ToString(),
    ];

    /// <summary>
    /// Gives well-formed messages for the sender, suited to the game: suggestions and the picker
    /// for Fistello, chat, index and punishment for the others. The mutator damages them
    /// afterwards.
    /// </summary>
    private static BotMove[] RareMoves(MatchRunner runner, Seat sender)
    {
        var (me, card) = (sender.ObjectId, $"team{sender.Team}_{TeamCards.Antenna}");
        var worn = new[] { new Props { ["catalog"] = "avatar", ["visual"] = "not owned" } };
        // Mixes keys that are free at any time, the outfit and the camera, with the rise of a
        // hand, which is not among them.
        var keys = new Props { ["equipments"] = worn, [FistelloKeys.CameraTargetX] = 0.5, [FistelloKeys.LeftHandRise] = 1.0 };
        var advice = PropsJson.Read("""{"id":"a","type":"hand","targetId":"player_1_left","ttlSec":3.0}""");
        BotMove[] own = runner.Match.Rules is FistelloRules
            ?
            [
                new(0, FistelloIds.Picker, FistelloCommands.TogglePickerCard,
                    new() { [FistelloArguments.CardInstanceId] = card }),
                new(0, me, FistelloCommands.AddSuggestion, advice),
                new(0, me, FistelloCommands.UpdateSuggestion, advice),
                new(0, me, FistelloCommands.RemoveSuggestion, advice),
            ]
            :
            [
                new(0, me, CardCommands.Chat, PropsJson.Read("""{"type":"text","audience":"all","text":"hello"}""")),
                new(0, me, CardCommands.GiveIndex, new() { [CardKeys.Index] = 0 }),
                new(0, me, CardCommands.Punish, new() { [CardKeys.UserId] = "user2" }),
            ];
        // All that the sender sees of its own figure is sent back as a write, so keys that no
        // client normally sets are tried too.
        var everyKey = runner.Match.Project(sender)[me];
        return [.. own, new(0, me, MatchNames.ResumeCommand), BotMove.Write(0, me, keys), BotMove.Write(0, me, everyKey)];
    }
}

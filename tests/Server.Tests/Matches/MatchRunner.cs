using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Tests.Matches;

/// <summary>
/// A match without sockets, on a clock that jumps from one happening to the next. A bot's refused move is an error.
/// </summary>
public sealed class MatchRunner
{
    private const int Workers = 3;

    public const double Epoch = 1_800_000_000;

    private readonly Dictionary<Seat, Replica> _replicas = [];

    /// <param name="humans">The seats that the test plays. They have joined; bots play the others.</param>
    public MatchRunner(GameDefinition game, int players, int seed, int rounds = MatchSetup.QuickMatchRounds, params int[] humans)
        : this(Setup(game, players, seed, humans) with { Rounds = rounds }, humans)
    {
    }

    /// <inheritdoc cref="MatchRunner(GameDefinition, int, int, int, int[])"/>
    public MatchRunner(MatchSetup setup, params int[] humans)
    {
        Match = new Match(setup, Epoch);
        Match.Sending += (seat, messages) =>
        {
            foreach (var message in messages)
                _replicas[seat].Apply(message);
        };
        Match.Refused += (seat, command, refusal) =>
            Assert.False(seat.Player.IsBot, $"Seed {setup.Seed}, {seat}: {command}, {refusal}");
        Array.ForEach(humans, number => Watch(number));
    }

    public Match Match { get; }

    public double Now => Match.Table.Now;

    public Seat this[int number] => Match.Table.Seats[number - 1];

    /// <summary>Plays a match of bots for each seed, side by side. <paramref name="afterStep"/> sees every state.</summary>
    public static MatchRunner[] PlayMany(
        GameDefinition game, Func<int, int> playersOfSeed, int count, Action<MatchRunner>? afterStep = null)
    {
        // On threads of their own: on the pool they would starve the sockets of the tests that run beside them.
        var played = new MatchRunner[count];
        Task.WaitAll(Enumerable.Range(0, Workers).Select(first => Task.Factory.StartNew(
            () =>
            {
                for (var seed = first; seed < count; seed += Workers)
                    played[seed] = new MatchRunner(game, playersOfSeed(seed), seed).PlayToEnd(afterStep);
            },
            TaskCreationOptions.LongRunning)));
        return played;
    }

    /// <summary>A match of a game for so many, whose seats the test plays or else bots.</summary>
    public static MatchSetup Setup(GameDefinition game, int players, int seed, params int[] humans)
    {
        Participant[] seated =
        [
            .. Enumerable.Range(1, players)
                .Select(
                    n =>
                        new Participant(humans.Contains(n) ? $"user{n}" : $"{MatchNames.BotPrefix}{n}", $"name{n}", $"Name {n}")),
        ];
        return new MatchSetup("match", game, seated, seed) { EntryChips = 100, ExpReward = 40, CupReward = 10 };
    }

    /// <summary>What a seat's connection has received.</summary>
    public Replica ReplicaOf(int number) => _replicas[this[number]];

    /// <summary>Joins a seat, or joins it anew. A bot's seat can be watched too, for its bytes.</summary>
    public Replica Watch(int number)
    {
        var replica = _replicas[this[number]] = new Replica();
        Match.Join(this[number]);
        return replica;
    }

    /// <summary>Sends a command, by default to the seat's player object. Null when it was accepted.</summary>
    public Refusal? Send(int number, string name, Props? args = null, string? objectId = null) =>
        Match.Command(this[number], new Command(objectId ?? this[number].ObjectId, name, args ?? []));

    public void Advance(double seconds) => Match.AdvanceTo(Now + seconds);

    /// <summary>Goes from one happening to the next until a condition holds.</summary>
    public MatchRunner PlayUntil(Func<bool> condition, Action<MatchRunner>? afterStep = null)
    {
        for (var steps = 0; !condition(); steps++)
        {
            Assert.True(
                steps < 50_000 && Match.NextDue is not null, $"Seed {Match.Table.Setup.Seed} stays in {Match.Table.Phase}.");
            Match.AdvanceTo(Match.NextDue.Value);
            afterStep?.Invoke(this);
        }

        return this;
    }

    /// <summary>Also checks that the chips add up.</summary>
    public MatchRunner PlayToEnd(Action<MatchRunner>? afterStep = null)
    {
        PlayUntil(() => Match.Result is not null, afterStep);
        if (!Match.Table.Seats.Any(seat => seat.HasLeft))
            Assert.Equal(0, Match.Result!.Rewards.Sum(reward => reward.Chips));
        return this;
    }
}

/*
 * Checks that the client's copy of a match's objects agrees with the server's. The first test runs
 * Churn, a rule set that keeps altering objects at random, while latency varies and the connection
 * is cut; it then freezes the match and compares both sides. The second uses the developer sandbox
 * by hand, through its buttons and keys. Churn serves as the rules and as the bot at once, and the
 * test reaches it through the room to read its step count and to stop it.
 */
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Items;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Journeys.Tests.Matches;

public class ReplicationJourney
{
    private static readonly GameOptions s_developer = new() { IsDeveloperMode = true };

    [Fact]
    public void ThroughLatencyAndCutConnectionsTheClientEndsWithExactlyTheServersObjects()
    {
        using var game = Journey.AtHome(options: s_developer, inWindow: false);
        // A fixed seed, so that the lags and the moments of the cuts are drawn alike in each run.
        var random = new Random(4);
        foreach (var seed in new[] { 1, 2 })
        {
            var definition = new GameDefinition(SandboxNames.GameId, HasTeams: false, table => new Churn(table));
            // The null leaves the second seat without a user. The seed is replaced so that each
            // round gives the match a known one.
            var setup = game.Server.Get<GameHost>().Prepare(definition, [Player.UserId.Value, null]) with { Seed = seed };
            var room = game.EnterMatch(setup, tableOf: SandboxNames.GameId);
            // Cuts 1 and 3 wait for the table, cuts 0 and 2 do not. The last is number 3, so the
            // loop ends with the player seated.
            for (var cuts = 0; cuts < 4; cuts++)
            {
                Mirrors.Lag(random.Next(30, 400));
                // Lets between 1 and 29 more steps pass, so that the cut falls among changes still
                // on their way.
                var steps = room.Inspect(match => ((Churn)match.Rules).Steps) + random.Next(1, 30);
                game.Until("the match has moved on", () => room.Inspect(match => ((Churn)match.Rules).Steps) >= steps);
                var table = SceneManager.Active;
                game.CutConnection();
                game.See("Reconnecting");
                game.Until("the table is built anew", () => SceneManager.Active != table);

                // Every other cut comes while the seat is still being taken.
                if (cuts % 2 == 1)
                    game.ArriveAtTable();
            }

            Mirrors.Lag(150);
            game.Advance(2);
            // The match has to stand still before the expected state is taken, or the client would
            // be chasing a state that is already out of date.
            room.Inspect(match => ((Churn)match.Rules).IsStill = true);
            // Projected for the player's own seat, because that view is what the client receives.
            var expected = room.Inspect(match => Mirrors.Of(match.Project(match.Table.Seats[0]).Objects))!;
            game.Until("the client has caught up", () => expected.SequenceEqual(Mirrors.OfGame()));
            // Guards against a hollow success in which both sides are empty.
            Assert.True(expected.Length > 5);

            game.Run(TableScenes.GiveUp);
            game.Click("Back");
            game.ArriveHome();
            game.Until("the match is left", () => Client.Backend.Base.BackendManager.LastMatch is null);
            // Leaving must clear the copy, or the next seed would start with the objects of this
            // one.
            Assert.Empty(Mirrors.OfGame());
        }
    }

    [Fact]
    public void TheSandboxSpawnsRenamesAndDestroysButItsKeysAreOrdinaryTypingInAField()
    {
        using var game = Journey.AtHome(options: s_developer);
        game.Click("Developer");
        game.Click(SandboxScene.Name);
        game.ArriveAtTable();
        // Goes just past the settling time before anything is spawned.
        game.Advance(Match.SettleSeconds + 0.1);
        game.Click("Spawn");
        game.Until("the entity shows", () => game.Read("entities/player_entity_1").StartsWith("HelloPellam"));

        game.Press(Key.N);
        game.Press(Key.Digit0);
        game.Until("the server has answered", () => game.Read("entities/player_entity_1").Contains("Health 150"));
        var room = (GameRoom)game.Server.Get<MatchRegistry>().Find(TableScenes.MatchId.Value)!;
        var name = room.Inspect(match => match.Project(match.Table.Seats[0])["entity_1"].Text(SandboxNames.NetName));
        Assert.Matches(@"^Name_\d+$", name);

        // With the field focused, the digit is text and not a command. The second entity is
        // awaited first, so the server has answered by the time the first one's health is seen to
        // be unchanged.
        game.Click("Object Id");
        game.Press(Key.Digit0);
        game.Click("Spawn");
        game.See("entities/player_entity_2");
        Assert.Contains("Health 150", game.Read("entities/player_entity_1"));
        // The client wears the item at once, and the server's refusal takes it off again. The
        // default item is owned and therefore stays, as the server's count shows.
        game.Click(ItemCatalog.RubyCardBack.Id);
        game.Until("the item that is not owned is taken off", () => game.Read("Worn") == "");
        game.Click(ItemCatalog.DefaultCardBack.Id);
        game.Until("the server has the item", () => room.Inspect(match => match.Table.Seats[0].Equipment.Count) == 1);
        game.Shot("sandbox");
        game.Click("Despawn");
        game.SeeGone("entities/player_entity_2");
    }

    /// <summary>Twenty times a second it makes, changes, hands over or destroys one of a dozen objects.</summary>
    private sealed class Churn(Table table) : GameRules(table), IBot
    {
        /// <summary>
        /// Sorted by id, so the objects are projected in an order that does not depend on when they
        /// were made.
        /// </summary>
        private readonly SortedDictionary<string, NetObject> _objects = [];

        public int Steps { get; private set; }

        public bool IsStill { get; set; }

        /// <summary>
        /// Without a deadline OnDeadline is not called again, which freezes the objects.
        /// </summary>
        public override double? Deadline => IsStill ? null : base.Deadline;

        /// <summary>
        /// Takes the first step at once; each step then sets the deadline for the next.
        /// </summary>
        public override void Start() => OnDeadline();

        public override void OnDeadline()
        {
            var random = Table.Random;
            // With just twelve ids, a draw often hits an existing object, which is then changed or
            // removed rather than made.
            var id = $"thing_{random.Next(12)}";
            // Values that are easy to garble on the way: fractions, a number beyond 32 bits, a
            // nested object, a non-Latin key and embedded quotes.
            var data = new Props
            {
                [SandboxNames.Health] = random.Next(100),
                [$"extra{random.Next(3)}"] = new object[] { random.NextDouble(), 1L << 40, new Props { ["نام"] = "\"x\"" } },
            };
            // 0 gives no owner, 1 the user of seat 0 and 2 the user of seat 1, so an object can
            // change hands when its id is drawn again.
            var owner = random.Next(3) is > 0 and var seat ? Table.Seats[seat - 1].UserId : null;
            // One step in four removes; if the id is not there, nothing happens but the step still
            // counts.
            if (random.Next(4) == 0)
                _objects.Remove(id);
            else
                _objects[id] = new NetObject(id, SandboxNames.EntityPath, owner, data);
            Table.Enter($"step {++Steps}", 0.05);
        }

        public override Refusal? Handle(Seat sender, Command command) => Refusal.UnknownCommand;

        public override void Project(View view)
        {
            foreach (var seat in Table.Seats)
                view.AddPlayer(seat, SandboxNames.PlayerPath);
            foreach (var item in _objects.Values)
                view.Add(item.Id, item.Path, item.Data, item.Owner);
        }

        public override IBot CreateBot(Random random) => this;

        /// <summary>
        /// The bot never moves, so the objects change through the deadline alone.
        /// </summary>
        public BotMove? Decide(View view) => null;
    }
}

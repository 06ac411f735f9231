/*
 * Plays whole matches through a FlakyLink set between the game and its server, while a simulated
 * guest plays at the same table. Each frame may change the link's state, and the table and the
 * guest move in turn, two frames apart. After a match the link comes up, the guest's replica must
 * equal the server's state, and the table checks the end and the settlement.
 */
using Gamehub.Content;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Realtime;
using Gamehub.Services.Backend;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>The game plays over a link that stalls, breaks and stays down, beside a guest who is cut off too.</summary>
public class CutConnectionJourney
{
    private const float FrameSeconds = 0.2f;

    [Theory]
    [InlineData(GameIds.Hokm, 66)]
    [InlineData(GameIds.EvilSeven, 67)]
    [InlineData(GameIds.Fistello, 67)]
    public void EveryMatchEndsAndEveryClientAgreesWithTheServer(string gameId, int full)
    {
        using var link = new FlakyLink();
        // The link comes first because the game needs its port, and the server's port is known
        // only once the game exists.
        using var game = new Journey(new GameOptions { ServerPort = link.Port }, inWindow: false);
        link.TargetPort = game.Server.Port;
        game.ArriveAs("Sara");
        Array.ForEach(["Unavailable", "HttpRequestException", "[VoiceRoom] Connect timed out"], game.AllowError);
        var (random, player) = (new Random(Shaking.Seed), game.NewPlayer("Ali"));
        var (matches, cuts, stalls) = (Shaking.Size(brief: 1, full), 0, 0);
        for (var index = 0; index < matches; index++)
        {
            var table = new ShakenTable(game, gameId, random, player);
            var guest = new Guest(player, table.Room.Id, gameId, random.Next());
            var (chance, guestsTask, troubleEnds) = (new Random(random.Next()), guest.Join(), 0);
            Mirrors.Lag(chance.Next(2) * chance.Next(600));
            for (var frame = 0; !table.IsOver; frame++)
            {
                Assert.True(frame < 100_000, $"Match {index} does not end.");
                game.Step(seconds: FrameSeconds);
                Thread.Sleep(1);
                // Recovery precedes the new roll, so trouble lasts at least until the next frame.
                // Cut at frame 40 with a drawn length of 0, the link is up at 41; with 30, at 70,
                // unless another roll replaces the trouble.
                if (frame >= troubleEnds)
                    link.State = LinkState.Up;

                var roll = chance.Next(200);
                if (roll < 6)
                    (link.State, troubleEnds, stalls) = (LinkState.Stalled, frame + chance.Next(1, 25), stalls + 1);
                // Roll 0 counts as both a stall and a cut, and leaves the link down.
                if (roll is 0 or 6 or 7)
                {
                    link.Cut(isNoticed: chance.Next(2) == 0);
                    (link.State, troubleEnds, cuts) = (LinkState.Down, frame + chance.Next(2) * chance.Next(60), cuts + 1);
                }

                if (roll == 8)
                    game.Server.Get<Connections>().Of(player.UserId).ToList().ForEach(connection => connection.Abort());
                if (frame % 4 == 0)
                    table.Move();
                if (frame % 4 == 2 && guestsTask.IsCompleted)
                    guestsTask = Act(guest, guestsTask, game.Time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0);
            }

            link.State = LinkState.Up;
            game.Until("the guest agrees with the server", () =>
            {
                // The guest keeps acting here, since he may have to join again to learn how the
                // match ended.
                guestsTask = guestsTask.IsCompleted ? Act(guest, guestsTask, now: 0) : guestsTask;
                return table.Truth(player.UserId).SequenceEqual(guest.Read(replica => Mirrors.Of(replica.Objects.Values)));
            });
            table.CheckTheEnd();

            // Even matches go home without a link. Match 0 is one of them, so a single match
            // covers this path.
            if (index % 2 == 0)
            {
                link.State = LinkState.Down;
                link.Cut();
            }

            table.GoHome();
            link.State = LinkState.Up;
            table.CheckTheSettlement();
        }

        Shaking.Report($"Cut connections, {gameId}", $"{matches} matches, {cuts} cuts, {stalls} stalls");
    }

    private static Task Act(Guest guest, Task last, double now)
    {
        // A RealtimeException is an expected result of the cuts and leads to a new join; another
        // error ends the test.
        if (last.Exception?.InnerException is { } error and not RealtimeException)
            throw error;
        return last.IsFaulted || !guest.Player.Socket.IsConnected ? guest.Join()
            : guest.Decide(now) is { } move ? guest.Make(move)
            : Task.CompletedTask;
    }
}

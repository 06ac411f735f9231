using Gamehub.Content.Kit;
using Gamehub.Content.Lobbies;
using Gamehub.Server.Economy;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Matches.Rules;
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Desktop;

public class TwoProgramsTests
{
    private static readonly TimeSpan s_reaction = TimeSpan.FromMilliseconds(300);

    [Fact]
    public void TwoProgramsGatherInALobbyAndSitAtOneTableUntilTheMatchIsSettled()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Journey.HasDisplay, "This needs an X server.");
        var road = Rehearse();
        using var server = new TestServer();
        var (sara, ali) = (Account(server, "Sara"), Account(server, "Ali"));
        using RunningProgram host = new(sara), guest = new(ali);
        host.MoveTo(0, 0);
        guest.MoveTo(1280, 720);
        var registry = server.Get<MatchRegistry>();

        Follow(host, road.Create);
        host.Until("the lobby is open", () => registry.All.Any(room => room.Includes(sara.UserId)));
        Follow(guest, road.Join);
        Follow(host, [road.Start]);

        GameRoom? table = null;
        host.Until("the game has begun", () => (table = registry.All.OfType<GameRoom>().FirstOrDefault()) is not null);

        // The server's clock stands still, and a table stops waiting for latecomers only when all have come.
        guest.Until("both have joined it", () =>
            table!.Inspect(match => match.NextDue - match.Table.Now) < Match.ArrivalSeconds / 2);
        host.Until("the match is over", () =>
        {
            for (var second = 0; second < 60; second++)
                server.Time.Advance(TimeSpan.FromSeconds(1));

            return table!.IsClosed || table.Inspect(match => match.Result) is not null;
        });
        Assert.All([sara, ali], player => Assert.True(server.Get<Ledger>().ProgressOf(player.UserId).Xp > 0));
    }

    private static TestPlayer Account(TestServer server, string name) =>
        server.NewPlayer(name, connect: false).GetAwaiter().GetResult();

    internal static void Follow(RunningProgram program, Step[] steps)
    {
        foreach (var step in steps)
        {
            // As a player would, it waits a moment after a button shows: the news that came with a page, such as a lobby's
            // seats, may still change what the button does.
            program.Until($"\"{step.Name}\" is drawn", () => program.Shows(step.Color, step.Spot));
            Thread.Sleep(s_reaction);
            program.Until($"\"{step.Name}\" is drawn still", () => program.Shows(step.Color, step.Spot));
            program.Click(step.Middle);

            // Out of the way: under the pointer the next button would light up.
            program.Click(Vector2.One);
        }
    }

    /// <summary>Another process cannot be asked where its buttons are, so the road is first walked in this one.</summary>
    internal static (Step[] Create, Step[] Join, Step Start) Rehearse()
    {
        using var game = Journey.AtHome(inWindow: false);
        var other = game.NewPlayer("Ali");
        Step[] create = [Take(game, "Open Lobbies"), Take(game, "Lobbies/New"), Take(game, "New Lobby/Create")];
        game.See("Lobby/Seat 1/Player");
        var lobbyId = LobbyFlow.LobbyId.Value;
        game.Await(other.Socket.JoinMatch(lobbyId));
        game.Await(other.SetReady(lobbyId));
        var start = Find(game, "Lobby/Start");
        game.Press(Key.Escape);
        return (create, [create[0], Take(game, "Lobby Row/Join"), Take(game, "Lobby/Ready")], start);
    }

    /// <summary>Finds a button, and presses it.</summary>
    internal static Step Take(Journey game, string name)
    {
        var step = Find(game, name);
        game.ClickAt(step.Middle);
        return step;
    }

    internal static Step Find(Journey game, string name)
    {
        game.Do(new PointerMoved(Vector2.One));
        game.Reach(name);
        game.Advance(1);
        var (middle, control) = (game.Reach(name), game.See(name).Rect);
        using var picture = ((HeadlessHost)game.Host).Capture();
        using var pixels = SKBitmap.FromImage(picture);
        var inside = Vector2.Round(control.ToScreen(control.Rect.Center with { X = control.Rect.Min.X + 8 }));
        var color = Color.Hex((uint)pixels.GetPixel((int)inside.X, pixels.Height - (int)inside.Y) & 0xFFFFFF);
        return new Step(name, middle, inside, color);
    }

    /// <summary>A button, and the colour at a spot in it by which it is known to be on show and usable.</summary>
    internal sealed record Step(string Name, Vector2 Middle, Vector2 Spot, Color Color);
}

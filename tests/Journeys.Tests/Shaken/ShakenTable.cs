/*
 * Seats the player at a real server room and lets a bot from that room's rules choose the moves,
 * which are then sent as the game's own commands. The constructor pays the entry and enters the
 * match; Move is then called repeatedly until IsOver. Afterwards the calls go in order:
 * CheckTheEnd while the result shows, GoHome to leave it, and CheckTheSettlement once home. The
 * checks compare the server's objects, projected for one seat, with the objects that the game
 * holds.
 */
using Gamehub.Client.Netcore;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Cards;
using Gamehub.Server.Economy;
using Gamehub.Server.Matches;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Modes;
using Gamehub.Services.Json;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>A match of a random size at the real table, in which the player sends the moves that a bot advises.</summary>
internal sealed class ShakenTable
{
    private readonly Journey _game;
    private readonly Seat _seat;
    private readonly IBot _adviser;

    public ShakenTable(Journey game, string gameId, Random random, params TestPlayer[] guests)
    {
        var mode = ModeCatalog.Find(gameId)!;
        // The entry is booked before the match is entered, for the guests and the player alike,
        // under a fresh key for each booking.
        foreach (var userId in guests.Select(guest => guest.UserId).Append(Player.UserId.Value))
            game.Server.Get<Ledger>().Book(userId, $"{Guid.NewGuid()}", new Change { Chips = mode.EntryChips });

        // The upper bound is exclusive, so the mode is asked for 2 to 6 seats. Seats count from 1:
        // with a size of 4, the player gets 1 to 4.
        var size = mode.TableSize(random.Next(2, 7));
        _game = game;
        Room = game.EnterMatch(gameId, size, random.Next(), rounds: 1, seat: random.Next(size) + 1, guests);
        (_seat, _adviser) =
            Room.Inspect(match => (match.SeatOf(Player.UserId.Value)!, match.Rules.CreateBot(new Random(random.Next()))));
    }

    public GameRoom Room { get; }

    public bool IsOver => Room.Inspect(match => match.Result is not null);

    public string[] Truth(string userId) => Room.Inspect(match => Mirrors.Of(match.Project(match.SeatOf(userId)!).Objects))
        ?? throw new InvalidOperationException("The room has closed.");

    /// <summary>
    /// The adviser sees just what the server projects for this seat. Nothing is sent before the
    /// start, after the result or when the rules do not let the seat act.
    /// </summary>
    public void Move()
    {
        var move = Room.Inspect(match =>
            match is { IsStarted: true, Result: null } && match.Rules.MayAct(_seat)
                ? _adviser.Decide(match.Project(_seat))
                : null);
        // The server may be ahead of the game, so a command goes out only if the game already has
        // its object.
        if (move is { Opcode: MatchOpcodes.Command } && ClientNetwork.Instance!.Find(move.ObjectId) is not null)
            ClientNetwork.Instance.SendCommand(
                move.ObjectId, move.Name, JsonFormat.Wire.Read<Dictionary<string, object?>>($"{move.Args}"));
    }

    /// <summary>Waits until the game holds just the server's objects.</summary>
    public void AwaitAgreement()
    {
        try
        {
            _game.Until("the game agrees with the server", () => Truth(_seat.UserId).SequenceEqual(Mirrors.OfGame()), speed: 30);
        }
        catch (TimeoutException error)
        {
            // Both sides are read again, so the message lists what differs after the wait:
            // "Missing" is what only the server has, "Amiss" what only the game has.
            var (truth, mirror) = (Truth(_seat.UserId), Mirrors.OfGame());
            throw new TimeoutException(
                $"Missing:\n{string.Join('\n', truth.Except(mirror))}\nAmiss:\n{string.Join('\n', mirror.Except(truth))}", error);
        }
    }

    /// <summary>Holds the finished table against the server's, and waits for its result.</summary>
    public void CheckTheEnd()
    {
        AwaitAgreement();
        if (Room.Inspect(match => match.Rules is CardRules))
            new CardPlayer(_game, Room).Await("the cards lie where the server has them", () => true);
        _game.SitOutUntil("the result shows", () => _game.Visible("Result/Home") is not null);
        Assert.Equal(Room.Setup.Players.Count, _game.See("Result/Ranking").Transform.ChildCount);
    }

    public void GoHome()
    {
        _game.Click("Result/Home");
        _game.ArriveHome();
    }

    /// <summary>
    /// Call it after GoHome, as it expects the game to have dropped the table's objects and the
    /// match id.
    /// </summary>
    public void CheckTheSettlement()
    {
        var chips = _game.Server.Get<Ledger>().WalletOf(_seat.UserId).Chips;
        _game.Until("the wallet is the server's", () => Player.Chips.Value == chips && Mirrors.OfGame().Length == 0, speed: 30);
        Assert.True(_game.Server.Get<Ledger>().IsBooked(_seat.UserId, $"result:{Room.Id}"));
        Assert.Equal("", TableScenes.MatchId.Value);
    }
}

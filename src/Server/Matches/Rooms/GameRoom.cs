using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Server.Hosting;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using Gamehub.Server.Realtime;
using Microsoft.Extensions.Logging;

namespace Gamehub.Server.Matches.Rooms;

/// <summary>Runs a match on the server's clock and sockets, and has it settled.</summary>
public sealed class GameRoom : Room
{
    /// <summary>
    /// How long an empty room with nothing at stake is kept, so that a player who dropped still finds the result.
    /// </summary>
    public const double LingerSeconds = 120;

    // A timer counts whole milliseconds, and must not miss a deadline by a fraction of one.
    private const double TimerSlack = 0.001;

    private readonly Match _match;
    private readonly Stakes? _stakes;
    private readonly ILogger _log;
    private double _lastUse;

    /// <param name="stakes">Null for a match in which nothing is won or lost.</param>
    public GameRoom(MatchSetup setup, Stakes? stakes, TimeProvider time, ILogger log) : base(setup.MatchId, time)
    {
        (Setup, _stakes, _log) = (setup, stakes, log);
        _lastUse = Now;
        _match = new Match(setup, Now);
        _match.Sending += (seat, messages) => Send(seat.UserId, messages);
        _match.Ended += result =>
        {
            _lastUse = Now;
            stakes?.Settle(setup, result.Rewards);
        };
    }

    public MatchSetup Setup { get; }

    protected override Props Label => new()
    {
        [LobbyKeys.MatchType] = MatchTypes.Game,
        [LobbyKeys.GameMode] = Setup.Game.Id,
        [LobbyKeys.ModeId] = Setup.ModeId,
        [LobbyKeys.MaxPlayers] = Setup.Players.Count,
        [LobbyKeys.EntryChips] = Setup.EntryChips,
    };

    protected override double? NextDue => Match.Earliest(_match.NextDue, ClosesAt);

    private double? ClosesAt =>
        Present.Count == 0 && (_stakes is null || _match.Result is not null) ? _lastUse + LingerSeconds : null;

    /// <summary>Looks at the match between two of its steps; the default when the room has closed.</summary>
    public T? Inspect<T>(Func<Match, T> read) => Ask(() => read(_match));

    /// <summary>
    /// Gives the player's seat up for good. The entry is lost, and the player is free for another match at once.
    /// </summary>
    public void Forfeit(string userId) => Run(() => Step(() =>
    {
        if (_match.Result is not null || _match.SeatOf(userId) is not { HasLeft: false } seat)
            return;

        Remove(userId);
        _match.Forfeit(seat);
        _stakes?.Settle(Setup, [MatchResult.Loss(Setup, seat, rank: Setup.Players.Count)]);
        if (_match.Table.Seats.All(other => other.HasLeft || other.Player.IsBot))
            Close();
    }));

    protected override bool HasPlaceFor(string userId) => _match.SeatOf(userId) is { HasLeft: false };

    protected override void Admit(Connection connection) =>
        RefusedException.ThrowUnless(HasPlaceFor(connection.UserId), MatchRefusals.NoSuchMatch, ErrorCode.NotFound);

    protected override void OnJoined(Connection connection)
    {
        // What is overdue must not reach the new connection as deltas of objects that it has never seen.
        var seat = _match.SeatOf(connection.UserId)!;
        _match.Drop(seat);
        Step(() => _match.Join(seat));
    }

    protected override void OnLeft(string userId)
    {
        _lastUse = Now;
        _match.Drop(_match.SeatOf(userId)!);
    }

    protected override void OnReceived(Connection sender, long opCode, byte[] state)
    {
        // As a step, but without a closure: this runs for every message of every player.
        try
        {
            _match.AdvanceTo(Now + TimerSlack);
            _match.Receive(_match.SeatOf(sender.UserId)!, opCode, state);
        }
        catch (Exception error)
        {
            Broke(error);
        }
    }

    protected override void OnDue()
    {
        // As a step, but without a closure: this runs whenever something in the match falls due.
        try
        {
            _match.AdvanceTo(Now + TimerSlack);
            if (ClosesAt <= Now + TimerSlack)
                Close();
        }
        catch (Exception error)
        {
            Broke(error);
        }
    }

    private void Step(Action work)
    {
        try
        {
            _match.AdvanceTo(Now + TimerSlack);
            work();
        }
        catch (Exception error)
        {
            Broke(error);
        }
    }

    private void Broke(Exception error)
    {
        _log.LogError(error, "Match {Match} of {Game} broke down; its entries are refunded.", Id, Setup.Game.Id);
        Abandon();
    }

    // A client whose connection is cut looks for its match, and so learns that it is gone.
    private void Abandon()
    {
        Close();
        foreach (var member in Present)
            member.Abort();
        try
        {
            _stakes?.Refund(Id);
        }
        catch (Exception error)
        {
            _log.LogError(error, "The refund of match {Match} must wait for the next start.", Id);
        }
    }
}

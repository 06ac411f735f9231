using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>All that a game's rules have of the world: the seats, the time, chance, and the means to announce.</summary>
public sealed class Table
{
    private readonly Action _publish;

    internal Table(MatchSetup setup, double now, Action publish)
    {
        (Setup, Now, _publish) = (setup, now, publish);
        Random = setup.NewRandom();
        Seats = [.. setup.Players.Select((player, i) => new Seat(i + 1, setup.Game.HasTeams ? i % 2 + 1 : 0, player))];
        Phase = new Phase(MatchNames.WaitingPhase, now, null);
    }

    public MatchSetup Setup { get; }

    /// <summary>Seat 1 is first.</summary>
    public IReadOnlyList<Seat> Seats { get; }

    public Random Random { get; }

    /// <summary>Unix seconds. While a deadline is handled it is that deadline, however late the host woke up.</summary>
    public double Now { get; internal set; }

    public Phase Phase { get; private set; }

    /// <summary>Null until the game is over.</summary>
    public Outcome? Outcome { get; private set; }

    internal List<(ServerCall Call, Func<Seat, bool>? To)> Calls { get; } = [];

    /// <summary>
    /// Starts a phase, or the same one anew, which ends after so many seconds at the match's pace or, without them, never by
    /// itself.
    /// </summary>
    public void Enter(string phase, double? seconds = null) => Phase = new Phase(phase, Now, Now + seconds / Setup.Pace);

    /// <summary>Makes a call on an object, for all or for some. It arrives after the deltas of the same step.</summary>
    public void Call(string objectId, string name, Props args, Func<Seat, bool>? to = null) =>
        Calls.Add((new ServerCall(objectId, name, args), to));

    /// <summary>Sends the state and the calls so far. Every step ends with this; call it to show a state within a step.</summary>
    public void Publish() => _publish();

    /// <summary>Ends a game of teams. No command or deadline reaches the rules afterwards.</summary>
    public void Finish(int winnerTeam) =>
        Outcome = new Outcome(winnerTeam, [.. Seats.Select(seat => seat.Team == winnerTeam ? 1 : 2)]);

    /// <summary>Ends a game without teams. Exactly one seat has rank 1, and wins.</summary>
    public void Finish(Func<Seat, int> rankOf) => Outcome = new Outcome(0, [.. Seats.Select(rankOf)]);
}

/// <summary>Times are Unix seconds.</summary>
public sealed record Phase(string Name, double StartedAt, double? EndsAt);

/// <param name="Ranks">In the order of the seats; 1 wins.</param>
public sealed record Outcome(int WinnerTeam, IReadOnlyList<int> Ranks);

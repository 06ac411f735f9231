using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>
/// A game with its seats, viewers and bots, but without a socket or a clock. Its host calls it from one thread at a time, and
/// calls <see cref="AdvanceTo"/> before anything else and whenever <see cref="NextDue"/> has come.
/// </summary>
public sealed class Match
{
    /// <summary>How long the game waits for players who have not arrived.</summary>
    public const double ArrivalSeconds = 15;

    /// <summary>From the last arrival to the start: a moment to take in the table.</summary>
    public const double SettleSeconds = 1;

    private const int MostEquipment = 20;
    private const int LongestCatalog = 96;

    private readonly Dictionary<Seat, Viewer> _viewers = [];

    // The views of one publication, made one after another while nothing changes, may share what they have in common, and
    // each is done with before the next is made, so that they may fill the same list.
    private readonly Moment _moment = new();
    private readonly View _published;
    private readonly List<ServerCall> _calls = [];
    private readonly BotSeat[] _bots;
    private readonly SharedObjects _shared;
    private double _startsAt;

    // The seat whose message the step answers. Its connection is written first: its player waits to see the move land, and
    // the others' views and writes would come before it in the order of the seats.
    private Seat? _mover;

    public Match(MatchSetup setup, double now)
    {
        Table = new Table(setup, now, Publish);
        Rules = setup.Game.Create(Table);
        _shared = new SharedObjects(Rules);
        _published = new View(Table.Seats[0], now, Table.Phase);

        // The bots draw apart from the rules, so that a deal does not depend on how often they were asked.
        _bots =
        [
            .. Table.Seats.Select(seat =>
                new BotSeat(seat, PacedBot.Of(Rules.CreateBot(setup.NewRandom(seat.Number)), setup.Pace))),
        ];
        _startsAt = now + (setup.Players.All(player => player.IsBot) ? SettleSeconds : ArrivalSeconds);
    }

    /// <summary>
    /// The messages of one step for the connection that a seat has joined with, in their order, to be written together. The list
    /// is the differ's own, which it fills anew at the next step.
    /// </summary>
    public event Action<Seat, IReadOnlyList<MatchMessage>>? Sending;

    /// <summary>Raised once, before any viewer is told of the result.</summary>
    public event Action<MatchResult>? Ended;

    public event Action<Seat, Command, Refusal>? Refused;

    public Table Table { get; }

    public GameRules Rules { get; }

    public bool IsStarted { get; private set; }

    public MatchResult? Result { get; private set; }

    /// <summary>When something next happens by itself: the start, a deadline or a bot's move.</summary>
    public double? NextDue
    {
        get
        {
            if (Result is not null)
                return null;
            if (!IsStarted)
                return _startsAt;

            var due = Rules.Deadline;
            foreach (var bot in _bots)
                due = Earliest(due, bot.Due);
            return due;
        }
    }

    /// <summary>The earlier of two times, where null is never.</summary>
    public static double? Earliest(double? one, double? other) => one is null || other < one ? other : one;

    /// <summary>Asked for every message that a player sends, so it walks the seats without a query.</summary>
    public Seat? SeatOf(string userId)
    {
        for (var i = 0; i < Table.Seats.Count; i++)
        {
            if (Table.Seats[i].UserId == userId)
                return Table.Seats[i];
        }

        return null;
    }

    public View Project(Seat viewer) => _shared.Project(viewer, _viewers.GetValueOrDefault(viewer)?.JoinedAt ?? 0, Result);

    /// <summary>Lets all that is due happen, each at its own time.</summary>
    public void AdvanceTo(double now)
    {
        for (var stalls = 0; NextDue is { } due && due <= now;)
        {
            stalls = due > Table.Now ? 0 : stalls + 1;
            if (stalls > 1000)
                throw new InvalidOperationException($"The deadline of phase '{Table.Phase.Name}' does not move on.");

            Table.Now = Math.Max(Table.Now, due);
            RunDue(due);
        }

        Table.Now = Math.Max(Table.Now, now);
    }

    /// <summary>Gives a seat a fresh connection, which is sent every object anew.</summary>
    public void Join(Seat seat)
    {
        _viewers[seat] = new Viewer(new Differ(), Table.Now);
        seat.NoteActive();
        if (!IsStarted && Table.Seats.All(other => other.IsPlayedByBot || _viewers.ContainsKey(other)))
            _startsAt = Math.Min(_startsAt, Table.Now + SettleSeconds);
        else if (IsStarted && Result is null)
            Rules.OnRejoined(seat);
        EndStep();
    }

    /// <summary>The seat's connection is gone. The seat stays its player's.</summary>
    public void Drop(Seat seat) => _viewers.Remove(seat);

    /// <summary>The player gives the match up; a bot plays the seat to the end.</summary>
    public void Forfeit(Seat seat)
    {
        Drop(seat);
        if (Result is not null)
            return;

        seat.HasLeft = true;
        EndStep();
    }

    /// <summary>Takes a client's match state. What is malformed, or is not for an object of the sender's, is dropped.</summary>
    public void Receive(Seat sender, long opcode, ReadOnlyMemory<byte> json)
    {
        if (PropsJson.Read(json) is not { } message)
            return;

        using var moving = Moving(sender);
        if (opcode == MatchOpcodes.Command && message.Text(MatchKeys.ObjectId) is { } id
            && message.Text(MatchKeys.Name) is { } name)
            Execute(sender, new Command(id, name, message.Map(MatchKeys.Args) ?? []), byPlayer: true);
        else if (opcode == MatchOpcodes.PropUpdate)
            Write(sender, message[MatchKeys.Updates] as object?[] ?? []);
        else if (Rules is IOpenRules open && open.Request(sender, opcode, message))
            EndStep();
    }

    /// <summary>A player's command. Null when it was accepted.</summary>
    public Refusal? Command(Seat sender, Command command)
    {
        using var moving = Moving(sender);
        return Execute(sender, command, byPlayer: true);
    }

    /// <summary>A player's client-written keys, by object.</summary>
    public void Write(Seat sender, IEnumerable<(string ObjectId, Props Keys)> entries)
    {
        using var moving = Moving(sender);
        foreach (var (objectId, keys) in entries)
            WriteKeys(sender, objectId, keys);
        EndStep();
    }

    /// <summary>Marks the seat whose message the steps answer until the mark is disposed.</summary>
    private Mover Moving(Seat sender)
    {
        _mover = sender;
        return new Mover(this);
    }

    // A message of written keys, as it came: what is not an entry of an object id and its keys is passed over.
    private void Write(Seat sender, object?[] entries)
    {
        foreach (var entry in entries)
        {
            if (entry is Props props)
                WriteKeys(sender, props.Text(MatchKeys.ObjectId) ?? "", props.Map(MatchKeys.Props) ?? []);
        }

        EndStep();
    }

    private void WriteKeys(Seat sender, string objectId, Props keys)
    {
        if (OwnerOf(sender, objectId) != sender.UserId)
            return;

        foreach (var (key, value) in keys)
        {
            _viewers.GetValueOrDefault(sender)?.Differ.NoteWritten(objectId, key, value);
            if (objectId == sender.ObjectId && key == MatchKeys.Equipments)
                sender.Equipment = Wearable(sender.Player, keys.List<Props>(key));
            else if (IsStarted && Result is null)
                Rules.Write(sender, objectId, key, value);
        }
    }

    private static Equipment[] Wearable(Participant player, IEnumerable<Props> items) =>
    [
        .. items.Select(item => new Equipment(item.Text("catalog") ?? "", item.Text("visual") ?? ""))
            .Where(item => item.Catalog.Length is > 0 and <= LongestCatalog && player.OwnedVisuals.Contains(item.Visual))
            .Take(MostEquipment),
    ];

    private void RunDue(double due)
    {
        if (!IsStarted)
        {
            IsStarted = true;
            _startsAt = Table.Now;
            Rules.Start();
            EndStep();
        }
        else if (Rules.Deadline <= due)
        {
            Rules.OnDeadline();
            EndStep();
        }
        else if (DueBot(due) is { } bot && bot.TakeMove() is { } move)
        {
            if (move.Name == BotMove.WriteName)
                Write(bot.Seat, [(move.ObjectId, move.Args ?? [])]);
            else
                Execute(bot.Seat, new Command(move.ObjectId, move.Name, move.Args ?? []), byPlayer: false);
        }
    }

    // Without a closure over the time: this runs for every bot's move.
    private BotSeat? DueBot(double due)
    {
        foreach (var bot in _bots)
        {
            if (bot.Due <= due)
                return bot;
        }

        return null;
    }

    private Refusal? Execute(Seat sender, Command command, bool byPlayer)
    {
        var refusal = !Owns(sender, command.ObjectId) ? Refusal.NotYours
            : !IsStarted ? Refusal.NotNowBut(CommandRefusals.NotBegun)
            : Result is not null ? Refusal.NotNowBut(CommandRefusals.Over)
            : command.Name == MatchNames.ResumeCommand ? null
            : Rules.Handle(sender, command);
        if (refusal is null)
        {
            if (byPlayer)
                sender.NoteActive();
            EndStep();
            return null;
        }

        Refused?.Invoke(sender, command, refusal);
        if (byPlayer && refusal != Refusal.NotYours)
        {
            var args = new Props { ["command"] = command.Name, ["reason"] = refusal.Reason, ["detail"] = refusal.Detail };
            Table.Call(sender.ObjectId, MatchNames.RefusedCall, args, seat => seat == sender);
            Publish();
        }

        return refusal;
    }

    private bool Owns(Seat seat, string objectId) => objectId == seat.ObjectId || OwnerOf(seat, objectId) == seat.UserId;

    /// <summary>
    /// The owner of an object as the seat sees it; null when it sees no such object. A connected seat was sent the projection
    /// as it is now at the end of the last step, so its copy answers without a projection of its own.
    /// </summary>
    private string? OwnerOf(Seat seat, string objectId) => _viewers.TryGetValue(seat, out var viewer)
        ? viewer.Differ.OwnerOf(objectId)
        : Project(seat).Find(objectId)?.Owner;

    private void EndStep()
    {
        if (Result is null && Table.Outcome is { } outcome)
        {
            Result = MatchResult.Of(Table, outcome, Table.Now - _startsAt);
            Ended?.Invoke(Result);
        }

        Publish();
        foreach (var bot in _bots)
        {
            if (IsStarted && Result is null && bot.Seat.IsPlayedByBot && Rules.MayAct(bot.Seat))
                bot.Plan(Project(bot.Seat));
            else
                bot.TakeMove();
        }
    }

    private void Publish()
    {
        foreach (var bot in _bots)
        {
            if (bot.Seat.IsPlayedByBot)
                bot.Heard.AddRange(CallsFor(bot.Seat));
        }

        try
        {
            var mover = _mover;
            if (mover is not null && _viewers.TryGetValue(mover, out var moversViewer))
                PublishTo(mover, moversViewer);
            foreach (var (seat, viewer) in _viewers)
            {
                if (seat != mover)
                    PublishTo(seat, viewer);
            }
        }
        finally
        {
            _moment.Clear();
        }

        Table.Calls.Clear();
    }

    private void PublishTo(Seat seat, Viewer viewer)
    {
        // The differ keeps nothing of the view, which is gone when the next one fills it.
        var view = _shared.Project(seat, viewer.JoinedAt, Result, _moment, _published);
        if (viewer.Differ.Advance(view.Objects, CallsFor(seat)) is { Count: > 0 } messages)
            Sending?.Invoke(seat, messages);
    }

    /// <summary>The calls for a seat, in a list of the match's own that the next call empties.</summary>
    private List<ServerCall> CallsFor(Seat seat)
    {
        _calls.Clear();
        foreach (var (call, to) in Table.Calls)
        {
            if (to?.Invoke(seat) != false)
                _calls.Add(call);
        }

        return _calls;
    }

    private sealed record Viewer(Differ Differ, double JoinedAt);

    private readonly ref struct Mover(Match match)
    {
        public void Dispose() => match._mover = null;
    }
}

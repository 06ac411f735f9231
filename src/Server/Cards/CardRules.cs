using Gamehub.Protocol.Cards;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards;

/// <summary>What the card games share: a deck, hands, a centre, dealing, turns with a time limit, and the chat.</summary>
public abstract class CardRules : GameRules
{
    public const int TurnSeconds = 15;

    private const double PacketSeconds = 0.36;
    private const double LastLookSeconds = 1.5;

    private readonly Pile[] _hands;
    private readonly TableChat _chat;

    // Each seat's player object, without a chat line and with one, and the turn: made anew only when they change.
    private readonly Kept<(Props? Line, Props Shared, long State)>[] _players;
    private Kept<long> _turn;
    private Kept<(int Seat, int Turns)> _current;
    private Action? _afterPhase;
    private int _turns;

    // What a turn does when its time runs out, made once rather than as closures at every turn.
    private Action? _onMissed;
    private Action? _missTurn;
    private Action? _playForCurrent;

    protected CardRules(Table table) : base(table)
    {
        _hands = [.. table.Seats.Select(seat => new Pile(CardPlaces.Hand(seat.Number), seat))];
        _chat = new TableChat(table);
        _players = new Kept<(Props?, Props, long)>[2 * table.Seats.Count];
        Piles = [Stock, .. _hands, Center];
        Stock.Shuffle(
            Deck.Suits.SelectMany(suit => Enumerable.Range(Deck.Ace, Deck.King), (suit, rank) => (rank, suit)), table.Random);
    }

    public Pile Stock { get; } = new(CardPlaces.Deck);
    public Pile Center { get; } = new(CardPlaces.Center, isFaceUp: true);

    /// <summary>Every place; together they always hold the 52 cards.</summary>
    public IReadOnlyList<Pile> Piles { get; protected init; }

    /// <summary>The seat that is to act; none while cards are dealt or swept.</summary>
    public Seat? Current { get; private set; }

    public override double? Deadline => _chat.Deadline < base.Deadline ? _chat.Deadline : base.Deadline;

    protected string Phase => Table.Phase.Name;
    protected abstract string PlayerPath { get; }
    protected abstract string LeadSuit { get; }
    protected virtual string TrumpSuit => "";

    public Pile HandOf(Seat seat) => _hands[seat.Number - 1];

    public sealed override void OnDeadline()
    {
        _chat.ClearOldLines();
        if (Table.Phase.EndsAt <= Table.Now)
            _afterPhase!();
    }

    public override Refusal? Handle(Seat sender, Command command) => command.Name switch
    {
        CardCommands.Chat => _chat.Say(sender, command.Args),
        CardCommands.Play => UnlessTurnOf(sender) ?? Play(sender, command.Args),
        _ => Refusal.UnknownCommand,
    };

    // Players come first, since a hand is placed by its holder's seat, and the turn last, since it reads the hand.
    public sealed override void Project(View view)
    {
        // By index: this runs for every viewer of every step, and a list walked through its interface is one object more.
        for (var i = 0; i < Table.Seats.Count; i++)
        {
            var seat = Table.Seats[i];

            // A seat's keys differ between viewers only by the chat line that each may read, which is the seat's own.
            var line = _chat.LineOf(seat, view.Viewer);
            var shared = line ?? (object)seat;
            if (view.AddKept(shared))
                continue;

            var first = view.Objects.Count;
            ref var kept = ref _players[2 * i + (line is null ? 0 : 1)];
            var keys = kept.Of((line, seat.SharedKeys(), PlayerState(seat)), (Rules: this, Seat: seat), static (state, from) =>
                state.Rules.PlayerKeys(state.Seat, Seat.KeysAfter(from.Shared, 4)).Set(CardKeys.ChatMessage, from.Line));
            view.Add(seat.ObjectId, PlayerPath, keys, seat.UserId);
            view.Keep(shared, first);
        }

        for (var i = 0; i < Piles.Count; i++)
            Piles[i].Project(view);

        // The managers and the turn are the same for every viewer, so the views of one moment share them.
        if (view.AddKept(this))
            return;

        var since = view.Objects.Count;
        ProjectManagers(view);
        // The turn is made anew only when the game's own keys change. Who is to play, until when and what leads change at
        // every turn, and are set in place, which the differ tells by the object's revision.
        var turn = _turn.Of(TurnState, this, static (rules, _) => rules.TurnKeys()
            .Set(CardKeys.LeadSuit, "")
            .Set(CardKeys.TrumpSuit, "")
            .Set(CardKeys.PerTurnTimeout, TurnSeconds)
            .Set(CardKeys.DeadlineSec, 0L)
            .Set(CardKeys.CurrentSeat, (string?)null));
        var current = _current.Of((Current?.Number ?? 0, _turns), 0, static (_, from) =>
            new Stamped(Props.Box(from.Seat), from.Turns));
        turn.Set(CardKeys.LeadSuit, LeadSuit)
            .Set(CardKeys.TrumpSuit, TrumpSuit)
            .Set(CardKeys.DeadlineSec, Current is null ? 0 : (long)Table.Phase.EndsAt!.Value);
        turn[CardKeys.CurrentSeat] = current;
        view.Add(CardObjects.Turn, CardPaths.Turn, turn);
        view.Keep(this, since);
    }

    /// <summary>Adds the game's own keys of a seat's player object, after the shared ones, and returns the object.</summary>
    protected abstract Props PlayerKeys(Seat seat, Props keys);

    /// <summary>A number that changes whenever <see cref="PlayerKeys"/> would.</summary>
    protected abstract long PlayerState(Seat seat);

    /// <inheritdoc cref="PlayerKeys"/>
    protected abstract Props TurnKeys();

    /// <summary>A number that changes whenever <see cref="TurnKeys"/> would.</summary>
    protected abstract long TurnState { get; }

    /// <summary>Adds the objects that count the rounds and the like, which read nothing of the viewer.</summary>
    protected abstract void ProjectManagers(View view);

    /// <summary>Why the seat whose turn it is may not play a card of its hand; null when it may.</summary>
    protected abstract Refusal? Judge(Seat seat, Card card);

    protected abstract void Play(Seat seat, Card card);

    /// <summary>The move that is made for a seat that asks for it or runs out of time.</summary>
    protected abstract void PlayFor(Seat seat);

    protected Seat After(Seat seat, int steps = 1)
    {
        var count = Table.Seats.Count;
        return Table.Seats[((seat.Number - 1 + steps) % count + count) % count];
    }

    protected Seat RandomSeat() => Table.Seats[Table.Random.Next(Table.Seats.Count)];

    protected Refusal? UnlessTurnOf(Seat seat, string phase = CardPhases.Playing) =>
        Current != seat ? new Refusal(CardRefusals.NotYourTurn) : Phase != phase ? Refusal.NotNowBut(Phase) : null;

    /// <summary>A phase in which nobody acts.</summary>
    protected void Pause(string phase, double seconds, Action then)
    {
        Current = null;
        _afterPhase = then;
        Table.Enter(phase, seconds);
    }

    /// <summary>Gives a seat the turn; the seat stays current until the phase ends, by a move or by its time.</summary>
    protected void Ask(Seat seat, string phase, double seconds, Action onMissed)
    {
        _onMissed = onMissed;
        Pause(phase, seconds, _missTurn ??= MissTurn);
        Current = seat;
        _turns++;
    }

    protected virtual void StartTurn(Seat seat) =>
        Ask(seat, CardPhases.Playing, TurnSeconds, _playForCurrent ??= () => PlayFor(Current!));

    private void MissTurn()
    {
        Current!.MissTurn();
        _onMissed!();
    }

    /// <summary>Deals packets of the given sizes round the table, one packet at a time.</summary>
    protected void Deal(Seat first, int[] packets, Action then)
    {
        DealPacket(0);

        void DealPacket(int dealt)
        {
            var (lap, place) = Math.DivRem(dealt, Table.Seats.Count);
            for (var i = 0; i < packets[lap]; i++)
                Stock.Move(Stock[^1], HandOf(After(first, place)));

            var isLast = dealt + 1 == packets.Length * Table.Seats.Count;
            Pause(CardPhases.Dealing, isLast ? 3 * PacketSeconds : PacketSeconds, isLast ? then : () => DealPacket(dealt + 1));
        }
    }

    protected void ShuffleStock() => Stock.Shuffle(Stock.Select(card => (card.Rank, card.Suit)), Table.Random);

    /// <summary>Tells of the top card of the centre.</summary>
    protected void Announce(Seat player, Func<Seat, bool>? to = null) =>
        Table.Call(player.ObjectId, CardCalls.CardPlayed, new Props(5)
            .Set(CardKeys.Card, Center[^1].Write(isKnown: true, isFaceUp: true))
            .Set(CardKeys.Seat, player.Number)
            .Set(CardKeys.LeadSuit, LeadSuit)
            .Set(CardKeys.TrumpSuit, TrumpSuit)
            .Set(CardKeys.TrickCount, Center.Count), to);

    protected void End(Action finish) => Pause(CardPhases.Finished, LastLookSeconds, finish);

    private Refusal? Play(Seat seat, Props args)
    {
        if (!args.Has(CardKeys.InstanceId))
            PlayFor(seat);
        else if (HandOf(seat).Find(args.Text(CardKeys.InstanceId)) is not { } card)
            return new Refusal(CardRefusals.NotInHand);
        else if (Judge(seat, card) is { } refusal)
            return refusal;
        else
            Play(seat, card);
        return null;
    }
}

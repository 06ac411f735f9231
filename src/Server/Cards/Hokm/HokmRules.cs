/*
 * Runs Hokm, a trick game for two teams, as a chain of timed phases. Start deals five cards and
 * asks the caller for trump, CallTrump deals the rest, and Play fills the centre until Sweep hands
 * the trick to its winner. Sweep then starts the next trick, ends the match, or lets Gather
 * collect the cards and call Start again. The winner of a trick is worked out from _leader and the
 * order of the centre, so both must stay untouched until Sweep has read them.
 */
using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Cards.Hokm;

public sealed class HokmRules : CardRules
{
    public const int TricksToWin = 7;
    public const int CallSeconds = 20;

    private const double TrickShownSeconds = 1.7;
    private const double RoundShownSeconds = 3;
    private const double GatherSeconds = 1.4;

    /// <summary>
    /// Indexed by team number less one, as is _points.
    /// </summary>
    private readonly Pile[] _won = [new(CardPlaces.Tricks(1)), new(CardPlaces.Tricks(2))];
    private readonly int[] _points = [0, 0];
    /// <summary>
    /// Led the current trick, so the card at index i of the centre came from the seat i places
    /// after this one.
    /// </summary>
    private Seat _leader;
    private (string Suit, string How)? _trump;
    /// <summary>
    /// Set from the end of a round until Gather has used it to pick the next caller.
    /// </summary>
    private int? _roundWinner;
    private Kept<(int Target, int? Winner, int Tricks1, int Tricks2, int Rounds1, int Rounds2)> _rounds;
    private Kept<(Seat Dealer, Seat Caller, double? Ends, (string Suit, string How)? Trump)> _trumpKeys;

    public HokmRules(Table table) : base(table)
    {
        // Joining the won piles to Piles gets them projected with the others and collected by
        // Gather.
        Piles = [.. Piles, .. _won];
        _leader = Caller = RandomSeat();
    }

    public static GameDefinition Definition { get; } = new(GameIds.Hokm, GameList.Hokm.HasTeams, table => new HokmRules(table));

    public Seat Caller { get; private set; }
    public override string RoundManagerId => CardObjects.Rounds;

    public override Props RuleValues => new()
    {
        [CardKeys.PerTurnTimeout] = TurnSeconds,
        [CardKeys.TargetTricks] = TricksToWin,
        [CardKeys.TargetRounds] = Table.Setup.Rounds,
        [CardKeys.TrumpCallTimeout] = CallSeconds,
    };

    protected override string PlayerPath => CardPaths.HokmPlayer;
    protected override string LeadSuit => Center.Count > 0 ? Center[0].Suit : "";
    protected override string TrumpSuit => _trump?.Suit ?? "";

    private Seat Dealer => After(Caller, -1);
    /// <summary>
    /// The index of the winning card counts from the leader: with seat 3 leading, index 2 is seat
    /// 1.
    /// </summary>
    private Seat? TrickWinner => Phase == CardPhases.TrickEnd ? After(_leader, Tricks.Winner(Center, TrumpSuit)) : null;

    /// <summary>The points of a round that a team has won.</summary>
    public static int Points(int losersTricks, bool callersLost) => losersTricks > 0 ? 1 : callersLost ? 3 : 2;

    /// <summary>
    /// Also opens every later round. Trump is called on five cards; if the time runs out, the
    /// caller's longest suit is taken.
    /// </summary>
    public override void Start() => Deal(Caller, [5], () =>
        Ask(Caller, CardPhases.TrumpCall, CallSeconds, () => CallTrump(Tricks.LongestSuit(HandOf(Caller)), "timeout")));

    public override Refusal? Handle(Seat sender, Command command)
    {
        if (command.Name is not (CardCommands.ChooseTrump or CardCommands.ChooseTrumpTeammateMiddle))
            return base.Handle(sender, command);
        if (UnlessTurnOf(sender, CardPhases.TrumpCall) is { } refusal)
            return refusal;

        // The partner sits two seats on and holds five cards in this phase, so index 2 is the
        // middle one.
        if (command.Name == CardCommands.ChooseTrumpTeammateMiddle)
            CallTrump(HandOf(After(sender, 2))[2].Suit, "teammate_middle");
        else if (command.Args.Text(CardKeys.Suit) is { } suit && Deck.Suits.Contains(suit))
            CallTrump(suit, "named");
        else
            return new Refusal(CardRefusals.BadChoice);
        return null;
    }

    public override int ScoreOf(Seat seat) => _points[seat.Team - 1];

    public override IBot CreateBot(Random random) => new HokmBot(random);

    public override bool MayAct(Seat seat) => seat == Current;

    protected override Refusal? Judge(Seat seat, Card card) =>
        Tricks.Legal(HandOf(seat), Center).Contains(card) ? null : new Refusal(CardRefusals.FollowSuit, LeadSuit);

    /// <summary>
    /// Picks from the legal cards only, because this path does not go through Judge.
    /// </summary>
    protected override void PlayFor(Seat seat) => Play(seat, Tricks.Lowest(Tricks.Legal(HandOf(seat), Center), TrumpSuit));

    protected override void Play(Seat seat, Card card)
    {
        HandOf(seat).Move(card, Center);
        Announce(seat);
        // The trick is complete when every seat has a card in the centre; it then stays in view
        // before Sweep runs.
        if (Center.Count < Table.Seats.Count)
            StartTurn(After(seat));
        else
            Pause(CardPhases.TrickEnd, TrickShownSeconds, Sweep);
    }

    protected override Props PlayerKeys(Seat seat, Props keys) => keys
        .Set(CardKeys.IsTeamLeader, seat.Number == seat.Team)
        .Set(CardKeys.IsDealer, seat == Dealer)
        .Set(CardKeys.IsTrumpCaller, seat == Caller);

    /// <summary>
    /// One bit for each flag that PlayerKeys sets, so a change in any of them changes the number.
    /// </summary>
    protected override long PlayerState(Seat seat) =>
        (seat.Number == seat.Team ? 1 : 0) | (seat == Dealer ? 2 : 0) | (seat == Caller ? 4 : 0);

    /// <summary>
    /// Leader 2 with winner 4 gives 402, and 2 while no trick is decided, so the pairs do not
    /// collide.
    /// </summary>
    protected override long TurnState => _leader.Number + 100L * (TrickWinner?.Number ?? 0);

    protected override Props TurnKeys() => new Props(8)
        .Set(CardKeys.LeaderSeat, _leader.Number)
        .Set(CardKeys.TrickWinnerSeat, TrickWinner?.Number ?? 0)
        .Set(CardKeys.TrumpCallTimeout, CallSeconds);

    protected override void ProjectManagers(View view)
    {
        var rounds = (TricksToWin, _roundWinner, TricksOf(1), TricksOf(2), _points[0], _points[1]);
        view.Add(CardObjects.Rounds, CardPaths.Rounds, _rounds.Of(rounds, 0, static (_, from) => new Props(4)
            .Set(CardKeys.TargetTricks, from.Target)
            .Set(CardKeys.RoundWinner, from.Winner)
            .Set(CardKeys.TeamTricks, new Props(2).Set("1", from.Tricks1).Set("2", from.Tricks2))
            .Set(CardKeys.TeamRoundsWon, new Props(2).Set("1", from.Rounds1).Set("2", from.Rounds2))));
        // The deadline is shown only during the call, so later phases do not make the object anew.
        var ends = Phase == CardPhases.TrumpCall ? Table.Phase.EndsAt : null;
        view.Add(CardObjects.Trump, CardPaths.Trump, _trumpKeys.Of((Dealer, Caller, ends, _trump), 0, static (_, from) =>
            new Props(9)
                .Set(CardKeys.DealerSeat, from.Dealer.Number)
                .Set(CardKeys.DealerUserId, from.Dealer.UserId)
                .Set(CardKeys.TrumpCallerSeat, from.Caller.Number)
                .Set(CardKeys.TrumpCallerUserId, from.Caller.UserId)
                .Set(CardKeys.CallTimeoutSec, CallSeconds)
                .Set(CardKeys.PhaseEndsAt, from.Ends)
                .Set(CardKeys.TrumpChooseType, from.Trump?.How)
                .Set(CardKeys.TrumpSuit, from.Trump?.Suit ?? "")
                .Set(CardKeys.TrumpLocked, from.Trump is not null)));
    }

    /// <summary>
    /// Each trick puts one card per seat on the pile, so 28 cards are 7 tricks.
    /// </summary>
    private int TricksOf(int team) => _won[team - 1].Count / Table.Seats.Count;

    private void CallTrump(string suit, string how)
    {
        _trump = (suit, how);
        // Two packets of four bring each hand from 5 to 13 cards.
        Deal(Caller, [4, 4], () => StartTurn(Caller));
    }

    private void Sweep()
    {
        // Must come first: TrickWinner needs the cards in the centre and the trick-end phase, and
        // both are gone further down.
        _leader = TrickWinner!;
        var team = _leader.Team;
        Center.MoveAll(_won[team - 1]);
        // The round stops at the seventh trick, even with cards still in the hands.
        if (TricksOf(team) < TricksToWin)
        {
            StartTurn(_leader);
            return;
        }

        _roundWinner = team;
        // The other team is 3 less this one. A 7 to 0 round earns 2 points, or 3 against the
        // caller's team; any other round earns 1.
        _points[team - 1] += Points(TricksOf(3 - team), callersLost: Caller.Team != team);
        // A round can add more than one point and so jump past the target.
        if (_points[team - 1] >= Table.Setup.Rounds)
            End(() => Table.Finish(team));
        else
            Pause(CardPhases.RoundEnd, RoundShownSeconds, Gather);
    }

    private void Gather()
    {
        foreach (var pile in Piles.Where(pile => pile != Stock))
            pile.MoveAll(Stock);
        // A winning caller keeps the call, otherwise it moves one seat on. This reads
        // _roundWinner, so it has to precede the reset.
        _leader = Caller = Caller.Team == _roundWinner ? Caller : After(Caller);
        _trump = null;
        _roundWinner = null;
        Pause(CardPhases.Dealing, GatherSeconds, () =>
        {
            // The cards are back in the stock by now, so the shuffle covers the whole deck.
            ShuffleStock();
            Pause(CardPhases.Dealing, GatherSeconds, Start);
        });
    }
}

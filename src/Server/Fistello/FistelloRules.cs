/*
 * Takes a match through coin toss, card selection, tricks and game over. Start enters the first
 * phase; from then on Deadline says when something is next due, and OnDeadline expires suggestions
 * and ends the trick's step or the phase. BeginTrick makes each trick and subscribes Score to its
 * end, so points are given when it is decided, while the next trick or the final result waits for
 * a later deadline. Seats and teams count from one, so lists are indexed by the number less one.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Modes;
using Gamehub.Server.Fistello.Bots;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Server.Fistello;

/// <summary>A match from the coin toss to the last trick.</summary>
public sealed partial class FistelloRules : GameRules
{
    public const double CoinTossSeconds = 6;
    public const double SelectCardsSeconds = 40;

    private const int StressRelief = 30;

    public FistelloRules(Table table) : base(table)
    {
        Teams = [new Team(1), new Team(2)];
        // The teams must exist by now, as each character takes its own by number. Members are then
        // added in seat order, which is the order in which the deal goes round.
        Characters = [.. table.Seats.Select(seat => new Character(seat, Teams[seat.Team - 1]))];
        Kept = new FistelloKept(Teams.Count, Characters.Count);
        foreach (var character in Characters)
            character.Team.Members.Add(character);
    }

    public static GameDefinition Definition { get; } =
        new(GameIds.Fistello, GameList.Fistello.HasTeams, table => new FistelloRules(table));

    public IReadOnlyList<Team> Teams { get; }

    /// <summary>In the order of the seats.</summary>
    public IReadOnlyList<Character> Characters { get; }

    /// <summary>What the projections keep between steps.</summary>
    internal FistelloKept Kept { get; }

    private FistelloProjection Projection => field ??= new FistelloProjection(this);

    public int TargetScore => Table.Setup.Rounds;

    /// <summary>
    /// Set by Start and needed by BeginTricks: the winner of the toss keeps the ball in the first
    /// trick.
    /// </summary>
    public (Team Winner, double At)? Toss { get; private set; }

    /// <summary>Null before the first trick.</summary>
    public Trick? Trick { get; private set; }

    /// <summary>The last trick that was decided: the current one during its reveal.</summary>
    public Trick? Decided { get; private set; }

    // Asked after every step and by every wait, so it walks the teams without a query.
    public override double? Deadline
    {
        get
        {
            // A phase with an end of its own hides the trick's deadline. Suggestions are counted
            // too, since they leave the board only when OnDeadline gets to run.
            var due = Table.Phase.EndsAt ?? Trick?.Deadline;
            for (var i = 0; i < Teams.Count; i++)
                due = Match.Earliest(due, Teams[i].Suggestions.NextExpiry);
            return due;
        }
    }

    public override Props RuleValues => new() { ["gameTargetRounds"] = TargetScore };

    private double Now => Table.Now;

    public override void Start()
    {
        Toss = (Teams[Table.Random.Next(2)], Now);
        Table.Enter(FistelloPhases.CoinToss, CoinTossSeconds);
    }

    // The teams are walked by index here and at each trick: a list walked through its interface is an object more.
    public override void OnDeadline()
    {
        for (var i = 0; i < Teams.Count; i++)
            Teams[i].Suggestions.Expire(Now);

        // A comparison with null is false, so a missing trick or deadline falls through to the
        // phase, and a wake for suggestions alone does nothing more. A trick's step goes before
        // the phase's end.
        if (Trick?.Deadline <= Now)
            EndStep(Trick);
        else if (Table.Phase.EndsAt <= Now && Table.Phase.Name == FistelloPhases.CoinToss)
            Table.Enter(FistelloPhases.SelectCards, SelectCardsSeconds);
        else if (Table.Phase.EndsAt <= Now)
            BeginTricks();
    }

    // What a seat sees depends on its team alone, so the views of one moment are made once for each team.
    public override void Project(View view)
    {
        var team = CharacterOf(view.Viewer).Team;
        if (view.AddKept(team))
            return;

        // Taken before AddAll, so that Keep can tell what the view already held from what the
        // projection adds for this team.
        var since = view.Objects.Count;
        Projection.AddAll(view);
        view.Keep(team, since);
    }

    public override int ScoreOf(Seat seat) => Teams[seat.Team - 1].Score;

    public override IBot CreateBot(Random random) => new FistelloBot(random);

    public override bool MayAct(Seat seat)
    {
        var character = CharacterOf(seat);
        if (Trick is not { } trick)
            return Table.Phase.Name == FistelloPhases.SelectCards;

        // Seekers may act throughout if a person plays among them, as they can advise. A team of
        // bots may act when asked for something, or while nobody has volunteered as seeker.
        var advises = character.Team == trick.Seekers && character.Team.Members.Exists(member => !member.Seat.IsPlayedByBot);
        return trick.RequestOf(character) is not null || trick.Play?.Actor == character || advises
            || trick.Seeker is null && character.Team == trick.Seekers;
    }

    public Character CharacterOf(Seat seat) => Characters[seat.Number - 1];

    private void BeginTricks()
    {
        // After a confirmation both teams are locked and this does nothing. After a timeout, each
        // unlocked team gets random cards for those it lacks, and its dealer is charged with a
        // missed turn.
        foreach (var team in Teams.Where(team => !team.Cards.IsLocked))
        {
            team.Cards.Complete(Table.Random);
            team.Dealer.Seat.MissTurn();
        }

        Table.Enter(FistelloPhases.Tricks);
        BeginTrick(Toss!.Value.Winner);
    }

    private void EndStep(Trick trick)
    {
        // No winner means that the current step ran out of time; with one, the reveal is over and
        // the match moves on.
        if (trick.Winner is not { } winner)
        {
            trick.TimeOut(Now);
        }
        else if (winner.Score >= TargetScore)
        {
            Table.Enter(FistelloPhases.GameOver);
            Table.Finish(winner.Number);
        }
        else
        {
            // The deal passes in the team that kept, whether or not it won, and the winner keeps
            // next.
            trick.Keepers.PassDeal();
            BeginTrick(winner);
        }
    }

    private void BeginTrick(Team keepers)
    {
        // Seekers equal to keepers means "not found yet". The trick is golden if every team is one
        // point short: with a target of 5, at 4 to 4.
        var (seekers, isGolden) = (keepers, true);
        for (var i = 0; i < Teams.Count; i++)
        {
            var team = Teams[i];
            team.Cards.Active = null;
            team.Suggestions.Clear();
            team.Feed.Clear();
            foreach (var member in team.Members)
                member.Stress -= StressRelief;
            if (team != keepers && seekers == keepers)
                seekers = team;
            isGolden &= team.Score == TargetScore - 1;
        }

        Trick = new Trick((Trick?.Number ?? 0) + 1, keepers, seekers, isGolden, Table.Random, Now);
        Trick.Ended += Score;
    }

    private void Score(Trick trick)
    {
        var winner = trick.Winner!;
        // Seekers who win an ordinary trick without finding the ball at once, by a drop for
        // instance, get no point but become the keepers. The cap matters for the double score:
        // from 4 with a target of 5, it gives 5.
        var points = trick.Outcome == TrickOutcomes.FoundAtOnce ? 2 : winner == trick.Keepers || trick.IsGolden ? 1 : 0;
        winner.Score = Math.Min(TargetScore, winner.Score + points);
        Decided = trick;
    }
}

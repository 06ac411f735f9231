using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

/// <summary>A request that the trick waits for, and the keeper that it is about when that is not the one who is asked.</summary>
public sealed record Ask(string RequestId, Character Asked, Character? About = null);

/// <summary>
/// One trick: filling, seeking, reveal. Each move answers whether it was allowed, and a refused one changes nothing. The stage's
/// clock stands still while a hand play runs or an answer is awaited.
/// </summary>
public sealed partial class Trick
{
    public const double FillingSeconds = 25;
    public const double SeekingSeconds = 60;
    public const double RevealSeconds = 6;
    public const double AnswerSeconds = 15;

    private readonly Random _random;
    private double? _stageSecondsLeft;

    public Trick(int number, Team keepers, Team seekers, bool isGolden, Random random, double now)
    {
        (Number, Keepers, Seekers, IsGolden, _random) = (number, keepers, seekers, isGolden, random);
        foreach (var hand in keepers.Hands.Concat(seekers.Hands))
        {
            hand.IsOpen = false;
            hand.Rise = 0;
        }

        Dealer = keepers.Dealer;
        Ball = Dealer.Hands[random.Next(2)];
        BallStatus = keepers.ComingBallStatuses.TryDequeue(out var status) ? status : BallStatuses.Normal;
        Enter(TrickStages.Filling, now + FillingSeconds);
        Tell(NoticeKinds.TrickBegan, Dealer);
    }

    public event Action<Trick>? Ended;

    public int Number { get; }

    public Team Keepers { get; }

    public Team Seekers { get; }

    public bool IsGolden { get; }

    public Character Dealer { get; }

    public Character? Seeker { get; private set; }

    /// <summary>The hand that holds the ball.</summary>
    public Hand Ball { get; private set; }

    public string BallStatus { get; }

    public string Stage { get; private set; } = "";

    /// <summary>The end of the hand play that runs, else of the time for the awaited answer, else of the stage.</summary>
    public double Deadline { get; private set; }

    public Ask? Awaited { get; private set; }

    public string? Outcome { get; private set; }

    public Team? Winner { get; private set; }

    private bool IsInterrupted => _stageSecondsLeft is not null;

    /// <summary>What a player is to do now, if anything.</summary>
    public string? RequestOf(Character player) => (IsInterrupted, Stage) switch
    {
        (true, _) => Awaited?.Asked == player ? Awaited.RequestId : null,
        (_, TrickStages.Filling) when player == Dealer && !_hasFinishedFilling => FistelloRequests.Fill,
        (_, TrickStages.Seeking) when player == Seeker => FistelloRequests.Seek,
        _ => null,
    };

    /// <summary>Does what the <see cref="Deadline"/> of an undecided trick calls for.</summary>
    public void TimeOut(double now)
    {
        if (Play is { } play)
        {
            Finish(play, now);
        }
        else if (Awaited is { } ask)
        {
            AnswerFor(ask, now);
        }
        else if (Stage == TrickStages.Filling)
        {
            if (!_hasFinishedFilling)
                Dealer.Seat.MissTurn();

            BeginSeeking(now);
        }
        else
        {
            Seeker!.Seat.MissTurn();
            End(TrickOutcomes.TimeUp, Keepers, now);
        }
    }

    private void AnswerFor(Ask ask, double now)
    {
        if (ask.RequestId == FistelloRequests.HandsUp)
        {
            LowerHands(ask.Asked, now);
            return;
        }

        ask.Asked.Seat.MissTurn();
        if (ask.RequestId == FistelloRequests.BlankPlay)
            PlayFor(ask.Asked, now);
        else if (ask.RequestId == FistelloRequests.PenaltyCharacter)
            SelectPenalized(ask.Asked, AnyOf(Keepers.Members.Where(keeper => keeper.HasBothClosed)).Id, now);
        else if (ask.RequestId == FistelloRequests.PenaltyHand)
            RemoveHand(ask.Asked, AnyEmptyHandOf(ask.Asked).Id, now);
        else
            Resume(now);
    }

    private void Enter(string stage, double deadline)
    {
        Stage = stage;
        Deadline = deadline;
        Awaited = null;
        _stageSecondsLeft = null;
    }

    private void Interrupt(Ask? ask, double now, double seconds = AnswerSeconds)
    {
        _stageSecondsLeft ??= Deadline - now;
        Awaited = ask;
        Deadline = now + seconds;
    }

    private void Resume(double now) => Enter(Stage, now + _stageSecondsLeft!.Value);

    private void End(string outcome, Team winner, double now)
    {
        foreach (var hand in Keepers.Hands)
            hand.IsOpen = true;

        (Outcome, Winner) = (outcome, winner);
        Enter(TrickStages.Reveal, now + RevealSeconds);
        Tell(outcome, Ball);
        Ended?.Invoke(this);
    }

    private void Tell(string kind, Hand about) => Tell(kind, about.Owner, about.Id);

    private void Tell(string kind, Character main, string? secondId = null, string? secondName = null)
    {
        Keepers.Feed.Post(Number, kind, main, secondId, secondName);
        Seekers.Feed.Post(Number, kind, main, secondId, secondName);
    }

    private Hand AnyEmptyHandOf(Character keeper) => AnyOf(keeper.Hands.Where(hand => hand != Ball));

    private T AnyOf<T>(IEnumerable<T> choices) => _random.GetItems<T>([.. choices], 1)[0];
}

/*
 * Carries a trick from finding a seeker to the move that decides it. The seeker asks keepers for
 * blank plays or raised hands, or opens hands, and each such move passes through Addressee, which
 * uses RequestOf and so refuses it while an interruption lasts. Both asks stop the stage's clock;
 * after raised hands, LowerHands starts it again. The counters are never reset, because each trick
 * is a new object.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

// The seeker: who it is, and what they may ask of the keepers.
public sealed partial class Trick
{
    public const int BlankPlaysPerTrick = 3;
    public const double HandsUpSeconds = 8;

    /// <summary>The rise from which a hand counts as up.</summary>
    public const double RaisedHigh = 0.85;

    private const double HoldUpSeconds = 2;
    private const int BlankPlayStress = 25;
    private const int HandsUpStress = 15;
    private const int OpenStress = 10;

    private readonly HashSet<Character> _askedUp = [];
    /// <summary>
    /// Belongs to the latest hands-up request alone: AskHandsUp clears it, Raise sets it and
    /// LowerHands reads it at the deadline.
    /// </summary>
    private bool _hasRaisedHands;

    public int BlankPlaysLeft { get; private set; } = BlankPlaysPerTrick;

    public int FullAttempts { get; private set; } = 1;

    public int FullAttemptsUsed { get; private set; }

    public bool MayAskBlankPlay(Character keeper) => BlankPlaysLeft > 0 && keeper.HasBothClosed;

    /// <summary>Once a trick for each keeper, or it would be a free way to pile up stress.</summary>
    public bool MayAskHandsUp(Character keeper) => !_askedUp.Contains(keeper) && keeper.HasAnyClosed;

    /// <summary>
    /// The first volunteer is taken, even while the dealer is still filling; seeking then starts
    /// only once filling is finished.
    /// </summary>
    public bool Volunteer(Character player, double now)
    {
        if (Stage != TrickStages.Filling || Seeker is not null || player.Team != Seekers)
            return false;

        Appoint(player);
        BeginSeekingIfReady(now);
        return true;
    }

    public bool AskBlankPlay(Character player, string? keeperId, double now)
    {
        if (Addressee(player, FistelloRequests.Seek, keeperId) is not { } keeper || !MayAskBlankPlay(keeper))
            return false;

        BlankPlaysLeft--;
        keeper.Stress += BlankPlayStress;
        Interrupt(new Ask(FistelloRequests.BlankPlay, keeper), now);
        Tell(NoticeKinds.AskedBlankPlay, keeper, player.Id, player.Name);
        return true;
    }

    public bool AskHandsUp(Character player, string? keeperId, double now)
    {
        if (Addressee(player, FistelloRequests.Seek, keeperId) is not { } keeper || !MayAskHandsUp(keeper))
            return false;

        _askedUp.Add(keeper);
        _hasRaisedHands = false;
        keeper.Stress += HandsUpStress;
        Interrupt(new Ask(FistelloRequests.HandsUp, keeper), now, HandsUpSeconds);
        Tell(NoticeKinds.AskedHandsUp, keeper, player.Id, player.Name);
        return true;
    }

    /// <summary>Once every closed hand is up, they need stay there only a moment longer.</summary>
    public bool Raise(Hand hand, double rise, double now)
    {
        if (RequestOf(hand.Owner) != FistelloRequests.HandsUp)
            return false;

        hand.Rise = Math.Clamp(rise, 0, 1);
        if (hand.Owner.Hands.All(each => each.IsOpen || each.Rise >= RaisedHigh))
        {
            _hasRaisedHands = true;
            // The deadline can only move forward in this way: asked at 100 it is 108, hands up at
            // 103 make it 105, and hands up at 107 leave it at 108.
            Deadline = Math.Min(Deadline, now + HoldUpSeconds);
        }

        return true;
    }

    public bool Open(Character player, string? keeperId, string? handId, bool asFull, double now)
    {
        if (Addressee(player, FistelloRequests.Seek, keeperId)?.FindHand(handId) is not { IsOpen: false } hand)
            return false;

        hand.Owner.Stress += OpenStress;
        // Counted before the branches so that this guess is included: with one full attempt, a
        // miss gives 1 == 1 and the keepers win, while opening an empty hand as empty leaves 0 and
        // play goes on.
        FullAttemptsUsed += asFull ? 1 : 0;
        // Whether another hand was open is worked out before End runs, since End opens them all.
        if (hand == Ball && asFull)
            End(Keepers.Hands.Any(each => each.IsOpen) ? TrickOutcomes.Found : TrickOutcomes.FoundAtOnce, Seekers, now);
        else if (hand == Ball)
            End(TrickOutcomes.OpenedAsEmpty, Keepers, now);
        else if (FullAttemptsUsed == FullAttempts)
            End(TrickOutcomes.WrongGuess, Keepers, now);
        else
            ShowEmpty(hand, asFull ? NoticeKinds.MissedGuess : NoticeKinds.OpenedEmpty, now);

        return true;
    }

    /// <summary>The keeper that a move is aimed at, if the player has the request that the move answers.</summary>
    private Character? Addressee(Character player, string request, string? keeperId) =>
        RequestOf(player) == request ? Keepers.Find(keeperId) : null;

    private void Appoint(Character seeker) => Tell(NoticeKinds.Volunteered, Seeker = seeker);

    /// <summary>
    /// An interruption must end first, because Enter would drop the awaited ask and the stage time
    /// that was saved.
    /// </summary>
    private void BeginSeekingIfReady(double now)
    {
        if (_hasFinishedFilling && Seeker is not null && !IsInterrupted)
            BeginSeeking(now);
    }

    private void BeginSeeking(double now)
    {
        // Filling can time out without a volunteer, so chance picks one of the seeking team.
        if (Seeker is null)
            Appoint(AnyOf(Seekers.Members));

        Enter(TrickStages.Seeking, now + SeekingSeconds);
    }

    /// <summary>
    /// Runs when the hands-up time is over, whether or not the hands rose. A keeper who failed pays
    /// twice: 15 on being asked and 15 here, 30 in all.
    /// </summary>
    private void LowerHands(Character keeper, double now)
    {
        if (!_hasRaisedHands)
        {
            keeper.Stress += HandsUpStress;
            Tell(NoticeKinds.HandsStayedDown, keeper);
        }

        foreach (var hand in keeper.Hands)
            hand.Rise = 0;

        Resume(now);
    }

    private void ShowEmpty(Hand hand, string noticeKind, double now)
    {
        hand.IsOpen = true;
        Tell(noticeKind, hand);
        // Open ends the trick when the ball's hand is opened, so a single closed hand gives the
        // ball away and no guess is needed.
        if (Keepers.Hands.Count(each => !each.IsOpen) == 1)
            End(TrickOutcomes.LastHand, Seekers, now);
    }
}

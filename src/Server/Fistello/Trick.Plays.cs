/*
 * Runs the plays in which the ball can move. Fill, StartBlankPlay and PlayFor each build a Play,
 * and Begin gives it the time to run. Meanwhile Transfer judges the actor's moments and moves Ball
 * at once, but what others may learn of it waits for Finish. A drop ends the trick there;
 * otherwise notices go out and the trick resumes, with filling over once every teammate is done or
 * the dealer skips.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

/// <summary>A filling as the dealer's client describes it.</summary>
public sealed record FillingRequest(
    string? PlayId, string? HandId, string? ReceiverId, string? ReceiverPlayId, string? ReceiverHandId);

// Fillings and blank plays: the only moves in which the ball changes hands.
public sealed partial class Trick
{
    // For the clip's fade, and for a dropped ball to be seen falling.
    private const double AfterPlaySeconds = 0.5;

    private readonly HashSet<Character> _filled = [];
    private bool _hasFinishedFilling;

    public Play? Play { get; private set; }

    /// <summary>The teammates that the dealer has done a filling with.</summary>
    public IReadOnlySet<Character> Filled => _filled;

    public bool Fill(Character dealer, FillingRequest request, double now)
    {
        var receiver = Addressee(dealer, FistelloRequests.Fill, request.ReceiverId);
        var filling = HandPlays.Fillings.FirstOrDefault(kind => kind.Filler.Id == request.PlayId);
        // The two clips must form one known pair, and each hand must belong to its own side. All
        // is checked before anything changes, and each teammate can be filled once.
        if (receiver is null || receiver == dealer || _filled.Contains(receiver)
            || filling is null || filling.Receiver.Id != request.ReceiverPlayId
            || (dealer.FindHand(request.HandId), receiver.FindHand(request.ReceiverHandId)) is not ({ } giving, { } taking))
        {
            return false;
        }

        _filled.Add(receiver);
        Begin(new Play(new Move(filling.Filler, giving), new Move(filling.Receiver, taking), dealer, now));
        return true;
    }

    public bool SkipFilling(Character dealer, double now)
    {
        if (RequestOf(dealer) != FistelloRequests.Fill)
            return false;

        _hasFinishedFilling = true;
        BeginSeekingIfReady(now);
        return true;
    }

    /// <summary>A blank play begins by showing its hand empty, so the hand with the ball cannot make one.</summary>
    public bool StartBlankPlay(Character keeper, string? playId, string? handId, double now)
    {
        if (RequestOf(keeper) != FistelloRequests.BlankPlay
            || HandPlays.BlankPlays.FirstOrDefault(play => play.Id == playId) is not { } kind || !keeper.Owns(kind)
            || keeper.FindHand(handId) is not { } hand || hand == Ball)
        {
            return false;
        }

        Begin(new Play(new Move(kind, hand), null, keeper, now));
        return true;
    }

    public bool Transfer(Character keeper, double claimedPoint, double now)
    {
        // A transfer is refused after a drop, from anyone but the actor, and once the lag has
        // passed: a 2-second play takes them up to 2.6 seconds.
        if (Play is not { HasDropped: false } play || play.Actor != keeper
            || now - play.StartedAt > play.Lead.Kind.Seconds + TransferJudge.LagSeconds)
        {
            return false;
        }

        // For a claim of 0.9, 1 second into a 2-second play, the clock allows 0.2 to 0.55, so 0.55
        // is judged.
        var point = TransferJudge.Credit(claimedPoint, now - play.StartedAt, play.Lead.Kind.Seconds);
        var (window, outcome) = TransferJudge.Judge(play.Lead.Kind.Windows, point, keeper.Stress);
        // Each window works once. A point outside them all uses up window 0, so a second such miss
        // is refused.
        if (!play.UsedWindows.Add(window))
            return false;

        // Null marks a bluff by a keeper without the ball, which is still recorded. A drop leaves
        // the ball where it was; otherwise it goes to the partner's hand or, in a blank play, to
        // the keeper's other one.
        var to = Ball.Owner != keeper ? null : outcome == TransferTypes.Drop ? Ball : play.Partner?.Hand ?? Ball.Other;
        var isSeen = to is not null && (outcome != TransferTypes.Safe || BallStatus == BallStatuses.Big);
        play.Swaps.Add(new Swap(point, now, outcome, to, isSeen, IsHeard: to is not null && BallStatus == BallStatuses.Soundy));
        Ball = to ?? Ball;
        return true;
    }

    /// <summary>
    /// With no actor, Transfer refuses everyone, so the ball stays put.
    /// </summary>
    private void PlayFor(Character keeper, double now) =>
        Begin(new Play(new Move(HandPlays.BlankPlays[0], AnyEmptyHandOf(keeper)), null, null, now));

    private void Begin(Play play)
    {
        Play = play;
        // The time covers the delayed view of the others as well: a 2-second play lasts 3.5
        // seconds here.
        Interrupt(null, play.StartedAt, play.Lead.Kind.Seconds + Play.DelaySeconds + AfterPlaySeconds);
    }

    private void Finish(Play play, double now)
    {
        Play = null;
        if (play.HasDropped)
        {
            End(TrickOutcomes.Dropped, Seekers, now);
            return;
        }

        if (play.Partner is { } partner)
            Tell(NoticeKinds.Filled, partner.Hand);
        else
            play.Lead.Hand.Owner.CompletedBlankPlays++;

        // A swap both seen and heard is told as a glimpse alone. To is set in either case, since a
        // bluff has both flags false.
        foreach (var swap in play.Swaps)
        {
            if (swap.IsSeen)
                Tell(NoticeKinds.Glimpsed, swap.To!);
            else if (swap.IsHeard)
                Tell(NoticeKinds.Clicked, swap.To!.Owner);
        }

        Resume(now);
        if (Stage != TrickStages.Filling)
            return;

        // The dealer is not counted: a team of three is done after two fillings.
        _hasFinishedFilling = _filled.Count == Keepers.Members.Count - 1;
        BeginSeekingIfReady(now);
    }
}

/*
 * Plays the team cards within a trick. UseCard spends a card, then adds an attempt, queues a
 * status for the opponents' ball or opens a penalty. A penalty is an exchange of two questions,
 * first for a keeper and then for a hand: each step checks that its question is the awaited one,
 * Interrupt puts the next, and the last answer calls Resume.
 */
using Gamehub.Protocol.Fistello;

namespace Gamehub.Server.Fistello;

// The team cards, and the two penalties that they bring.
public sealed partial class Trick
{
    public bool IsRemovingHand => Awaited?.RequestId is FistelloRequests.PenaltyCharacter or FistelloRequests.PenaltyHand;

    public bool IsInPenalty =>
        IsRemovingHand || Awaited?.RequestId is FistelloRequests.AntennaCharacter or FistelloRequests.AntennaHand;

    public bool UseCard(Character player, string? instanceId, double now)
    {
        // Both checks come before Spend, so a refused card stays in hand. Spend also marks it as
        // active, which bars the team from a second card in this trick.
        if (player.Team.Cards.Playable(instanceId) is not { } card || !MayUse(player, card.Kind))
            return false;

        player.Team.Cards.Spend(card);
        Tell(NoticeKinds.CardUsed, player, card.Kind);
        var opponents = player.Team == Keepers ? Seekers : Keepers;
        if (card.Kind == TeamCards.RemoveHand)
            Interrupt(new Ask(FistelloRequests.PenaltyCharacter, player), now);
        else if (card.Kind == TeamCards.Antenna)
            Interrupt(new Ask(FistelloRequests.AntennaCharacter, player), now);
        else if (card.Kind == TeamCards.SecondGuess)
            FullAttempts++;
        else
            opponents.ComingBallStatuses.Enqueue(card.Kind == TeamCards.BigBall ? BallStatuses.Big : BallStatuses.Soundy);

        return true;
    }

    /// <summary>
    /// Only a keeper with both hands closed can be chosen: a refusal for any other reason would tell of the ball.
    /// </summary>
    public bool SelectPenalized(Character player, string? keeperId, double now)
    {
        if (Addressee(player, FistelloRequests.PenaltyCharacter, keeperId) is not { HasBothClosed: true } keeper)
            return false;

        keeper.Stress += OpenStress;
        // The question now goes to the chosen keeper, who picks the hand to give up, and not to
        // the player of the card.
        Interrupt(new Ask(FistelloRequests.PenaltyHand, keeper), now);
        return true;
    }

    public bool RemoveHand(Character keeper, string? handId, double now)
    {
        // The hand with the ball is refused. The answer goes to the keeper who holds it, so it
        // gives nothing away to the seekers.
        if (RequestOf(keeper) != FistelloRequests.PenaltyHand || keeper.FindHand(handId) is not { } hand || hand == Ball)
            return false;

        Resume(now);
        ShowEmpty(hand, NoticeKinds.HandRemoved, now);
        return true;
    }

    public bool AimAntenna(Character player, string? keeperId, double now)
    {
        if (Addressee(player, FistelloRequests.AntennaCharacter, keeperId) is not { } keeper
            || keeper.Hands.All(hand => hand.IsOpen))
            return false;

        // The keeper is stored with the question, so that the reading cannot switch to another
        // one.
        Interrupt(new Ask(FistelloRequests.AntennaHand, player, keeper), now);
        return true;
    }

    public bool ReadAntenna(Character player, string? keeperId, string? handId, double now)
    {
        var keeper = Addressee(player, FistelloRequests.AntennaHand, keeperId);
        // Awaited is read only after a keeper with a closed hand has been found, and that must be
        // the keeper aimed at before.
        if (keeper?.FindHand(handId) is not { IsOpen: false } hand || keeper != Awaited!.About)
            return false;

        keeper.Stress += OpenStress;
        Tell(hand == Ball ? NoticeKinds.AntennaFull : NoticeKinds.AntennaEmpty, hand);
        Resume(now);
        return true;
    }

    /// <summary>
    /// The ball cards can be played by either team until the reveal. The rest need the player to be
    /// the one asked to seek, and removing a hand also needs a keeper with both hands closed.
    /// </summary>
    private bool MayUse(Character player, string kind) => kind switch
    {
        TeamCards.BigBall or TeamCards.SoundyBall => Stage != TrickStages.Reveal,
        TeamCards.RemoveHand when !Keepers.Members.Exists(keeper => keeper.HasBothClosed) => false,
        _ => RequestOf(player) == FistelloRequests.Seek,
    };
}

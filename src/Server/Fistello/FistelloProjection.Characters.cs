using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Fistello;

internal sealed partial class FistelloProjection
{
    // A client hears nothing of a request that disappears, so each one stays in the list and turns inactive.
    private static readonly Props[] s_inactiveRequests =
    [
        .. new[]
        {
            FistelloRequests.Fill, FistelloRequests.Seek, FistelloRequests.BlankPlay, FistelloRequests.HandsUp,
            FistelloRequests.PenaltyCharacter, FistelloRequests.PenaltyHand,
            FistelloRequests.AntennaCharacter, FistelloRequests.AntennaHand,
        }.Select(id => new Props { [RequestFields.Id] = id, [RequestFields.IsActive] = false }),
    ];

    private Props CharacterKeys(Character character)
    {
        var request = _trick?.RequestOf(character);
        var move = _trick?.Play?.MoveOf(character);
        var keys = new Props(16 + character.Gaze.Count)
        {
            [FistelloKeys.Slot] = character.Seat.Number,
            [FistelloKeys.TeamSlot] = character.Team.Members.IndexOf(character) + 1,
            [FistelloKeys.Roles] = RolesOf(character),
            [FistelloKeys.Stress] = character.Stress,
            [FistelloKeys.FilledTeammateCount] = _trick?.Dealer == character ? _trick.Filled.Count : 0,
            [FistelloKeys.CompletedBlankPlayCount] = character.CompletedBlankPlays,
            [FistelloKeys.Hands] = character.Hands.Select(HandKeys),

            // Stamped, so that they are echoed: the writer's own hands follow only what comes back.
            [FistelloKeys.LeftHandRise] = new Stamped(character.Hands[0].Rise, 0),
            [FistelloKeys.RightHandRise] = new Stamped(character.Hands[1].Rise, 0),
            [FistelloKeys.PlayDataId] = move?.Kind.Id,
            [FistelloKeys.HandId] = move?.Hand.Id,
            [FistelloKeys.State] = move is not null ? CharacterStates.Playing
                : request == FistelloRequests.HandsUp ? CharacterStates.HandsUp
                : CharacterStates.Idle,

            // Only the play that runs: a client that joins plays every entry that it has not seen.
            [FistelloKeys.HandPlays] = move is null ? Array.Empty<Props>() : [PlayKeys(_trick!.Play!, move)],
            [FistelloKeys.Requests] =
                s_inactiveRequests.Select(entry => entry.Text(RequestFields.Id) == request ? Active(request) : entry),
        };
        foreach (var (axis, value) in character.Gaze)
            keys[axis] = value;

        return keys;
    }

    private string[] RolesOf(Character character) => _trick switch
    {
        null => [],
        _ when character == _trick.Dealer => [FistelloRoles.Keeper, FistelloRoles.Dealer],
        _ when character.Team == _trick.Keepers => [FistelloRoles.Keeper],
        _ => [character == _trick.Seeker ? FistelloRoles.Seeker : FistelloRoles.Adviser],
    };

    private Props HandKeys(Hand hand) => new()
    {
        [HandFields.Id] = hand.Id,
        [HandFields.HasBall] = SeesBall && _trick!.Ball == hand,
        [HandFields.IsOpen] = hand.IsOpen,
    };

    private Props Active(string? request) => new()
    {
        [RequestFields.Id] = request,
        [RequestFields.SenderId] = _trick!.Awaited is null ? null : _trick.Seeker?.Id,
        [RequestFields.IsActive] = true,
        [RequestFields.Deadline] = _trick.Deadline,
        [RequestFields.CanPerform] = true,
    };

    private Props PlayKeys(Play play, Move move)
    {
        var linked = move == play.Lead ? play.Partner : play.Lead;
        return new Props(11)
        {
            [PlayFields.PlayDataId] = move.Kind.Id,
            [PlayFields.HandId] = move.Hand.Id,
            [PlayFields.StartedAt] = play.StartedAt,
            [PlayFields.Length] = move.Kind.Seconds,
            [PlayFields.Force] = false,
            [PlayFields.Delay] = Play.DelaySeconds,
            [PlayFields.Type] = linked is null ? HandPlayTypes.Blank
                : move == play.Lead ? HandPlayTypes.FillingStart
                : HandPlayTypes.FillingReceive,
            [PlayFields.LinkedCharacterId] = linked?.Hand.Owner.Id,
            [PlayFields.LinkedHandId] = linked?.Hand.Id,
            [PlayFields.InitiatorUserId] = play.Actor?.Seat.UserId,
            [PlayFields.BallSwap] = SwapKeys(move == play.Lead ? play.Swaps.LastOrDefault(IsPerceived) : null),
        };
    }

    private bool IsPerceived(Swap swap) => SeesBall || swap.IsSeen || swap.IsHeard;

    // To the seekers a safe swap of a big ball is a glimpse like any other, and a click does not say where the ball went.
    private Props SwapKeys(Swap? swap) => swap is null ? new() { [SwapFields.Outcome] = TransferTypes.None } : new(8)
    {
        [SwapFields.SelectedPoint] = swap.Point,
        [SwapFields.IsActive] = true,
        [SwapFields.Outcome] = swap is { IsSeen: true, Outcome: TransferTypes.Safe } ? TransferTypes.Danger : swap.Outcome,
        [SwapFields.IsRealTransfer] = swap.To is not null,
        [SwapFields.SwapAt] = swap.At,
        [SwapFields.NormalizedTime] = swap.Point,
        [SwapFields.TargetCharacterId] = SeesBall || swap.IsSeen ? swap.To?.Owner.Id : null,
        [SwapFields.TargetHandId] = SeesBall || swap.IsSeen ? swap.To?.Id : null,
    };
}

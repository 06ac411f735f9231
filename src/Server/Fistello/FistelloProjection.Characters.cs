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

    private static readonly object?[] s_noRoles = [];
    private static readonly object?[] s_dealerRoles = [FistelloRoles.Keeper, FistelloRoles.Dealer];
    private static readonly object?[] s_keeperRoles = [FistelloRoles.Keeper];
    private static readonly object?[] s_seekerRoles = [FistelloRoles.Seeker];
    private static readonly object?[] s_adviserRoles = [FistelloRoles.Adviser];

    private Props CharacterKeys(Character character)
    {
        var request = _trick?.RequestOf(character);
        var move = _trick?.Play?.MoveOf(character);
        var index = character.Seat.Number - 1;
        var sees = SeesBallOf(character) ? 1 : 0;
        var from = new CharacterFrom(
            RolesOf(character),
            character.Stress,
            _trick?.Dealer == character ? _trick.Filled.Count : 0,
            character.CompletedBlankPlays,
            HandsOf(index, character),
            RiseOf(2 * index, character.Hands[0]),
            RiseOf(2 * index + 1, character.Hands[1]),
            move is not null ? CharacterStates.Playing
            : request == FistelloRequests.HandsUp ? CharacterStates.HandsUp
            : CharacterStates.Idle,
            RequestsOf(index, request),
            character.GazeVersion);

        // A play that runs changes as it goes, and is seldom: it is made anew at every step.
        if (move is not null)
            return MakeCharacterKeys(character, from, move);

        return _kept.Characters[2 * index + sees].Of(from, (Projection: this, Character: character), static (state, from) =>
            state.Projection.MakeCharacterKeys(state.Character, from, move: null));
    }

    private Props MakeCharacterKeys(Character character, CharacterFrom from, Move? move)
    {
        var keys = new Props(16 + character.Gaze.Count)
        {
            [FistelloKeys.Slot] = character.Seat.Number,
            [FistelloKeys.TeamSlot] = character.Team.Members.IndexOf(character) + 1,
        };
        keys.Adopt(FistelloKeys.Roles, (object?[])from.Roles);
        keys[FistelloKeys.Stress] = from.Stress;
        keys[FistelloKeys.FilledTeammateCount] = from.Filled;
        keys[FistelloKeys.CompletedBlankPlayCount] = from.CompletedBlankPlays;
        keys.Adopt(FistelloKeys.Hands, (object?[])from.Hands);

        // Stamped, so that they are echoed: the writer's own hands follow only what comes back.
        keys[FistelloKeys.LeftHandRise] = from.LeftRise;
        keys[FistelloKeys.RightHandRise] = from.RightRise;
        keys[FistelloKeys.PlayDataId] = move?.Kind.Id;
        keys[FistelloKeys.HandId] = move?.Hand.Id;
        keys[FistelloKeys.State] = from.State;

        // Only the play that runs: a client that joins plays every entry that it has not seen.
        keys.Adopt(FistelloKeys.HandPlays, move is null ? [] : [PlayKeys(_trick!.Play!, move)]);
        keys.Adopt(FistelloKeys.Requests, (object?[])from.Requests);
        foreach (var (axis, value) in character.Gaze)
            keys[axis] = value;

        return keys;
    }

    private object?[] RolesOf(Character character) => _trick switch
    {
        null => s_noRoles,
        _ when character == _trick.Dealer => s_dealerRoles,
        _ when character.Team == _trick.Keepers => s_keeperRoles,
        _ => character == _trick.Seeker ? s_seekerRoles : s_adviserRoles,
    };

    private object?[] HandsOf(int index, Character character)
    {
        var (left, right) = (HandKeys(2 * index, character.Hands[0]), HandKeys(2 * index + 1, character.Hands[1]));
        return _kept.HandLists[2 * index + (SeesBallOf(character) ? 1 : 0)].Of<int, object?[]>((left, right), 0, static (_, from) => [from.Left, from.Right]);
    }

    // Only the views that see the ball in a character's hand see that character otherwise than the rest do.
    private bool SeesBallOf(Character character) => SeesBall && _trick!.Ball.Owner == character;

    private Props HandKeys(int hand, Hand of)
    {
        var hasBall = SeesBall && _trick!.Ball == of;
        return _kept.Hands[2 * hand + (hasBall ? 1 : 0)].Of((hasBall, of.IsOpen), of.Id, static (id, from) => new Props(3)
        {
            [HandFields.Id] = id,
            [HandFields.HasBall] = from.HasBall,
            [HandFields.IsOpen] = from.IsOpen,
        });
    }

    private Stamped RiseOf(int hand, Hand of) =>
        _kept.Rises[hand].Of(of.Rise, 0, static (_, rise) => new Stamped(rise, 0));

    private object?[] RequestsOf(int index, string? request)
    {
        var sender = request is null || _trick!.Awaited is null ? null : _trick.Seeker?.Id;
        return _kept.Requests[index].Of((request, sender, _trick?.Deadline ?? 0), this, static (projection, from) =>
        {
            var requests = new object?[s_inactiveRequests.Length];
            for (var i = 0; i < requests.Length; i++)
            {
                var entry = s_inactiveRequests[i];
                requests[i] = entry.Text(RequestFields.Id) == from.Request ? projection.Active(from.Request) : entry;
            }

            return requests;
        });
    }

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

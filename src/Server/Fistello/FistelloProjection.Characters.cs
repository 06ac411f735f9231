using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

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
            move is not null ? CharacterStates.Playing
            : request == FistelloRequests.HandsUp ? CharacterStates.HandsUp
            : CharacterStates.Idle,
            RequestsOf(index, request),
            character.GazeVersion,
            character.Seat.SharedKeys());

        // The hands' rises change with every write of a player who plays, and nothing else of the character does: they are
        // set in place on the kept keys, whose revision tells the differ, rather than making the character anew for each.
        var rises = (Left: RiseOf(2 * index, character.Hands[0]), Right: RiseOf(2 * index + 1, character.Hands[1]));
        var state = (Projection: this, Character: character, Rises: rises);
        if (move is null)
        {
            return WithRises(rises, _kept.Characters[2 * index + sees].Of(from, state, static (state, from) =>
                state.Projection.MakeCharacterKeys(state.Character, from, state.Rises, move: null, swap: null)));
        }

        // A play that runs changes only with a swap that the viewer perceives, and what it shows of the swap depends on
        // whether the viewer sees the ball: its keys are kept for each of the two, from step to step.
        var play = _trick!.Play!;
        var swap = move == play.Lead ? LastPerceived(play) : null;
        var seesAll = SeesBall ? 1 : 0;
        return WithRises(rises, _kept.Plays[2 * index + seesAll].Of(new PlayFrom(from, move, play, swap, SeesBall), state,
            static (state, from) =>
                state.Projection.MakeCharacterKeys(state.Character, from.Character, state.Rises, from.Move, from.Swap)));
    }

    private static Props WithRises((Stamped Left, Stamped Right) rises, Props keys)
    {
        keys[FistelloKeys.LeftHandRise] = rises.Left;
        keys[FistelloKeys.RightHandRise] = rises.Right;
        return keys;
    }

    private Props MakeCharacterKeys(
        Character character, CharacterFrom from, (Stamped Left, Stamped Right) rises, Move? move, Swap? swap)
    {
        var keys = Seat.KeysAfter(from.Shared, 16 + character.Gaze.Count)
            .Set(FistelloKeys.Slot, character.Seat.Number)
            .Set(FistelloKeys.TeamSlot, character.Team.Members.IndexOf(character) + 1)
            .Adopt(FistelloKeys.Roles, (object?[])from.Roles)
            .Set(FistelloKeys.Stress, from.Stress)
            .Set(FistelloKeys.FilledTeammateCount, from.Filled)
            .Set(FistelloKeys.CompletedBlankPlayCount, from.CompletedBlankPlays)
            .Adopt(FistelloKeys.Hands, (object?[])from.Hands);

        // Stamped, so that they are echoed: the writer's own hands follow only what comes back.
        keys[FistelloKeys.LeftHandRise] = rises.Left;
        keys[FistelloKeys.RightHandRise] = rises.Right;
        keys.Set(FistelloKeys.PlayDataId, move?.Kind.Id)
            .Set(FistelloKeys.HandId, move?.Hand.Id)
            .Set(FistelloKeys.State, from.State)

            // Only the play that runs: a client that joins plays every entry that it has not seen.
            .Adopt(FistelloKeys.HandPlays, move is null ? [] : [PlayKeys(_trick!.Play!, move, swap)])
            .Adopt(FistelloKeys.Requests, (object?[])from.Requests);
        foreach (var (axis, value) in character.Gaze)
            keys.Set(axis, value);

        return keys;
    }

    // The latest swap of the play that the viewer knows of.
    private Swap? LastPerceived(Play play)
    {
        for (var i = play.Swaps.Count - 1; i >= 0; i--)
        {
            if (IsPerceived(play.Swaps[i]))
                return play.Swaps[i];
        }

        return null;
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

    private Props Active(string? request) => new(5)
    {
        [RequestFields.Id] = request,
        [RequestFields.SenderId] = _trick!.Awaited is null ? null : _trick.Seeker?.Id,
        [RequestFields.IsActive] = true,
        [RequestFields.Deadline] = _trick.Deadline,
        [RequestFields.CanPerform] = true,
    };

    private Props PlayKeys(Play play, Move move, Swap? swap)
    {
        var linked = move == play.Lead ? play.Partner : play.Lead;
        return new Props(11)
            .Set(PlayFields.PlayDataId, move.Kind.Id)
            .Set(PlayFields.HandId, move.Hand.Id)
            .Set(PlayFields.StartedAt, play.StartedAt)
            .Set(PlayFields.Length, move.Kind.Seconds)
            .Set(PlayFields.Force, false)
            .Set(PlayFields.Delay, Play.DelaySeconds)
            .Set(PlayFields.Type, linked is null ? HandPlayTypes.Blank
                : move == play.Lead ? HandPlayTypes.FillingStart
                : HandPlayTypes.FillingReceive)
            .Set(PlayFields.LinkedCharacterId, linked?.Hand.Owner.Id)
            .Set(PlayFields.LinkedHandId, linked?.Hand.Id)
            .Set(PlayFields.InitiatorUserId, play.Actor?.Seat.UserId)
            .Set(PlayFields.BallSwap, SwapKeys(swap));
    }

    private bool IsPerceived(Swap swap) => SeesBall || swap.IsSeen || swap.IsHeard;

    // To the seekers a safe swap of a big ball is a glimpse like any other, and a click does not say where the ball went.
    private Props SwapKeys(Swap? swap) => swap is null ? new Props(1).Set(SwapFields.Outcome, TransferTypes.None) : new(8)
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

/*
 * Builds an object that turns the first-person shot given as view towards whoever acts, and passes
 * on where the player is looking. The actor and partner variables are shared by the handlers, and
 * the aim step places a spot between their hands for the camera to focus on, so both must be set
 * before it runs. A hand play brings a full focus, which is left when the actor's state returns to
 * idle. Some requests bring a soft focus instead, with limits on yaw and pitch.
 */
using Gamehub.Client.Fistello.Nodes.Events.Hub;
using Gamehub.Client.Fistello.Nodes.Staging;
using Gamehub.Client.Fistello.Rules.Characters;
using Gamehub.Client.Fistello.Rules.Plays;
using Gamehub.Client.Toolkit.Shots;
using Gamehub.Content.Stage;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Fistello;

/// <summary>Turns the player's view to whoever acts, and shares where the player looks.</summary>
public static class Spotlight
{
    /// <summary>
    /// Used both as the distance of the gaze target and in working out its height; the two must
    /// agree for the marker to lie on the line of sight.
    /// </summary>
    private const float GazeDistance = 1.3f;

    /// <summary>Where a figure's hands do their work, from its seat.</summary>
    private static Vector3 Hands => new(0, 0.3f, 0.36f);

    public static GameObject Build(GameObject view)
    {
        var spot = new GameObject("Spot");
        var marker = new GameObject("Gaze Marker");
        var actor = Variable.OfObject();
        // May be null, as it is after a request. The aim then counts the actor twice, so the spot
        // falls on the actor's own hands.
        var partner = Variable.OfObject();
        var request = Variable.Of("");
        var isActive = Variable.Of(false);
        // Takes the midpoint: hands at x = 0 and x = 2 put the spot at x = 1. The actor must have
        // been set already.
        var aim = new InstructionCall(
            () => spot.Transform.Position = (PlaceOf(actor.Value!) + PlaceOf(partner.Value ?? actor.Value!)) / 2);
        // Reads whichever actor is current. Only the change to false is acted on, and it ends the
        // full focus.
        var isActing = actor.Read((NetworkCharacterState body) => body.State != CharacterStates.Idle);
        var isAsked =
            request.Select(id => id is FistelloRequests.BlankPlay or FistelloRequests.PenaltyHand or FistelloRequests.HandsUp);
        // The spot is moved before the focus begins, so the camera doesn't turn to the place of
        // the previous play.
        InstructionList focus =
            [
                aim,
                new InstructionCameraShotEnterFirstPersonFocus
                {
                    m_Shot = view,
                    m_FocusTarget = spot,
                    m_ReturnToLastPosition = true,
                },
            ];

        // Coarse, so that only a real turn of the head is sent.
        var heading = Getter.Of(() => Vector3.Round(view.Transform.Forward * 16));
        // The hand play handler reads the last entry of the actor's plays, so there must be at
        // least one; a missing linked id becomes an empty string. The request handler leaves the
        // old soft focus before it checks that the request is active, so a request that ends only
        // releases the view. Keepers are stopped before either step.
        return new GameObject("Spotlight").Holding(spot, marker)
            .On(new EventFistelloAnyHandPlayRun { m_SetHandPlayObject = actor },
            [
                partner.Becomes(
                    AtTable.CharacterOf(actor.Read((NetworkHandPlay plays) => plays.HandPlays[^1].LinkedCharacterId ?? ""))),
                .. focus,
            ])
            .On(new EventFistelloAnyCharacterRequestChanged { m_SetRequestId = request, m_SetIsActive = isActive },
            [
                new InstructionRequire([isAsked, Getter.Not(AtTable.HasRole(AtTable.Me, FistelloRoles.Keeper))]),
                new InstructionCameraShotExitFirstPersonSoftFocus { m_Shot = view },
                new InstructionRequire([isActive]),
                actor.Becomes(Objects.Target),
                partner.Becomes(Objects.None),
                aim,
                new InstructionCameraShotEnterFirstPersonSoftFocus
                {
                    m_Shot = view,
                    m_FocusTarget = spot,
                    m_YawLimit = 60,
                    m_PitchLimit = 40,
                },
            ])
            .On(new EventOnChange<bool>(isActing),
                [new InstructionIf([Getter.Not(isActing)], [new InstructionCameraShotExitFirstPersonFocus { m_Shot = view }])])
            .On(new EventFistelloTrickStageChanged(),
            [
                new InstructionRequire([AtTable.TrickStage.Is(TrickStages.Filling)]),
                new InstructionCall(run => Seating.FaceTheOtherTeam(view, AtTable.Me.Position().Get(run))),
            ])
            .On(new EventOnCameraShotEnterFirstPersonFocus { m_Shot = view },
                [new InstructionFistelloCharacterSetCameraTargetPosition { m_Character = AtTable.Me, m_PositionSource = spot }])
            .On(new EventOnChange<Vector3>(heading),
            [
                new InstructionFistelloMoveCameraTarget
                {
                    // The height is that of a point GazeDistance along the view: from a height of
                    // 1.2, with a forward Y of -0.5, it is 1.2 - 0.65 = 0.55.
                    m_MainTarget = AtTable.Me,
                    m_CameraTarget = marker,
                    m_CameraTransform = view,
                    m_Distance = GazeDistance,
                    m_YValue = Getter.Of(() => (double)(view.Transform.Position + view.Transform.Forward * GazeDistance).Y),
                },
            ]);
    }

    /// <summary>
    /// Transforms the offset from the figure's own space to the world, so the point turns with the
    /// figure.
    /// </summary>
    private static Vector3 PlaceOf(GameObject character) => character.Transform.TransformPoint(Hands);
}

using Gamehub.Client.Toolkit.Shots;
using Gamehub.Content.Stage.Figures;
using Gamehub.Scripting.Cameras;

namespace Gamehub.Content.Stage;

/// <summary>The Fistello table: two rows of seats that face each other, team 1 at −z, and the view from one of them.</summary>
public static class Seating
{
    /// <summary>From one teammate to the next.</summary>
    public const float Spacing = 0.64f;

    private const float TableDepth = 0.96f;
    private const float WidestView = 59;
    private const float NarrowestView = 42;

    /// <summary>
    /// How far down a player looks at first, in degrees: the own fists and the faces opposite are both in view.
    /// </summary>
    private const float RestingPitch = 19;

    public static GameObject Room() =>
        TeaHouse.Room(new Vector2(2.3f, TableDepth), new Vector2(-1, 0.08f), new Vector2(0.98f, -0.1f));

    /// <summary>Where a figure sits. A team's slots count from 1, from its players' own left to their right.</summary>
    public static (Vector3 Position, Quaternion Rotation) Seat(int teamId, int teamSlot, int teamSize)
    {
        var facing = Quaternion.Euler(0, teamId == 2 ? 180 : 0, 0);
        return (facing * new Vector3((teamSlot - (teamSize + 1) / 2f) * Spacing, 0, -TableDepth / 2 - Anatomy.TableEdge), facing);
    }

    /// <summary>
    /// The camera, with the shot that looks out of a figure's head. It looks down on the table until there is a figure, and
    /// turns to the other team whenever it has moved into one.
    /// </summary>
    public static GameObject View(Getter<GameObject?> figure)
    {
        // A little behind the eyes, and on the spine, which keeps the own hands in view and the horizon steady. The spine
        // leans with a play but does not breathe, as the chest above it does: a view that rose and fell with each breath
        // would have the whole room drawn anew in every frame.
        var firstPerson = new ShotSystemFirstPersonFocus
        {
            m_Character = figure,
            m_Mount = HumanBone.Spine,
            m_Offset = new Vector3(0, 0.65f, -0.17f),
            m_MaxYaw = 170,
            m_MaxPitch = 84,
        };
        var shot = new ShotCamera(new ShotTypeFirstPersonFocus(firstPerson)) { Enabled = false };
        var camera = new Camera { FieldOfView = WidestView, Background = TeaHouse.Dusk };

        // In focus the view narrows with the distance, so that hands at the far end are as easy to read as those opposite.
        var closeUp = firstPerson.FocusPoint.Select(point =>
            Math.Clamp(WidestView * 1.05 / Vector3.Distance(point, camera.Transform.Position), NarrowestView, WidestView));
        return new GameObject("View", camera, shot)
            .On(new EventOnCameraShotEnterFirstPersonFocus { m_Shot = Objects.Self }, [Zoom(camera, closeUp)])
            .On(new EventOnCameraShotExitFirstPersonFocus { m_Shot = Objects.Self }, [Zoom(camera, WidestView)])
            .Posed(new Vector3(0, 0.95f, -1.75f), new Vector3(24, 0, 0))
            .Bind(Getter.Of(args => figure.Get(args)?.Transform.Position), (_, seat) =>
            {
                shot.Enabled = seat is not null;
                if (seat is { } at)
                    firstPerson.SetRotation(Quaternion.Euler(RestingPitch, HeadingFrom(at), 0));
            });
    }

    /// <summary>Turns a view back to the other team, from wherever the player has looked.</summary>
    public static void FaceTheOtherTeam(GameObject view, Vector3 seat)
    {
        var firstPerson = ShotSystemFirstPersonFocus.On(view)!;
        (firstPerson.Pitch, firstPerson.Yaw) = (RestingPitch, HeadingFrom(seat));
    }

    private static InstructionCall Zoom(Camera camera, Getter<double> degrees) => new(run =>
    {
        var (from, to) = (camera.FieldOfView, degrees.GetFloat(run));
        Tween.Run(camera, 0.6f, t => camera.FieldOfView = Scalar.Lerp(from, to, t), Ease.InOutSine, "zoom");
    });

    /// <summary>Towards the middle of the other row. A turn to the right goes further, since the HUD covers that edge.</summary>
    private static float HeadingFrom(Vector3 seat) =>
        MathF.Atan2((seat.X * seat.Z > 0 ? -0.53f : -0.38f) * seat.X, -seat.Z) * Scalar.RadiansToDegrees;
}

/*
 * Assembles a seated figure on a given object: the skeleton, a point to look at, the rigs that aim
 * neck, head and eyes at it, and the targets for the hands. The parts are wired first, then added
 * as children and components, and the figure is dressed last. Hand poses are written for the right
 * side and mirrored for the left. From then on Figure moves the gaze point in its updates, and the
 * constraints follow it.
 */
using Gamehub.Client.Fistello.Nodes.Rigging;
using Gamehub.Content.Stage.Moves;
using Gamehub.Engine.Animation.Rigging;
using Gamehub.Scripting.Characters;
using Align = Gamehub.Client.Fistello.Nodes.Rigging.InstructionFistelloAlignHandToDirectionalPoint;

namespace Gamehub.Content.Stage.Figures;

public static class FigureRig
{
    /// <summary>
    /// Makes a dormant object a seated character, with its skeleton, animator and rigs, and a <see cref="Figure"/>.
    /// </summary>
    public static GameObject AsFigure(this GameObject self, Appearance appearance)
    {
        var body = new Humanoid(Anatomy.Skeleton);
        var gaze = new GameObject("Gaze").Posed(new Vector3(0, 0.4f, 1.4f));
        // With no weight and no sources this rig turns nothing as built; the
        // FistelloCharacterAimRigMap below refers to it.
        var glance = new GameObject(
            "Glance Rig", new Rig { Weight = 0 }, new MultiAimConstraint(body[HumanBone.Head]) { Limits = new(60, 30) });
        var figure = new Figure(body, gaze.Transform);

        // Neck and head take shares of 0.3 and 0.7, which add up to 1 because the head hangs from
        // the neck; the eyes take a full share within narrower limits.
        MultiAimConstraint Follows(HumanBone bone, float share, float yaw, float pitch) =>
            new(body[bone]) { Sources = [new(gaze.Transform, 1)], Weight = share, Limits = new Vector2(yaw, pitch) };

        // The pose is that of the fist's middle. The child Wrist lies back by FistCenter, so a
        // hand whose bone is brought to it has its fist at the place itself.
        Transform Place(string name, HandPose hand, bool isRight)
        {
            var place = new GameObject(name).Posed(hand.Position.OnSide(isRight))
                .Holding(new GameObject("Wrist").Posed(-Anatomy.FistCenter)).Transform;
            place.LocalRotation = hand.Rotation.OnSide(isRight);
            place.SetParent(self.Transform);
            return place;
        }

        HandDirectionalTargets Round(HandSide side)
        {
            var isRight = side == HandSide.Right;
            var held = HandPose.Rest with { Y = 0.13f };
            // The sign makes up for the mirroring in Place, so that Left is the same direction for
            // both hands: if X were 0.2, the Left target would be at 0.13 for the right hand and
            // at -0.27 for the left.
            var aside = isRight ? 0.07f : -0.07f;
            return new(
                Place(Align.TargetName(side, DirectionPoint.Front), held with { Z = 0.5f }, isRight),
                Place(Align.TargetName(side, DirectionPoint.Back), held with { Z = 0.3f }, isRight),
                Place(Align.TargetName(side, DirectionPoint.Left), held with { X = held.X - aside }, isRight),
                Place(Align.TargetName(side, DirectionPoint.Right), held with { X = held.X + aside }, isRight));
        }

        Transform Contact(HandSide side)
        {
            var contact = new GameObject(Align.ContactName(side)).Posed(Anatomy.FistCenter)
                .With(new ContactShadow { IsRound = true, Size = new Vector2(0.125f), Reach = 0.5f, Opacity = 0.5f }).Transform;
            contact.SetParent(body[HumanBone.RightHand.OnSide(side == HandSide.Right)]);
            return contact;
        }

        var cheer = HandPose.Raised with { X = 0.24f, Y = 0.62f, Z = 0.2f, Pitch = -75, Turn = 30 };
        self.Holding(
            body.Root,
            gaze,
            new GameObject("Gaze Rig", new Rig(), Follows(HumanBone.Neck, 0.3f, 80, 40), Follows(HumanBone.Head, 0.7f, 60, 28)),
            glance,
            new GameObject("Eye Rig", new Rig(), Follows(HumanBone.LeftEye, 1, 22, 14), Follows(HumanBone.RightEye, 1, 22, 14)));
        self.With(
            new Animator { Body = body, Controller = Postures.Controller },
            new Character(),
            new RigBuilder(),
            new FistelloCharacterAimRigMap { m_Entries = [new() { m_RigObject = glance, m_MultiAimConstraintObject = glance }] },
            new FistelloHandAlignmentProfile
            {
                m_LeftTargets = Round(HandSide.Left),
                m_LeftContactPoint = Contact(HandSide.Left),
                m_RightTargets = Round(HandSide.Right),
                m_RightContactPoint = Contact(HandSide.Right),
            },
            new FistelloFistAlignIK
            {
                m_LeftFistTarget = Place("Left Cheer", cheer, isRight: false).Find("Wrist"),
                m_RightFistTarget = Place("Right Cheer", cheer, isRight: true).Find("Wrist"),
                m_BlendSpeed = 4,
            },
            figure);
        // Dress looks up the Character beside the figure, so both have to be on the object by now.
        figure.Dress(appearance);
        return self;
    }
}

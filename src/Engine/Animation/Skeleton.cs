namespace Gamehub.Engine.Animation;

/// <summary>
/// The proportions of a figure. At rest no bone is turned: the figure faces +z, and its arms and fingers point that way too,
/// palms down.
/// </summary>
public sealed class Skeleton : Asset
{
    private readonly (HumanBone? Parent, Vector3 Offset)[] _bones = new (HumanBone?, Vector3)[HumanBones.Count];

    /// <summary>
    /// Says where a bone starts, measured from the start of its parent or, for the hips, from the figure's origin.
    /// </summary>
    public void Place(HumanBone bone, HumanBone? parent, Vector3 offset) => _bones[(int)bone] = (parent, offset);

    public HumanBone? ParentOf(HumanBone bone) => _bones[(int)bone].Parent;

    public Vector3 OffsetOf(HumanBone bone) => _bones[(int)bone].Offset;

    public Vector3 RestPosition(HumanBone bone) =>
        OffsetOf(bone) + (ParentOf(bone) is { } parent ? RestPosition(parent) : default);

    /// <summary>Where a pose puts a bone, in the figure's space.</summary>
    public (Vector3 Position, Quaternion Rotation) Locate(BodyPose pose, HumanBone bone)
    {
        var (position, rotation) = ParentOf(bone) is { } parent ? Locate(pose, parent) : (default, Quaternion.Identity);
        return (position + rotation * (OffsetOf(bone) + pose.Shift(bone)), rotation * pose[bone]);
    }

    /// <summary>
    /// Bends an arm so that its hand takes a place and a turn in the figure's space, or points there when it is out of reach.
    /// The elbow is a hinge that only folds one way and juts towards <paramref name="elbowHint"/>; the wrist takes the twist.
    /// </summary>
    public void Reach(BodyPose pose, bool isRight, Vector3 goal, Quaternion turn, Vector3 elbowHint)
    {
        var (upperArm, lowerArm) = (HumanBone.RightUpperArm.OnSide(isRight), HumanBone.RightLowerArm.OnSide(isRight));
        var (wrist, hand) = (HumanBone.RightWrist.OnSide(isRight), HumanBone.RightHand.OnSide(isRight));
        var (upper, lower) = (OffsetOf(lowerArm).Z, OffsetOf(wrist).Z + OffsetOf(hand).Z);
        var shoulder = Locate(pose, upperArm).Position;
        var distance = Math.Clamp(
            Vector3.Distance(goal, shoulder), MathF.Abs(upper - lower) + 0.2f * lower, 0.999f * (upper + lower));

        var lowered = AngleBetween(upper, distance, opposite: lower);
        var folded = 180 - AngleBetween(upper, lower, opposite: distance);
        var upperTurn = Quaternion.LookRotation(goal - shoulder, -elbowHint) * Quaternion.Euler(lowered, 0, 0);
        pose[upperArm] = Quaternion.Conjugate(Locate(pose, ParentOf(upperArm)!.Value).Rotation) * upperTurn;
        pose[lowerArm] = Quaternion.Euler(-folded, 0, 0);

        var left = Quaternion.Conjugate(upperTurn * pose[lowerArm]) * turn;
        var twist = new Quaternion(0, 0, left.Z, left.W);
        pose[wrist] = twist.LengthSquared() > 1e-8f ? Quaternion.Normalize(twist) : Quaternion.Identity;
        pose[hand] = Quaternion.Conjugate(pose[wrist]) * left;
    }

    private static float AngleBetween(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Scalar.RadiansToDegrees;
}

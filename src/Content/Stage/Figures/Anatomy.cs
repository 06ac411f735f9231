using static Gamehub.Engine.Animation.HumanBone;

namespace Gamehub.Content.Stage.Figures;

/// <summary>
/// The one skeleton of all figures, so that any two can meet hands. A figure's origin is level with the table top, above its
/// seat; the table's edge is <see cref="TableEdge"/> ahead of it. The hands are larger than life, because the game is read from
/// them.
/// </summary>
public static class Anatomy
{
    public const float TableEdge = 0.2f;
    public const float FingerRadius = 0.0138f;
    public const float EyeRadius = 0.031f;

    /// <summary>The middle of a fist, from the wrist.</summary>
    public static Vector3 FistCenter { get; } = new(0, -0.02f, 0.078f);

    /// <summary>The middle of the palm, from the wrist.</summary>
    public static Vector3 PalmCenter { get; } = new(0, 0, 0.058f);

    /// <summary>The middle of the skull, from the head's bone.</summary>
    public static Vector3 SkullCenter { get; } = new(0, 0.115f, 0.005f);

    /// <summary>
    /// The right hand's fingers: the first bone, where it starts, and the finger's length against the middle one's.
    /// </summary>
    public static IReadOnlyList<(HumanBone First, Vector3 Knuckle, float Size)> Fingers { get; } =
    [
        (RightThumb1, new(-0.03f, -0.006f, 0.03f), 0.9f),
        (RightIndex1, new(-0.0385f, 0.003f, 0.102f), 0.94f),
        (RightMiddle1, new(-0.013f, 0.005f, 0.107f), 1),
        (RightRing1, new(0.013f, 0.004f, 0.103f), 0.95f),
        (RightLittle1, new(0.0375f, 0, 0.094f), 0.8f),
    ];

    public static Skeleton Skeleton { get; } = BuildSkeleton();

    /// <summary>The length of a finger's first, second or third joint.</summary>
    public static float JointLength(float size, int joint) => size * (joint switch { 0 => 0.046f, 1 => 0.032f, _ => 0.021f });

    /// <summary>A point or direction of the right side, or its mirror image.</summary>
    public static Vector3 OnSide(this Vector3 right, bool isRight) => isRight ? right : right with { X = -right.X };

    public static Quaternion OnSide(this Quaternion right, bool isRight) =>
        isRight ? right : new(right.X, -right.Y, -right.Z, right.W);

    private static Skeleton BuildSkeleton()
    {
        var skeleton = new Skeleton { Name = "Figure" };
        skeleton.Place(Hips, null, new(0, -0.24f, 0));
        skeleton.Place(Spine, Hips, new(0, 0.12f, 0));
        skeleton.Place(Chest, Spine, new(0, 0.22f, 0));
        skeleton.Place(Neck, Chest, new(0, 0.19f, 0));
        skeleton.Place(Head, Neck, new(0, 0.042f, 0.01f));
        foreach (var isRight in (bool[])[false, true])
        {
            var eye = SkullCenter + new Vector3(0.047f, 0.002f, 0.086f).OnSide(isRight);
            skeleton.Place(isRight ? RightEye : LeftEye, Head, eye);
            skeleton.Place(isRight ? RightEyelid : LeftEyelid, Head, eye);
            skeleton.Place(RightUpperArm.OnSide(isRight), Chest, new Vector3(0.16f, 0.115f, 0).OnSide(isRight));
            Follow(RightLowerArm, RightUpperArm, new(0, 0, 0.25f));
            Follow(RightWrist, RightLowerArm, new(0, 0, 0.13f));
            Follow(RightHand, RightWrist, new(0, 0, 0.12f));
            foreach (var (first, knuckle, size) in Fingers)
            {
                Follow(first, RightHand, knuckle);
                Follow(first + 1, first, Vector3.Forward * JointLength(size, 0));
                Follow(first + 2, first + 1, Vector3.Forward * JointLength(size, 1));
            }

            void Follow(HumanBone bone, HumanBone parent, Vector3 offset) =>
                skeleton.Place(bone.OnSide(isRight), parent.OnSide(isRight), offset.OnSide(isRight));
        }

        return skeleton;
    }
}

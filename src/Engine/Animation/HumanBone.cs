namespace Gamehub.Engine.Animation;

/// <summary>The bones of a seated figure, parents before children. The two arms have the same bones in the same order.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftEye, RightEye, LeftEyelid, RightEyelid,

    LeftUpperArm, LeftLowerArm, LeftWrist, LeftHand,
    LeftThumb1, LeftThumb2, LeftThumb3,
    LeftIndex1, LeftIndex2, LeftIndex3,
    LeftMiddle1, LeftMiddle2, LeftMiddle3,
    LeftRing1, LeftRing2, LeftRing3,
    LeftLittle1, LeftLittle2, LeftLittle3,

    RightUpperArm, RightLowerArm, RightWrist, RightHand,
    RightThumb1, RightThumb2, RightThumb3,
    RightIndex1, RightIndex2, RightIndex3,
    RightMiddle1, RightMiddle2, RightMiddle3,
    RightRing1, RightRing2, RightRing3,
    RightLittle1, RightLittle2, RightLittle3,
}

public static class HumanBones
{
    public const int Count = (int)HumanBone.RightLittle3 + 1;

    /// <summary>A bone of the right arm, or its twin in the left.</summary>
    public static HumanBone OnSide(this HumanBone right, bool isRight) =>
        isRight ? right : right - (HumanBone.RightUpperArm - HumanBone.LeftUpperArm);
}

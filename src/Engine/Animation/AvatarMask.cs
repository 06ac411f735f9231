/*
 * Keeps one bit per bone, numbered by its enum value, so the 47 bones fit in a ulong and masks
 * combine bitwise.
 */
namespace Gamehub.Engine.Animation;

/// <summary>A set of bones.</summary>
public readonly record struct AvatarMask(ulong Bits)
{
    public static AvatarMask All => new(ulong.MaxValue);
    public static AvatarMask LeftArm { get; } = Span(HumanBone.LeftUpperArm, HumanBone.LeftLittle3);
    public static AvatarMask RightArm { get; } = Span(HumanBone.RightUpperArm, HumanBone.RightLittle3);

    public static AvatarMask operator |(AvatarMask a, AvatarMask b) => new(a.Bits | b.Bits);

    public static AvatarMask operator &(AvatarMask a, AvatarMask b) => new(a.Bits & b.Bits);

    public static AvatarMask Of(params HumanBone[] bones) => new(bones.Aggregate(0UL, (bits, bone) => bits | 1UL << (int)bone));

    public bool Has(int bone) => (Bits >> bone & 1) != 0;

    /// <summary>
    /// Sets the bits from first to last, both included: for bones 1 and 3, 16 - 2 = 14, binary
    /// 1110.
    /// </summary>
    private static AvatarMask Span(HumanBone first, HumanBone last) => new((2UL << (int)last) - (1UL << (int)first));
}

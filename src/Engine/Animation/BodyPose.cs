namespace Gamehub.Engine.Animation;

/// <summary>How far each bone is turned and shifted from its rest, in its parent's space.</summary>
public sealed class BodyPose
{
    private readonly Quaternion[] _rotations = new Quaternion[HumanBones.Count];
    private readonly Vector3[] _shifts = new Vector3[HumanBones.Count];

    public BodyPose() => Reset();

    public ref Quaternion this[HumanBone bone] => ref _rotations[(int)bone];

    public ref Vector3 Shift(HumanBone bone) => ref _shifts[(int)bone];

    public void Reset()
    {
        Array.Fill(_rotations, Quaternion.Identity);
        Array.Clear(_shifts);
    }

    /// <summary>Takes the bones of a mask a share of the way to another pose.</summary>
    public void BlendTowards(BodyPose other, float share, AvatarMask mask)
    {
        for (var bone = 0; share > 0 && bone < HumanBones.Count; bone++)
        {
            if (!mask.Has(bone))
                continue;

            _rotations[bone] = Quaternion.Lerp(_rotations[bone], other._rotations[bone], MathF.Min(1, share));
            _shifts[bone] = Vector3.Lerp(_shifts[bone], other._shifts[bone], MathF.Min(1, share));
        }
    }
}

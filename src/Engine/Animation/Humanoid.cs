namespace Gamehub.Engine.Animation;

/// <summary>A skeleton as scene objects, one for each bone and named after it, to which other things can be attached.</summary>
public sealed class Humanoid
{
    private readonly Transform[] _bones = new Transform[HumanBones.Count];
    private readonly Matrix4x4[] _fromRest = new Matrix4x4[HumanBones.Count];
    private readonly Matrix4x4[] _skin = new Matrix4x4[HumanBones.Count];
    private readonly float _span;

    public Humanoid(Skeleton skeleton)
    {
        Skeleton = skeleton;
        foreach (var bone in Enum.GetValues<HumanBone>())
        {
            _bones[(int)bone] = new GameObject(bone.ToString()).Posed(skeleton.OffsetOf(bone)).Transform;
            _fromRest[(int)bone] = Matrix4x4.CreateTranslation(-skeleton.RestPosition(bone));
            _span = MathF.Max(_span, 2 * Vector3.Distance(skeleton.RestPosition(bone), skeleton.RestPosition(HumanBone.Chest)));
            this[bone].SetParent(skeleton.ParentOf(bone) is { } parent ? this[parent] : Root.Transform);
        }
    }

    public Skeleton Skeleton { get; }

    /// <summary>The figure's origin, above all the bones: make it a child of the animator's object.</summary>
    public GameObject Root { get; } = new("Skeleton");

    /// <summary>A box in the world that no pose leaves.</summary>
    internal Bounds Reach => new(this[HumanBone.Chest].Position, _span * Root.Transform.WorldScale);

    public Transform this[HumanBone bone] => _bones[(int)bone];

    public void Take(BodyPose pose)
    {
        for (var bone = HumanBone.Hips; (int)bone < HumanBones.Count; bone++)
            (this[bone].LocalPosition, this[bone].LocalRotation) = (Skeleton.OffsetOf(bone) + pose.Shift(bone), pose[bone]);
    }

    /// <summary>For each bone, what takes a point of the figure at rest to where that bone now carries it in the world.</summary>
    public Matrix4x4[] SkinMatrices()
    {
        for (var i = 0; i < _bones.Length; i++)
            _skin[i] = _fromRest[i] * _bones[i].LocalToWorld;

        return _skin;
    }
}

/*
 * Turns an Appearance into one skinned mesh in the skeleton's rest pose, gathered part by part in
 * a mesh builder. BuildTrunk and BuildArms are alternatives: Figure makes a new instance for each,
 * and nothing here empties the builder in between. Bone, colour and placement stay in force for
 * the parts that follow, so the order of calls matters: Trimmings relies on the bone weights that
 * Torso leaves behind.
 */
using static Gamehub.Engine.Animation.HumanBone;

namespace Gamehub.Content.Stage.Figures;

/// <summary>Builds one mesh of a figure: its arms, or its trunk with the legs and the cushion that it sits on.</summary>
internal sealed class BodyModel(Appearance look)
{
    private const float Collar = 0.305f;
    private const float Seat = -0.3f;

    private readonly MeshBuilder _mesh = new();

    /// <summary>
    /// Half the torso's width by height. This profile and the depth must both span Seat to Collar,
    /// because OnTorso reads them at one height, and both end at 0 so that the top closes inside
    /// the neck.
    /// </summary>
    private readonly AnimationCurve _halfWidth = AnimationCurve.Through(look.IsMale
        ? [(Seat, 0.19f), (-0.1f, 0.175f), (0.06f, 0.165f), (0.2f, 0.178f), (0.258f, 0.158f), (0.292f, 0.066f), (Collar, 0)]
        : [(Seat, 0.2f), (-0.1f, 0.16f), (0.02f, 0.128f), (0.2f, 0.16f), (0.258f, 0.15f), (0.29f, 0.06f), (Collar, 0)]);

    private readonly AnimationCurve _halfDepth = AnimationCurve.Through(look.IsMale
        ? [(Seat, 0.14f), (-0.05f, 0.135f), (0.15f, 0.12f), (0.25f, 0.085f), (0.292f, 0.055f), (Collar, 0)]
        : [(Seat, 0.14f), (0.02f, 0.1f), (0.14f, 0.122f), (0.25f, 0.072f), (0.29f, 0.048f), (Collar, 0)]);

    public Mesh BuildTrunk()
    {
        Torso();
        Trimmings();
        _mesh.Skinned(Hips).Painted(Color.Hex(0xB9822E)).At(new Vector3(0, TeaHouse.Floor + 0.035f, 0.05f))
            .Sheet(12, 4, (u, v) => Shapes.OnSphere(u, v).Squared(0.7f) * new Vector3(0.29f, 0.045f, 0.29f));
        foreach (var isRight in (bool[])[false, true])
        {
            // OnSide mirrors the place but not the angles, so the yaw changes sign here to turn
            // both knees outwards.
            _mesh.Skinned(Hips).Painted(look.IsMale ? Color.Hex(0x3A3340) : look.Cloth.Shaded(0.7f))
                .Blob(
                    new Vector3(0.14f, -0.235f, 0.15f).OnSide(isRight),
                    new(0.085f, 0.07f, 0.2f),
                    8,
                    new(0, isRight ? 28 : -28, 0));
        }

        return _mesh.Build("Trunk");
    }

    /// <summary>
    /// The arms are a mesh of their own because Figure hides trunk and head while the camera is
    /// inside the head.
    /// </summary>
    public Mesh BuildArms()
    {
        foreach (var isRight in (bool[])[false, true])
        {
            Arm(isRight);
            Hand(isRight);
        }

        return _mesh.Build("Arms");
    }

    private static Vector3 Rest(HumanBone bone) => Anatomy.Skeleton.RestPosition(bone);

    /// <summary>A point of the torso at a height; u runs round from the back, with the front at a half.</summary>
    private Vector3 OnTorso(float u, float height, float lift = 0) =>
        Shapes.OnSphere(u, 0.5f) * new Vector3(_halfWidth.Evaluate(height) + lift, 0, _halfDepth.Evaluate(height) + lift)
        + Vector3.Up * (height + lift / 2);

    /// <summary>
    /// The weights meet at -0.1, where both branches give the spine alone, so the waist bends
    /// without a crack. The power of 1.9 crowds the rows towards the collar, where the outline
    /// curves most: v = 0.5 lands at a height of 0.14 instead of about 0.
    /// </summary>
    private void Torso() => _mesh
        .Skinned(point => point.Y < -0.1f
            ? new BoneWeights(Hips, Spine, Scalar.InverseLerp(-0.25f, -0.1f, point.Y))
            : new BoneWeights(Spine, Chest, Scalar.InverseLerp(-0.1f, 0.15f, point.Y)))
        .Painted(
            point => look.Cloth.Shaded((look.IsMale ? 0.72f : 1) * (0.55f + 0.45f * Scalar.InverseLerp(-0.12f, 0.2f, point.Y))))
        .Sheet(20, 12, (u, v) => OnTorso(u, Scalar.Lerp(Collar, Seat, MathF.Pow(v, 1.9f))));

    /// <summary>A linen shirt that shows in the opening of a man's waistcoat or of a woman's dress, edged with gold.</summary>
    private void Trimmings()
    {
        var bottom = look.IsMale ? 0.06f : 0.13f;
        // Across runs from -1 to 1 between the edges, t from the collar down to the point. Halfway
        // down, a man's opening keeps 0.41 of its width and a woman's 0.57. Max is there because a
        // negative base with a fractional power gives NaN.
        Vector3 Opening(float across, float t, float lift) =>
            OnTorso(
                0.5f + across * 0.15f * MathF.Pow(MathF.Max(0, 1 - t), look.IsMale ? 1.3f : 0.8f),
                0.292f + (bottom - 0.292f) * t,
                lift);

        _mesh.Painted(Appearance.Linen).Sheet(4, 7, (u, v) => Opening(2 * u - 1, v * v, 0.004f)).Painted(Appearance.Gold);
        foreach (var side in (float[])[-1, 1])
            _mesh.Strand(7, t => Opening(side, t, 0.003f), 0.0065f, taper: 0);

        // The seam crosses the waist, so it keeps the torso's blended weights; the chest takes
        // over only afterwards, for the beads.
        _mesh.Strand(3, t => OnTorso(0.5f, bottom - 0.2f * t, 0.001f), 0.006f, taper: 0).Skinned(Chest);
        for (var i = 0; i < 3; i++)
        {
            _mesh.Painted(look.IsMale ? look.Cloth.Shaded(0.5f) : Color.Hex(0x27C7BD))
                .Bead(
                    look.IsMale
                        ? OnTorso(0.5f, 0.24f - 0.045f * i, 0.006f)
                        : OnTorso(0.46f + 0.04f * i, i == 1 ? 0.225f : 0.245f, 0.007f),
                    0.009f);
        }
    }

    private void Arm(bool isRight)
    {
        var (upper, lower, wrist) = (RightUpperArm.OnSide(isRight), RightLowerArm.OnSide(isRight), RightWrist.OnSide(isRight));
        var girth = look.IsMale ? 1 : 0.88f;
        // The cuff sits 0.195 along the lower arm, just short of the sleeve's end at 0.2, so no
        // gap opens. The bare wrist starts there and ends 0.023 beyond the hand's bone, closed
        // inside the palm.
        var cuff = Rest(RightHand.OnSide(isRight)) - Vector3.Forward * 0.055f;
        _mesh.Painted(look.Cloth)
            .Skinned(upper).Limb(Rest(upper), 0.25f, 0.056f * girth, 0.045f * girth, 12)
            .Skinned(lower).Limb(Rest(lower), 0.2f, 0.046f * girth, 0.036f * girth, 12)
            .Painted(look.IsMale ? Appearance.Linen : Appearance.Gold).At(cuff, new Vector3(90, 0, 0), new Vector3(girth))
            .Lathe(12, new(0.02f, 0.02f), new(0.038f, 0.018f), new(0.042f, 0.004f), new(0.041f, -0.012f), new(0.034f, -0.016f))
            .Painted(look.Skin).Skinned(wrist).At(cuff, new Vector3(90, 0, 0), new Vector3(1, 1, 0.8f))
            .Lathe(8, new(0, 0.078f), new(0.022f, 0.07f), new(0.028f, 0.052f), new(0.029f, 0));
    }

    private void Hand(bool isRight)
    {
        var hand = RightHand.OnSide(isRight);
        var palm = Color.Lerp(look.Skin, Color.Hex(0xFFCDB8), 0.6f);
        _mesh.Skinned(hand).Painted(point => Color.Lerp(look.Skin, palm, -point.Y / 0.02f)).At(Rest(hand) + Anatomy.PalmCenter)
            .Sheet(16, 8, (u, v) =>
            {
                // The quarter turn lays the sphere's poles along the hand, so that the half width
                // can grow from 0.039 at the wrist to 0.055 at the knuckles. The shape is
                // symmetrical and serves both hands.
                var point = (Quaternion.Euler(90, 0, 0) * Shapes.OnSphere(u, v)).Squared(0.72f);
                return point * new Vector3(0.047f + 0.008f * point.Z, 0.0235f, 0.059f);
            });

        foreach (var (first, _, size) in Anatomy.Fingers)
        {
            var isThumb = first == RightThumb1;
            // The radius where a joint starts; the next index gives its end, so neighbouring
            // joints meet in one thickness. A man's index finger goes 0.0155, 0.0135, 0.0127,
            // 0.0119.
            float Radius(int joint) => Anatomy.FingerRadius * (look.IsMale ? 1 : 0.93f)
                * (joint == 0 ? isThumb ? 1.65f : 1.12f : (isThumb ? 1.2f : 1.04f) - 0.06f * joint);

            for (var joint = 0; joint < 3; joint++)
            {
                // Counting on from the first bone needs a finger's three bones to be consecutive
                // in HumanBone, which the skeleton relies on too.
                var bone = (first + joint).OnSide(isRight);

                // The sides of a finger are shaded, which keeps it apart from its neighbours in a fist.
                _mesh.Skinned(bone)
                    .Painted(
                        point => Color.Lerp(
                            look.Skin,
                            look.Skin with { G = 0.78f * look.Skin.G, B = 0.72f * look.Skin.B },
                            isThumb ? 0 : MathF.Pow(point.X / 0.016f, 2)))
                    .Limb(Rest(bone), Anatomy.JointLength(size, joint), Radius(joint), Radius(joint + 1), 7, isTip: joint == 2);
            }
        }
    }
}

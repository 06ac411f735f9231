/*
 * Builds the mesh of head and neck in the rest pose, with irises and lids on bones of their own so
 * that they can move apart from the skull. Skull gives the bare surface, and Face finds its point
 * at an x and y, which places the features. Build goes from the neck to the hair, each step using
 * the bone, colour and placement last set on the shared builder.
 */
using static Gamehub.Engine.Animation.HumanBone;

namespace Gamehub.Content.Stage.Figures;

/// <summary>
/// A figure's head. It is modelled round the middle of the skull; u runs round from the back, v from the crown down.
/// </summary>
internal sealed partial class HeadModel(Appearance look)
{
    private static readonly Vector3 s_center = Anatomy.Skeleton.RestPosition(Head) + Anatomy.SkullCenter;
    private static readonly Vector3 s_radii = new(0.122f, 0.138f, 0.12f);
    private static readonly Color s_ink = Color.Hex(0x1E1216);

    private readonly MeshBuilder _mesh = new();

    public Mesh Build()
    {
        // The weight passes from neck to head over a height of 0.08, so the neck bends smoothly
        // instead of creasing.
        _mesh.Skinned(point => new BoneWeights(Neck, Head, Scalar.Clamp01(point.Y / 0.08f))).Painted(look.Skin.Shaded(0.85f))
            .At(Anatomy.Skeleton.RestPosition(Neck), scale: new Vector3(look.IsMale ? 1 : 0.82f))
            .Lathe(8, new(0.05f, 0.09f), new(0.044f, 0.03f), new(0.055f, -0.025f));
        _mesh.Skinned(Head).Painted(Complexion).At(s_center).Sheet(22, 16, Skull);
        NoseAndMouth();
        Eye(isRight: false);
        Eye(isRight: true);
        _mesh.Skinned(Head);
        if (look.IsMale)
            MansHair();
        else
            WomansHair();

        return _mesh.Build("Head");
    }

    private Vector3 Skull(float u, float v)
    {
        var point = Shapes.OnSphere(u, v);
        // Zero in the upper half and 1 at the chin; the square lets the halves join without a
        // ridge. At point.Y = -0.7 a man's jaw is 1.05 times as wide, a woman's 0.94.
        var jaw = point.Y < 0 ? point.Y * point.Y : 0;
        return point * s_radii * new Vector3(1 + (look.IsMale ? 0.1f : -0.12f) * jaw, 1, 1) + Vector3.Forward * 0.025f * jaw;
    }

    /// <summary>The point of the face that is seen at x and y from the front, raised off the skin.</summary>
    private Vector3 Face(float x, float y, float lift = 0)
    {
        // Skull leaves the height unbent, so y alone fixes v; it must stay within s_radii.Y, or
        // Acos gives NaN. Then x is measured against the half width at that height, clamped so
        // that a point beyond the outline lands on its edge.
        var v = MathF.Acos(y / s_radii.Y) / MathF.PI;
        return Skull(0.5f - MathF.Asin(Math.Clamp(x / Skull(0.25f, v).X, -1, 1)) / MathF.Tau, v) + Vector3.Forward * lift;
    }

    private Color Complexion(Vector3 point)
    {
        // Dropping the sign of X lets one cheek stand for both. The blush fades out 0.045 from its
        // middle.
        var fromCheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, Face(0.07f, -0.045f));
        return Color.Lerp(look.Skin, Color.Hex(0xF07F78), (look.IsMale ? 0.35f : 0.65f) * (1 - fromCheek / 0.045f));
    }

    private void NoseAndMouth()
    {
        var nose = look.IsMale ? new Vector3(0.021f, 0.025f, 0.026f) : new Vector3(0.0135f, 0.016f, 0.019f);
        _mesh.Painted(Color.Lerp(look.Skin, Color.Hex(0xE8836E), 0.25f)).Blob(s_center + Face(0, -0.03f), nose, 9);

        var height = look.IsMale ? -0.083f : -0.072f;
        // The corners lie 0.009 above height, and the middle lies drop below it. The white spans
        // drops of 0 to 0.011, framed by lips at -0.001 and 0.012.
        Vector3 Smile(float t, float drop, float lift) =>
            Face((0.5f - t) * 0.062f, height + 0.009f - (0.009f + drop) * MathF.Sin(Scalar.Clamp01(t) * MathF.PI), lift);

        _mesh.At(s_center).Painted(Color.White).Sheet(6, 1, (u, v) => Smile(u, 0.011f * v, 0.002f))
            .Painted(Color.Hex(look.IsMale ? 0x9A4A3Cu : 0xC8354Bu))
            .Strand(6, t => Smile(t, -0.001f, 0.001f), look.IsMale ? 0.0028f : 0.004f)
            .Strand(6, t => Smile(t, 0.012f, 0.001f), look.IsMale ? 0.0036f : 0.0055f);
    }

    private void Eye(bool isRight)
    {
        const float Radius = Anatomy.EyeRadius;
        var (eye, lid) = isRight ? (RightEye, RightEyelid) : (LeftEye, LeftEyelid);
        var center = Anatomy.Skeleton.RestPosition(eye);
        var iris = Color.Hex(look.Style switch { 0 => 0x6B3A1Cu, 1 => 0x4A2C1Cu, _ => 0x3F7A55u });
        void Cap(Color color, float radius, float reach, int rows = 1) =>
            _mesh.Painted(color).Sheet(12, rows, (u, v) => Shapes.OnSphere(u, v * reach) * radius);

        // The quarter turn points the caps forwards. The white can stay on the head, as a turning
        // ball looks the same; the iris, pupil and glint follow the eye, each with a larger radius
        // so that none sinks into the one beneath.
        _mesh.Skinned(Head).At(center, new Vector3(90, 0, 0));
        Cap(Color.White, Radius, 0.5f, rows: 4);
        _mesh.Skinned(eye);
        Cap(iris, 1.02f * Radius, 0.2f, rows: 2);
        Cap(s_ink, 1.045f * Radius, 0.12f);
        _mesh.At(center, new Vector3(76, 12, 0));
        Cap(new Color(1.5f, 1.5f, 1.5f), 1.065f * Radius, 0.042f);

        // The lid is modelled open, tipped back by 33 degrees. Its radius of 1.1 clears the
        // glint's 1.065 when it turns down over the eye.
        var raised = new Vector3(-33, 0, 0);
        _mesh.Skinned(lid).At(center, raised);
        Cap(look.Skin.Shaded(0.93f), 1.1f * Radius, 0.5f, rows: 3);
        var lashes = look.IsMale ? 0.0018f : 0.0034f;
        _mesh.Painted(s_ink).Tube(4, 8, t => Shapes.OnSphere(0.25f + 0.5f * t, 0.5f) * 1.09f * Radius, _ => lashes, Vector3.Up);

        var side = isRight ? 1 : -1;
        Vector3 Brow(float t) => Face(side * (0.02f + 0.058f * t), 0.047f + 0.011f * MathF.Sin(t * 2.9f) - 0.004f * t, 0.001f);
        _mesh.Skinned(Head).At(s_center).Painted(look.Hair).Strand(6, Brow, look.IsMale ? 0.0085f : 0.0048f, 0.75f);
    }
}

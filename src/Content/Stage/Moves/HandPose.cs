using Gamehub.Content.Stage.Figures;

namespace Gamehub.Content.Stage.Moves;

/// <summary>
/// Where a hand is, stated alike for both sides: x runs outwards from the figure's middle, in metres and degrees.
/// </summary>
/// <param name="Pitch">Positive points the knuckles down.</param>
/// <param name="Yaw">Positive points them outwards.</param>
/// <param name="Turn">0 is palm down, 90 thumb up and 180 palm up.</param>
/// <param name="Open">0 is a fist and 1 a flat hand.</param>
/// <param name="Tuck">0 lets the elbow swing out, 1 keeps it in, clear of a neighbour who reaches the other way.</param>
/// <param name="Lift">0 lets the elbow hang, 1 holds it out level, over the arms of one who sits in the way.</param>
public readonly record struct HandPose(
    float X, float Y, float Z, float Pitch = 0, float Yaw = 0, float Turn = 0, float Open = 0, float Tuck = 0, float Lift = 0)
{
    // The thumb's three joints as directions in the right hand's space: tucked across the fingers, and spread.
    private static readonly Vector3[] s_tuckedThumb =
    [
        new(-0.5f, -0.5f, 0.7f),
        new(0.25f, -0.85f, 0.45f),
        new(0.95f, -0.25f, 0.2f),
    ];
    private static readonly Vector3[] s_spreadThumb =
    [
        new(-0.75f, -0.12f, 0.65f),
        new(-0.72f, -0.08f, 0.7f),
        new(-0.8f, 0, 0.6f),
    ];

    /// <summary>A fist on the table.</summary>
    public static HandPose Rest { get; } = new(0.135f, 0.056f, 0.39f, Pitch: -6, Yaw: -10, Turn: 6);

    /// <summary>The palm held out flat, tipped towards the other team.</summary>
    public static HandPose Shown { get; } = new(0.165f, 0.105f, 0.43f, Pitch: 12, Yaw: 2, Turn: 168, Open: 1);

    public static HandPose Raised { get; } = new(0.2f, 0.37f, 0.29f, Pitch: -68, Turn: 12);

    /// <summary>The place of the middle of the fist.</summary>
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, -Turn);

    public Vector3 Wrist => Position - Rotation * Anatomy.FistCenter;

    /// <summary>Poses an arm and its fingers. The spine must have its pose already.</summary>
    public void Apply(BodyPose pose, bool isRight)
    {
        // The elbow stays in, away from the neighbour, but lifts over the table as the hand comes to the middle.
        var elbow = new Vector3(0.5f + 1.1f * Scalar.InverseLerp(0.13f, 0, X) - 1.4f * Tuck, -0.8f + 0.9f * Lift, -0.2f);
        Anatomy.Skeleton.Reach(pose, isRight, Wrist.OnSide(isRight), Rotation.OnSide(isRight), elbow.OnSide(isRight));

        var before = Quaternion.Identity;
        for (var joint = 0; joint < 3; joint++)
        {
            var turn = Quaternion.FromToRotation(Vector3.Forward, Vector3.Lerp(s_tuckedThumb[joint], s_spreadThumb[joint], Open));
            pose[(HumanBone.RightThumb1 + joint).OnSide(isRight)] = (Quaternion.Conjugate(before) * turn).OnSide(isRight);
            before = turn;
        }

        for (var finger = 1; finger < Anatomy.Fingers.Count; finger++)
        {
            // The fingers unfold one after the other, the index first.
            var open = Scalar.InverseLerp(0.07f * (finger - 1), 0.79f + 0.07f * (finger - 1), Open);
            var first = Anatomy.Fingers[finger].First.OnSide(isRight);
            pose[first] = Quaternion.Euler(Scalar.Lerp(86, 0, open), open * open * (11 * finger - 24), 0).OnSide(isRight);
            pose[first + 1] = Quaternion.Euler(Scalar.Lerp(98, 7, open), 0, 0);
            pose[first + 2] = Quaternion.Euler(Scalar.Lerp(62, 6, open), 0, 0);
        }
    }
}

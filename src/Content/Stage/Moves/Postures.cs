/*
 * Builds one animator controller and the clips that drive it. Each hand layer blends still clips;
 * a still poses both arms through HandPose.Apply, and the layer's mask picks the one arm that
 * counts. The breath and blink clips loop and work out their pose from the time alone. The layer
 * numbers and the state name must agree with the list given to Controller.
 */
using Gamehub.Client.Fistello.Nodes.Animating;
using static Gamehub.Engine.Animation.HumanBone;

namespace Gamehub.Content.Stage.Moves;

/// <summary>What a figure does between plays: its hands' states, its breath and its blinking.</summary>
public static class Postures
{
    public const string Alive = "Alive";
    /// <summary>
    /// Counted from 0 in Controller's list: Base is 0 and the hand layers are 1 to 4. A layer put
    /// in ahead of Breath shifts this number and the next.
    /// </summary>
    public const int BreathLayer = 5;
    public const int BlinkLayer = 6;

    /// <summary>The states and the first five layers are those that the character nodes count on.</summary>
    public static AnimatorController Controller { get; } = new(
        new AnimatorLayer(
            "Base",
            new("Idle", Still("Idle", HandPose.Rest)),
            new("HandsUp", Still("HandsUp", HandPose.Rest)),
            new("Playing", Still(InstructionFistelloApplyCharacterHandPlayToAnimator.PLACEHOLDER_CLIP, HandPose.Rest))),
        HandLayer("Idle Left", isRight: false),
        HandLayer("Idle Right", isRight: true),
        HandLayer("Hands Up Left", isRight: false) with { Weight = 0 },
        HandLayer("Hands Up Right", isRight: true) with { Weight = 0 },
        new AnimatorLayer(
            "Breath", new AnimatorState(Alive, new AnimationClip(8, AvatarMask.Of(Chest, Head), Breathe) { IsLooping = true })),
        new AnimatorLayer(
            "Blink",
            new AnimatorState(Alive, new AnimationClip(11, AvatarMask.Of(LeftEyelid, RightEyelid), Blink) { IsLooping = true })))
    {
        Name = "Figure",
    };

    /// <summary>A hand's parameter runs from −1 (open) over 0 (a fist on the table) to 1 (raised).</summary>
    private static AnimatorLayer HandLayer(string name, bool isRight)
    {
        // Between −1 and 0 the extra keys lead the palm round by 130 and 70 degrees, from 168 to
        // 6. The fingers close early: from −0.35 on the hand is a fist.
        var tree = new BlendTree(
            isRight ? "RightHandPos" : "LeftHandPos",
            (-1, Still("Open", HandPose.Shown)),
            (-0.7f, Still("Opening", new HandPose(0.16f, 0.13f, 0.41f, Pitch: 6, Turn: 130, Open: 0.3f))),
            (-0.35f, Still("Turning", new HandPose(0.15f, 0.11f, 0.4f, Yaw: -5, Turn: 70))),
            (0, Still("Fist", HandPose.Rest)),
            (0.5f, Still("Rising", new HandPose(0.17f, 0.21f, 0.37f, Pitch: -36, Yaw: -5, Turn: 10))),
            (1, Still("Raised", HandPose.Raised)));
        return new AnimatorLayer(name, new AnimatorState(name, tree))
        {
            Mask = isRight ? AvatarMask.RightArm : AvatarMask.LeftArm,
        };
    }

    private static AnimationClip Still(string name, HandPose hands)
    {
        return new AnimationClip(0, AvatarMask.LeftArm | AvatarMask.RightArm, PoseBoth) { Name = name };

        void PoseBoth(float seconds, BodyPose pose)
        {
            hands.Apply(pose, isRight: false);
            hands.Apply(pose, isRight: true);
        }
    }

    private static void Breathe(float seconds, BodyPose pose)
    {
        // Goes from 0 to 1 and back in 4 seconds. The head's sway takes 8, so the clip holds two
        // whole breaths and one sway, and loops without a jump.
        var breath = 0.5f - 0.5f * MathF.Cos(seconds * MathF.Tau / 4);
        pose.Shift(Chest) = new Vector3(0, 0.006f, 0.001f) * breath;
        pose[Head] = Quaternion.Euler(-3 * breath, 0, 9 * MathF.Sin(seconds * MathF.Tau / 8));
    }

    private static void Blink(float seconds, BodyPose pose)
    {
        // The distance to the nearest blink sets the lids: open from 0.12 s away, half shut (39
        // degrees) at 0.075 s, shut within 0.03 s. Between 5.2 and 5.6 they open fully, as the
        // midpoint is 0.2 s from both.
        var nearest = ((float[])[1.5f, 5.2f, 5.6f, 8.9f]).Min(moment => MathF.Abs(seconds - moment));
        pose[LeftEyelid] = pose[RightEyelid] = Quaternion.Euler(78 * Scalar.InverseLerp(0.12f, 0.03f, nearest), 0, 0);
    }
}

using Gamehub.Content.Stage.Figures;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Content.Stage.Moves;

/// <summary>
/// The movement of a hand play as poses of the playing hand and of the other one, at shares of its length. It starts and ends
/// at rest, and its meetings are pinned to the play's swap windows, so that what is seen is what the server judges.
/// </summary>
public sealed class Choreography(HandPlay play)
{
    private readonly SortedList<float, (HandPose Main, HandPose Off)> _keys = new()
    {
        [0] = (HandPose.Rest, HandPose.Rest),
        [0.03f] = (HandPose.Rest, HandPose.Rest),
        [0.97f] = (HandPose.Rest, HandPose.Rest),
    };

    private readonly List<float> _beats = [];
    private float? _lean;

    /// <summary>The bones that a play moves; the head stays with the gaze, and the chest goes on breathing.</summary>
    public static AvatarMask Mask { get; } =
        AvatarMask.LeftArm | AvatarMask.RightArm | AvatarMask.Of(HumanBone.Spine, HumanBone.Neck);

    public HandPlay Play => play;

    /// <summary>The shares at which a hand strikes the table.</summary>
    public IReadOnlyList<float> Beats => _beats;

    /// <param name="off">Left out, the other hand rests.</param>
    public Choreography At(float share, HandPose main, HandPose? off = null)
    {
        _keys[share] = (main, off ?? HandPose.Rest);
        return this;
    }

    /// <summary>A pose in which one of the hands comes down on the table, to be heard.</summary>
    public Choreography Beat(float share, HandPose main, HandPose off)
    {
        _beats.Add(share);
        return At(share, main, off);
    }

    /// <summary>Has the body lean by so many degrees as the hands leave their rest, back where it is negative.</summary>
    public Choreography Leaning(float degrees)
    {
        _lean = degrees;
        return this;
    }

    /// <summary>Holds the hands in place throughout a swap window, by the end of which both are shut.</summary>
    public Choreography Meet(int window, HandPose main, HandPose? off = null) =>
        Meet(window, (main, off), (main with { Open = 0 }, off));

    /// <summary>Moves the hands from one pair of poses to another while a swap window is open.</summary>
    public Choreography Meet(int window, (HandPose Main, HandPose? Off) from, (HandPose Main, HandPose? Off) to) =>
        At(play.Windows[window].InvisibleMin, from.Main, from.Off).At(play.Windows[window].InvisibleMax, to.Main, to.Off);

    /// <summary>The body follows the hands: unless told otherwise, a man leans into a move, and a woman sways with it.</summary>
    public AnimationClip ToClip(bool isMale, bool isRight)
    {
        var (mainAt, offAt) = (Path(key => key.Main), Path(key => key.Off));
        return new AnimationClip(play.Seconds, Mask, (seconds, pose) =>
        {
            var (main, off) = (mainAt(seconds / play.Seconds), offAt(seconds / play.Seconds));
            var effort = Scalar.Clamp01(4 * (main.Position - HandPose.Rest.Position).Length());
            var stretch = MathF.Max(0, main.X - 0.3f);
            var sway = (main.X - off.X) * (isMale ? 8 : 16) + (off.Y - main.Y) * (isMale ? 6 : 14);
            pose[HumanBone.Spine] = Quaternion.Euler(
                effort * (_lean ?? (isMale ? 5 : 2)) + 22 * stretch, -20 * stretch, -sway - 34 * stretch).OnSide(isRight);
            pose[HumanBone.Neck] = Quaternion.Euler(0, 0, sway * (isMale ? 0.5f : -1) + 25 * stretch).OnSide(isRight);
            main.Apply(pose, isRight);
            off.Apply(pose, !isRight);
        })
        {
            Name = $"{play.Id}_{(isMale ? "Male" : "Female")}_{(isRight ? "Right" : "Left")}",
        };
    }

    private Func<float, HandPose> Path(Func<(HandPose Main, HandPose Off), HandPose> hand)
    {
        AnimationCurve Curve(Func<HandPose, float> part) =>
            AnimationCurve.Through([.. _keys.Select(key => (key.Key, part(hand(key.Value))))]);

        var (x, y, z, open) = (Curve(at => at.X), Curve(at => at.Y), Curve(at => at.Z), Curve(at => at.Open));
        var (pitch, yaw, turn, tuck) = (Curve(at => at.Pitch), Curve(at => at.Yaw), Curve(at => at.Turn), Curve(at => at.Tuck));
        var lift = Curve(at => at.Lift);
        return t => new(
            x.Evaluate(t),
            y.Evaluate(t),
            z.Evaluate(t),
            pitch.Evaluate(t),
            yaw.Evaluate(t),
            turn.Evaluate(t),
            open.Evaluate(t),
            tuck.Evaluate(t),
            lift.Evaluate(t));
    }
}

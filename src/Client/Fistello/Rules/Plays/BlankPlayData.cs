namespace Gamehub.Client.Fistello.Rules.Plays;

/// <summary>
/// A movement of the arms during which the ball may change hands. Every range is in shares of the clip's length.
/// </summary>
public class BlankPlayData : HandPlayData
{
    public enum ForceDropHand
    {
        None,
        Main,
        Off,
    }

    public enum SwapPointRole
    {
        Swap,
        ForceCheck,
    }

    public Getter<AnimationClip?>? animationLeftHand { get; init; }
    public Getter<AnimationClip?>? animationRightHand { get; init; }
    public Getter<AnimationClip?>? animationMaleLeftHand { get; init; }
    public Getter<AnimationClip?>? animationMaleRightHand { get; init; }
    public Getter<AnimationClip?>? animationFemaleLeftHand { get; init; }
    public Getter<AnimationClip?>? animationFemaleRightHand { get; init; }

    public float invisibleRangeMin { get; init; }
    public float invisibleRangeMax { get; init; }

    /// <summary>The start of the window that the slow motion goes by when no swap point holds the swap.</summary>
    public float visibleRangeMin { get; init; }

    public float visibleRangeMax { get; init; }
    public float dropRangeMin { get; init; }
    public float dropRangeMax { get; init; }

    public Getter<double> m_Difficulty { get; init; } = 0;

    /// <summary>May hold missing entries, which every reader skips.</summary>
    public List<SwapPoint?> swapPoints { get; init; } = [];

    public List<TimedInstructionEvent> timedEvents { get; init; } = [];

    /// <summary>The clip for a gender and a hand or, failing that, the one for the hand alone.</summary>
    public Getter<AnimationClip?>? GetAnimation(bool isMale, bool isRightHand) => isRightHand
        ? (isMale ? animationMaleRightHand : animationFemaleRightHand) ?? animationRightHand
        : (isMale ? animationMaleLeftHand : animationFemaleLeftHand) ?? animationLeftHand;

    /// <summary>A transfer is safe inside the invisible range, and at worst a danger inside the wider visible one.</summary>
    public sealed class SwapPoint
    {
        public float invisibleRangeMin { get; init; }
        public float invisibleRangeMax { get; init; } = 1;
        public float visibleRangeMin { get; init; }
        public float visibleRangeMax { get; init; } = 1;
        public ForceDropHand forceDropHand { get; init; }
        public SwapPointRole pointRole { get; init; }
        public float slowMotionSpeed { get; init; } = 0.55f;

        /// <summary>How long the clip slows for a swap at the centre of the visible range.</summary>
        public float slowMotionMinSec { get; init; }

        /// <summary>How long it slows for a swap at the edge.</summary>
        public float slowMotionMaxSec { get; init; } = 0.035f;

        public float slowMotionGamma { get; init; } = 1.4f;
    }

    /// <summary>A list that runs once in each play, when the clip reaches a place.</summary>
    public sealed class TimedInstructionEvent
    {
        public float normalizedTime { get; init; }
        public InstructionList? instructions { get; init; }
    }
}

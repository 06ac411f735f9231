/*
 * Puts a clip into the placeholder slot of the animator's override controller, starts the playing
 * state and restores the slot after the clip's length. Run checks its inputs in turn and finishes
 * at once if one is missing or of the wrong kind; Play does the exchange. Runs on the same
 * controller meet in s_lent, where the first records the base clip, each later one takes over as
 * the latest, and only the latest gives the slot back.
 */
using Gamehub.Client.Fistello.Rules.Plays;

namespace Gamehub.Client.Fistello.Nodes.Animating;

/// <summary>
/// Plays a blank play's clip once through the slot of a character's override controller, and waits for its end.
/// </summary>
[Menu("Custom/In-Game/Fistello/Characters/Apply Character Hand Play To Animator")]
public sealed class InstructionFistelloApplyCharacterHandPlayToAnimator : Instruction
{
    /// <summary>
    /// The slot is looked up by this name, so it must match the clip in the controller.
    /// </summary>
    public const string PLACEHOLDER_CLIP = "Play_BaseClip";

    // Runs that overlap on one controller, of this node or of another, share the clip that the first of them found in the slot.
    private static readonly Dictionary<AnimatorOverrideController, (AnimationClip? BaseClip, ListRun Latest)> s_lent = [];

    /// <summary>
    /// The table is static, so without this it would carry unfinished loans, and the controllers
    /// that key them, into the next start of the loop.
    /// </summary>
    static InstructionFistelloApplyCharacterHandPlayToAnimator() => GameLoop.Stopped += s_lent.Clear;

    public Getter<GameObject?> m_AnimatorObject { get; init; } = Objects.Self;
    public Getter<DataAsset?>? m_HandPlayData { get; init; }
    public Getter<bool> m_IsRightHand { get; init; } = false;
    public Getter<bool> m_IsMale { get; init; } = true;

    public override Task Run(ListRun run)
    {
        if (m_AnimatorObject.Get<Animator>(run) is not { } animator)
            return Task.CompletedTask;
        if (m_HandPlayData is null)
            return Skip("Instruction [Sync Animation]: m_HandPlayData == null");
        if (m_HandPlayData.Get(run) is not { } data)
            return Skip("Instruction [Sync Animation]: handPlayData == null");
        if (data is not BlankPlayData play)
            return Skip("Instruction [Sync Animation]: handPlayData is not BlankPlayData blankPlayData");
        if (play.GetAnimation(isRightHand: m_IsRightHand.Get(run), isMale: m_IsMale.Get(run))?.Get(run) is not { } clip)
            return Skip("Instruction [Sync Animation]: clip == null");

        return animator.Controller is AnimatorOverrideController controller
            ? Play(animator, controller, clip, run)
            : Skip("Instruction [Sync Animation]: cachedOverride == null");
    }

    private static Task Skip(string line)
    {
        Log.Message(line);
        return Task.CompletedTask;
    }

    private static async Task Play(Animator animator, AnimatorOverrideController controller, AnimationClip clip, ListRun run)
    {
        // During a loan the slot holds another run's clip, and reading it would make that clip the
        // base for good, so the recorded one is passed on.
        var baseClip = s_lent.TryGetValue(controller, out var earlier) ? earlier.BaseClip : controller[PLACEHOLDER_CLIP];
        s_lent[controller] = (baseClip, run);
        controller[PLACEHOLDER_CLIP] = clip;
        animator.Play(InstructionFistelloApplyCharacterStateToAnimator.STATE_PLAYING);
        try
        {
            await run.Seconds(clip.Length);
        }
        finally
        {
            // If run B begins before run A ends, A finds B recorded as latest and leaves the slot
            // alone, and B then restores the clip that A first found. The finally block does this
            // even when the wait is broken off. Once the table has been cleared, the slot is left
            // as it is.
            if (s_lent.TryGetValue(controller, out var loan) && loan.Latest == run && s_lent.Remove(controller))
                controller[PLACEHOLDER_CLIP] = loan.BaseClip;
        }
    }
}

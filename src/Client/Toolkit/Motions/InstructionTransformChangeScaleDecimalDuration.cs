/*
 * Scales an object in its local space, through a tween or at once when the duration is zero or
 * less. Run fixes the start and the target before the tween begins, and can hold the instruction
 * list until it ends.
 */
namespace Gamehub.Client.Toolkit.Motions;

public enum TimeMode
{
    GameTime,
    UnscaledTime,
}

/// <summary>Scales an object over time, in place of any scaling of it that is still under way.</summary>
[Menu("Custom/Transforms/Change Scale (Decimal Duration)")]
public sealed class InstructionTransformChangeScaleDecimalDuration : Instruction
{
    /// <summary>
    /// Shared by the scalings of one object, so that a new one finds and replaces the old.
    /// </summary>
    private const string TweenId = "scale";

    public Getter<GameObject?> m_Transform { get; init; } = Objects.Self;
    public ChangeVector m_Scale { get; init; } = Vector3.One;
    public Getter<double> m_Duration { get; init; } = 0;
    public Ease m_Easing { get; init; } = Ease.InOutQuad;
    public TimeMode m_Time { get; init; }
    public Getter<bool> m_WaitToComplete { get; init; } = true;

    public override async Task Run(ListRun run)
    {
        if (m_Transform.Get(run) is not { Transform: var transform } subject)
            return;

        var source = transform.LocalScale;
        var duration = m_Duration.GetFloat(run);
        // Reckoned from the scale at this moment: doubling an object that a running tween has
        // brought to 1.5 aims at 3.
        var target = m_Scale.Apply(source, run);
        if (duration <= float.Epsilon)
        {
            // A tween still under way would otherwise overwrite the scale set below.
            Tween.Kill(subject, TweenId);
            transform.LocalScale = target;
            return;
        }

        var tween = Tween.Run(subject, duration, t => transform.LocalScale = Vector3.Lerp(source, target, t), m_Easing, TweenId);
        tween.IsUnscaled = m_Time == TimeMode.UnscaledTime;
        if (m_WaitToComplete.Get(run))
            await run.Until(() => !tween.IsActive);
    }

    public override string ToString() => $"Scale {m_Transform} {m_Scale}";
}

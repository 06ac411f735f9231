/*
 * Moves the rise of both hands from start to end, each at its own speed, through the character's
 * NetworkHandsUp. Run accepts only a character with the tutorial tag; Move pushes the start
 * values, then one step a frame, and last the exact end values.
 */
using Gamehub.Client.Fistello.Rules.Characters;

namespace Gamehub.Client.Fistello.Nodes.Tutorial;

[Menu("Custom/In-Game/Fistello/Tutorial/Set Hands Up Rise")]
public sealed class InstructionFistelloTutorialLerpHandsUpRise : Instruction
{
    /// <summary>
    /// A speed of 0 would never arrive and would keep the loop going. At this one a change of 1
    /// takes 100 seconds.
    /// </summary>
    private const float SlowestSpeed = 0.01f;

    public Getter<GameObject?> m_Character { get; init; } = Objects.None;
    public Getter<double> m_LeftStart { get; init; } = 0;
    public Getter<double> m_LeftEnd { get; init; } = 0;
    public Getter<double> m_RightStart { get; init; } = 0;
    public Getter<double> m_RightEnd { get; init; } = 0;

    /// <summary>Per second.</summary>
    public Getter<double> m_LeftLerpSpeed { get; init; } = 1;

    public Getter<double> m_RightLerpSpeed { get; init; } = 1;
    public Getter<bool> m_WaitForComplete { get; init; } = true;

    public override Task Run(ListRun run) =>
        m_Character.Get<NetworkHandsUp>(run) is { GameObject.Tag: Simulation.TutorialTag } hands
        ? run.WaitIf(m_WaitForComplete.Get(run), Move(hands, run))
        : Task.CompletedTask;

    private async Task Move(NetworkHandsUp hands, ListRun run)
    {
        var (left, right) = (m_LeftStart.GetRise(run), m_RightStart.GetRise(run));
        var (leftEnd, rightEnd) = (m_LeftEnd.GetRise(run), m_RightEnd.GetRise(run));
        var leftSpeed = MathF.Max(SlowestSpeed, m_LeftLerpSpeed.GetFloat(run));
        var rightSpeed = MathF.Max(SlowestSpeed, m_RightLerpSpeed.GetFloat(run));
        hands.PushRise(left, right);

        // The frame in which the node starts has passed already: the first step is taken in the next one.
        await run.NextFrame();
        // Both hands must arrive; the first to do so stays at its end, as MoveTowards does not
        // overshoot.
        while (!run.IsCanceled && !(Scalar.Approximately(left, leftEnd) && Scalar.Approximately(right, rightEnd)))
        {
            left = Scalar.MoveTowards(left, leftEnd, leftSpeed * Clock.DeltaTime);
            right = Scalar.MoveTowards(right, rightEnd, rightSpeed * Clock.DeltaTime);
            hands.PushRise(left, right);
            await run.NextFrame();
        }

        // Turns an approximate arrival into an exact one. A loop left through cancellation also
        // ends on these values.
        hands.PushRise(leftEnd, rightEnd);
    }
}

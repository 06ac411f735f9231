namespace Gamehub.Client.Toolkit.Motions;

/// <summary>Ends the tweens of an object where they stand.</summary>
[Menu("Custom/Cancel Easekit")]
public sealed class InstructionCancelEasekit : InstantInstruction
{
    public Getter<GameObject?> m_Target { get; init; } = Objects.None;

    protected override void Execute(ListRun run)
    {
        if (m_Target.Get(run) is { } subject)
            Tween.Kill(subject);
    }
}

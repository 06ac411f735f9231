namespace Gamehub.Client.Toolkit.Flow;

/// <summary>
/// Runs a body once for each element that the list held at the start. An element that is a scene object becomes the target,
/// and stays it until the next one. A stop in the body ends only that round.
/// </summary>
public abstract class InstructionListLoop : Instruction
{
    public Getter<ListVariable?> m_ListVariable { get; init; } = ListVariable.On(Objects.Self);
    public InstructionList m_Actions { get; init; } = [];

    public sealed override async Task Run(ListRun run)
    {
        var round = run.WithTarget(null);
        foreach (var element in m_ListVariable.Items(run).TakeWhile(_ => !run.IsCanceled))
        {
            if (element is GameObject { IsAlive: true } subject)
                round.Target = subject;
            await RunRound(round);
        }
    }

    public override string ToString() => $"Loop {m_ListVariable}";

    protected virtual Task RunRound(Args round) => m_Actions.Run(round);
}

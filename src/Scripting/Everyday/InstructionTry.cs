namespace Gamehub.Scripting.Everyday;

/// <summary>Runs a list, and a second one when the first ends early, by a stop or by an error.</summary>
[Title("Try"), Menu("Flow/Try")]
public sealed class InstructionTry : Instruction
{
    public required InstructionList m_Try { get; init; }
    public InstructionList m_OnFailed { get; init; } = [];

    /// <summary>Runs last, however the first list ended.</summary>
    public InstructionList m_Finally { get; init; } = [];

    /// <summary>Receives the error; null after a stop.</summary>
    public Setter<Exception?> m_SetError { get; init; } = Setter.None<Exception?>();

    public override async Task Run(ListRun run)
    {
        var attempt = new ListRun(run);
        Exception? failure = null;
        try
        {
            await m_Try.RunAs(attempt);
        }
        catch (Exception error) when (!run.IsCanceled)
        {
            Log.Warning($"{run.Owner}: {error.Message}");
            failure = error;
        }

        if (failure is not null || attempt.IsStopped)
        {
            m_SetError.Set(failure, run);
            await m_OnFailed.Run(run);
        }

        await m_Finally.Run(run);
    }
}

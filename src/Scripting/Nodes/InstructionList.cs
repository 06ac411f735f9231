using System.Collections;
using System.Runtime.CompilerServices;

namespace Gamehub.Scripting.Nodes;

/// <summary>Instructions that run one after the other. Write one as a collection expression.</summary>
[CollectionBuilder(typeof(InstructionList), nameof(Create))]
public sealed class InstructionList : IReadOnlyList<Instruction>
{
    private readonly Instruction[] _instructions;

    private InstructionList(Instruction[] instructions) => _instructions = instructions;

    public int Count => _instructions.Length;

    public Instruction this[int index] => _instructions[index];

    public static InstructionList Create(ReadOnlySpan<Instruction> instructions) => new([.. instructions]);

    /// <summary>Runs the list to its end or its stop. An error of a node comes out of the task.</summary>
    public Task Run(Args args) => Count == 0 ? Task.CompletedTask : RunAs(new ListRun(args));

    /// <summary>Runs the list up to its first wait and lets it go on. An error is logged with the owner's name.</summary>
    public void Start(Args args) => Run(args).Forget(args.Owner);

    /// <summary>Runs the list as a run that the caller holds, and so can cancel or ask whether it stopped.</summary>
    public async Task RunAs(ListRun run)
    {
        for (var i = 0; i < _instructions.Length && !run.IsStopped && !run.IsCanceled; i++)
            await _instructions[i].Run(run);
    }

    public IEnumerator<Instruction> GetEnumerator() => _instructions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

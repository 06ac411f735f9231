/*
 * Reads the value first, then writes it to the place, both in the context of the current run.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Set"), Menu("Variables/Set")]
public sealed class InstructionSet<T>(Setter<T> place, Getter<T> value) : InstantInstruction
{
    protected override void Execute(ListRun run) => place.Set(value.Get(run), run);
}

/// <summary>
/// Lets a list state an assignment as an expression; nothing is written until the instruction runs.
/// </summary>
public static class Assignments
{
    /// <summary>The instruction that writes a value here: <c>busy.Becomes(true)</c>.</summary>
    public static Instruction Becomes<T>(this Setter<T> place, Getter<T> value) => new InstructionSet<T>(place, value);
}

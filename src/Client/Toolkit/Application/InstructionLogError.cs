/*
 * Reads the message from its getter when the instruction runs, and writes it to the error log.
 */
namespace Gamehub.Client.Toolkit.Application;

[Title("Log Error"), Menu("Custom/Log/Log Error")]
public sealed class InstructionLogError : InstantInstruction
{
    public Getter<string> m_Message { get; init; } = "";

    protected override void Execute(ListRun run) => Log.Error(m_Message.Get(run));
}

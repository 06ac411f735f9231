/*
 * Has the SignalSender on an object send its signal; without object or sender nothing is sent.
 */
namespace Gamehub.Client.Toolkit.Views;

[Title("Send Viewkit Signal"), Menu("UI/Viewkit/Send Signal")]
public sealed class InstructionViewkitSendSignal : InstantInstruction
{
    public Getter<GameObject?> m_Signal { get; init; } = Objects.None;

    protected override void Execute(ListRun run) => m_Signal.Get<SignalSender>(run)?.SendSignal();
}

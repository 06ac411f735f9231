/*
 * Puts a text on the host's clipboard, in place of what was there.
 */
namespace Gamehub.Client.Toolkit.Application;

[Menu("Copy To Clipboard")]
public sealed class InstructionCopyToClipboard : InstantInstruction
{
    public Getter<string> m_Text { get; init; } = "";

    protected override void Execute(ListRun run) => App.Host.Clipboard = m_Text.Get(run);
}

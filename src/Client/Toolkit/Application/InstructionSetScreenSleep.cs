/*
 * Keeps the screen awake by clearing the host's permission to sleep; it has no settings.
 */
namespace Gamehub.Client.Toolkit.Application;

[Title("Set Screen Sleep Off"), Menu("Custom/System/Set Screen Sleep")]
public sealed class InstructionSetScreenSleep : InstantInstruction
{
    protected override void Execute(ListRun run) => App.Host.ScreenMaySleep = false;
}

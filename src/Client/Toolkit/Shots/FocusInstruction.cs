using Gamehub.Scripting.Cameras;

namespace Gamehub.Client.Toolkit.Shots;

/// <summary>An instruction for a shot's focus system. With any other kind of shot it does nothing.</summary>
public abstract class FocusInstruction : Instruction
{
    public Getter<GameObject?> m_Shot { get; init; } = ShotCamera.Main;

    public sealed override Task Run(ListRun run) =>
        ShotSystemFirstPersonFocus.On(m_Shot.Get(run)) is { } system ? Run(system, run) : Task.CompletedTask;

    protected abstract Task Run(ShotSystemFirstPersonFocus system, ListRun run);
}

namespace Gamehub.Scripting.Nodes;

/// <summary>What a trigger does with an event that comes while its list is still running.</summary>
public enum Overlap
{
    /// <summary>Starts another run beside the first.</summary>
    Allow,

    /// <summary>Drops the event, as for a button that must not act twice.</summary>
    Ignore,

    /// <summary>Cancels the earlier run.</summary>
    Restart,
}

/// <summary>Runs an instruction list whenever its event happens.</summary>
public sealed class Trigger : Component
{
    private ListRun? _latest;

    public Trigger(TriggerEvent triggerEvent, InstructionList instructions)
    {
        (Event, Instructions) = (triggerEvent, instructions);
        triggerEvent.Trigger = this;
    }

    public TriggerEvent Event { get; }
    public InstructionList Instructions { get; }
    public Overlap Overlap { get; init; }

    internal void Execute(Args args)
    {
        if (Overlap == Overlap.Ignore && _latest is not null)
            return;

        if (Overlap == Overlap.Restart)
            _latest?.Cancel();
        Run(new ListRun(args)).Forget(GameObject);
    }

    protected override void OnCreate() => Event.Create();

    protected override void OnEnable() => Event.OnEnable();

    protected override void OnStart() => Event.OnStart();

    protected override void OnUpdate() => Event.OnUpdate();

    protected override void OnDisable() => Event.Disable();

    protected override void OnDestroy() => Event.OnDestroy();

    private async Task Run(ListRun run)
    {
        _latest = run;
        try
        {
            await Instructions.RunAs(run);
        }
        finally
        {
            if (_latest == run)
                _latest = null;
        }
    }
}

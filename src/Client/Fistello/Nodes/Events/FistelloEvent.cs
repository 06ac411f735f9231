namespace Gamehub.Client.Fistello.Nodes.Events;

/// <summary>
/// The base of Fistello's triggers. Each filters an event, writes its outputs with self and target as the last event left them,
/// points one of the two at the source, and runs.
/// </summary>
public abstract class FistelloEvent : TriggerEvent
{
    /// <summary>An object filter that yields nothing accepts every source.</summary>
    protected bool Accepts(Getter<GameObject?> filter, Component source) =>
        source.IsAlive && (filter.Get(Args) ?? source.GameObject) == source.GameObject;

    /// <summary>An empty filter accepts every text; another one ignores letter case.</summary>
    protected bool Accepts(Getter<string> filter, string? text) =>
        filter.Get(Args) is var wanted && (wanted.Length == 0 || wanted.IsLike(text));

    protected void Write(Setter<string> output, string? text) => output.Set(text ?? "", Args);

    protected void Write(Setter<double> output, double number) => output.Set(number, Args);

    protected void Write(Setter<bool> output, bool flag) => output.Set(flag, Args);

    protected void FireFrom(Component source)
    {
        Args.Self = source.GameObject;
        Fire();
    }

    /// <summary>Writes the outputs and runs with the source as self, unless the source is gone.</summary>
    protected void FireFrom(Component source, Action writeOutputs)
    {
        if (!source.IsAlive)
            return;

        writeOutputs();
        FireFrom(source);
    }
}

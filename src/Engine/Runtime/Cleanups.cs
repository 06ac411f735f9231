namespace Gamehub.Engine.Runtime;

/// <summary>Actions that undo subscriptions, run together and last first.</summary>
public sealed class Cleanups
{
    private readonly Stack<Action> _actions = new();

    public void Add(Action undo) => _actions.Push(undo);

    public void Run(object context)
    {
        while (_actions.TryPop(out var undo))
            Log.Guard(undo, context);
    }
}

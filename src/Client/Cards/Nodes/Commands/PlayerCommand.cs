namespace Gamehub.Client.Cards.Nodes.Commands;

/// <summary>A node that makes a request of one behaviour of a player object, and does nothing where that is missing.</summary>
public abstract class PlayerCommand<TBehavior> : InstantInstruction where TBehavior : Component
{
    public Getter<GameObject?> m_NetworkObject { get; init; } = Objects.None;

    protected abstract void Request(TBehavior behavior, Args args);

    protected sealed override void Execute(ListRun run)
    {
        if (m_NetworkObject.Get<TBehavior>(run) is { } behavior)
            Request(behavior, run);
    }
}

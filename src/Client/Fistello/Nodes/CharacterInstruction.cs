namespace Gamehub.Client.Fistello.Nodes;

/// <summary>
/// A node that acts on one behaviour of a character, and ends silently when the object or the behaviour is missing.
/// </summary>
public abstract class CharacterInstruction<TBehavior> : InstantInstruction where TBehavior : Component
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    protected abstract void Execute(TBehavior behavior, ListRun run);

    protected sealed override void Execute(ListRun run)
    {
        if (m_Character.Get<TBehavior>(run) is { } behavior)
            Execute(behavior, run);
    }
}

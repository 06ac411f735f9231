namespace Gamehub.Client.Fistello.Nodes.Events;

/// <summary>A trigger of one character's behaviour. Without the behaviour it stays silent until it is enabled again.</summary>
public abstract class CharacterEvent<TBehavior> : FistelloEvent where TBehavior : Component
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    protected abstract void ListenTo(TBehavior source);

    protected sealed override void OnEnable()
    {
        if (m_Character.Get<TBehavior>(Args) is { } source)
            ListenTo(source);
    }
}

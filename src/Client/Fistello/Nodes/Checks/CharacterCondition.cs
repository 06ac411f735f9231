namespace Gamehub.Client.Fistello.Nodes.Checks;

/// <summary>A test of one behaviour of a character. It is false, whatever its flags, when the behaviour is missing.</summary>
public abstract class CharacterCondition<TBehavior> : Condition where TBehavior : Component
{
    public Getter<GameObject?> m_Character { get; init; } = Objects.None;

    protected abstract bool Check(TBehavior behavior, Args args);

    protected sealed override bool Check(Args args) => m_Character.Get<TBehavior>(args) is { } behavior && Check(behavior, args);
}

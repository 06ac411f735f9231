namespace Gamehub.Client.Toolkit.Lists;

/// <summary>Watches the variables of another object, and runs its list as that object.</summary>
public abstract class OnReferencedVariableChanged : TriggerEvent
{
    public Getter<GameObject?> m_Varaible { get; init; } = Objects.None;

    /// <summary>Always found from the trigger's own object, wherever the last event pointed the context.</summary>
    protected GameObject? Holder => m_Varaible.Get(new Args(Self, Self));
}

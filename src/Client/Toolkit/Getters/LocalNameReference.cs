namespace Gamehub.Client.Toolkit.Getters;

/// <summary>Reads a variable of another object, by a name that is worked out when the node runs.</summary>
public abstract class LocalNameReference<T> : Getter<T?> where T : EngineObject
{
    public Getter<GameObject?> m_LocalNameVariable { get; init; } = Objects.None;
    public Getter<string> m_Name { get; init; } = "";

    protected override T? Read(Args args) => m_LocalNameVariable.Get<LocalNameVariables>(args)?.Get<T?>(m_Name.Get(args));
}

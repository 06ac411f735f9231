namespace Gamehub.Client.Toolkit.Values;

/// <summary>Holds for any reference, even one to a destroyed object.</summary>
[Menu("Custom/Commons/Object-Class/Object-Class Exist")]
public sealed class ConditionDoesObjectClassExist : Condition
{
    public Getter<object?> m_Object { get; init; } = GetValueObject.Create();

    protected override bool Check(Args args) => m_Object.Get(args) is not null;
}

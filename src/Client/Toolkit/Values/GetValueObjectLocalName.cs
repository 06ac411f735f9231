/*
 * Makes an object getter for a local variable whose name is fixed at creation.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Local Name Variable"), Menu("Variables/Local Name Variable")]
public sealed class GetValueObjectLocalName : GetValueObjectVariable
{
    public static PropertyGetValueObject Create(string name = "") =>
        new(new GetValueObjectLocalName { m_Variable = Variable.Local<object?>(name) });
}

/*
 * Makes an object getter for one list element by joining list and index into the inherited
 * m_Variable.
 */
namespace Gamehub.Client.Toolkit.Values;

[Title("Local List Variable"), Menu("Variables/Local List Variable")]
public sealed class GetValueObjectLocalList : GetValueObjectVariable
{
    public static PropertyGetValueObject Create(Getter<ListVariable?> list, Getter<double> index) =>
        new(new GetValueObjectLocalList { m_Variable = list.At<object?>(index) });
}

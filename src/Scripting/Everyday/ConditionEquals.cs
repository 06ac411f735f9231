/*
 * Compares the values of two getters by their type's default equality, so two nulls are equal and
 * strings must match in case.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Equals"), Menu("Logic/Equals")]
public sealed class ConditionEquals<T> : Condition
{
    public required Getter<T> m_A { get; init; }
    public required Getter<T> m_B { get; init; }

    protected override bool Check(Args args) => EqualityComparer<T>.Default.Equals(m_A.Get(args), m_B.Get(args));
}

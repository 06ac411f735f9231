/*
 * Holds only while a is strictly below b; equal values and NaN fail.
 */
namespace Gamehub.Scripting.Everyday;

[Title("Less Than"), Menu("Logic/Less Than")]
public sealed class ConditionLess(Getter<double> a, Getter<double> b) : Condition
{
    protected override bool Check(Args args) => a.Get(args) < b.Get(args);
}

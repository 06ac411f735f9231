using System.Collections;
using System.Runtime.CompilerServices;

namespace Gamehub.Scripting.Nodes;

/// <summary>Conditions or flags that must all hold; an empty list holds. Write one as a collection expression.</summary>
[CollectionBuilder(typeof(ConditionList), nameof(Create))]
public sealed class ConditionList : IEnumerable<Getter<bool>>
{
    private readonly Getter<bool>[] _conditions;

    private ConditionList(Getter<bool>[] conditions) => _conditions = conditions;

    public static ConditionList Create(ReadOnlySpan<Getter<bool>> conditions) => new([.. conditions]);

    /// <summary>Checks in order, and stops at the first that fails.</summary>
    public bool Check(Args args)
    {
        foreach (var condition in _conditions)
        {
            if (!condition.Get(args))
                return false;
        }

        return true;
    }

    public IEnumerator<Getter<bool>> GetEnumerator() => _conditions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

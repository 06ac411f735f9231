namespace Gamehub.Scripting.Properties;

/// <summary>
/// A node's setting: something that yields a value each time the node runs. A constant converts to one, and every variable
/// is one. Numbers are doubles, and a missing text is the empty text.
/// </summary>
public abstract class Getter<T> : Node
{
    /// <summary>The value now. A destroyed object or asset reads as null, except through a getter of plain objects.</summary>
    public T Get(Args args)
    {
        var value = Read(args);
        if (typeof(T).IsValueType || typeof(T) == typeof(object))
            return value;
        return value is null or EngineObject { IsAlive: false } ? Coerce.Empty<T>() : value;
    }

    public static implicit operator Getter<T>(T value) => new Constant(value);

    /// <summary>A getter of a value worked out from this one's.</summary>
    public Getter<TResult> Select<TResult>(Func<T, TResult> convert) => Getter.Of(args => convert(Get(args)));

    protected abstract T Read(Args args);

    private sealed class Constant(T value) : Getter<T>
    {
        public override string ToString() => value is null ? "(none)" : Coerce.ToText(value);

        protected override T Read(Args args) => value;
    }
}

public static class Getter
{
    /// <summary>A getter from a function, for looks and glue. Where there is a node for the job, use the node.</summary>
    public static Getter<T> Of<T>(Func<Args, T> read) => new Computed<T>(read);

    /// <inheritdoc cref="Of{T}(Func{Args, T})"/>
    public static Getter<T> Of<T>(Func<T> read) => new Computed<T>(_ => read());

    /// <summary>Yields null, 0, false or the empty text: the default of a setting that the scene may leave out.</summary>
    public static Getter<T> None<T>() => Setter.None<T>();

    public static Getter<bool> Not(Getter<bool> flag) => flag.Select(static value => !value);

    public static Getter<bool> All(ConditionList flags) => Of(flags.Check);

    public static Getter<bool> Any(ConditionList flags)
    {
        Getter<bool> none = All([.. flags.Select(Not)]);
        return Not(none);
    }

    /// <summary>A test that the getter yields a given value.</summary>
    public static Getter<bool> Is<T>(this Getter<T> getter, Getter<T> other) =>
        new ConditionEquals<T> { m_A = getter, m_B = other };

    /// <summary>The number truncated toward zero, held within 32 bits.</summary>
    public static int GetInt(this Getter<double> getter, Args args) => (int)getter.Get(args);

    public static float GetFloat(this Getter<double> getter, Args args) => (float)getter.Get(args);

    /// <summary>A component of the object that the getter yields; null when either is missing.</summary>
    public static T? Get<T>(this Getter<GameObject?> getter, Args args) where T : class => getter.Get(args)?.GetComponent<T>();

    private sealed class Computed<T>(Func<Args, T> read) : Getter<T>
    {
        protected override T Read(Args args) => read(args);
    }
}

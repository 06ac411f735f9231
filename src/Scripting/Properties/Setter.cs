namespace Gamehub.Scripting.Properties;

/// <summary>A node's output: a place to which it writes a value, and from which the value can be read back.</summary>
public abstract class Setter<T> : Getter<T>
{
    public abstract void Set(T value, Args args);
}

public static class Setter
{
    /// <summary>Discards what it is given: the default of an output that the scene may leave out.</summary>
    public static Setter<T> None<T>() => Nowhere<T>.Instance;

    /// <summary>A setter from a function, for looks and glue.</summary>
    public static Setter<T> Of<T>(Action<T> write) => new Computed<T>(write);

    private sealed class Computed<T>(Action<T> write) : Setter<T>
    {
        public override void Set(T value, Args args) => write(value);

        protected override T Read(Args args) => Coerce.Empty<T>();
    }

    private sealed class Nowhere<T> : Setter<T>
    {
        public static Nowhere<T> Instance { get; } = new();

        public override void Set(T value, Args args) { }

        public override string ToString() => "(none)";

        protected override T Read(Args args) => Coerce.Empty<T>();
    }
}

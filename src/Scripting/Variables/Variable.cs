namespace Gamehub.Scripting.Variables;

/// <summary>A variable that a scene holds directly. It serves as a node's setting and as a node's output.</summary>
public abstract class Variable<T> : Setter<T>
{
    public abstract T Value { get; set; }

    public sealed override void Set(T value, Args args) => Value = value;

    protected sealed override T Read(Args args) => Value;
}

public static class Variable
{
    /// <summary>A variable without a name, for the nodes of the one screen or template that makes it.</summary>
    public static Variable<T> Of<T>(T initial) => new Unnamed<T> { Value = initial };

    /// <summary>An unnamed variable for a scene object, empty at first.</summary>
    public static Variable<GameObject?> OfObject() => Of<GameObject?>(null);

    /// <summary>
    /// The variable of that name on an object that is found when the node runs; by default, on the running object.
    /// </summary>
    public static Setter<T> Local<T>(string name, Getter<GameObject?>? on = null) => new OnObject<T>(name, on ?? Objects.Self);

    private sealed class Unnamed<T> : Variable<T>
    {
        public override T Value { get; set; } = default!;

        public override string ToString() => Coerce.ToText(Value);
    }

    private sealed class OnObject<T>(string name, Getter<GameObject?> holder) : Setter<T>
    {
        public override void Set(T value, Args args) => holder.Get<LocalNameVariables>(args)?.Set(name, value);

        public override string ToString() => name;

        protected override T Read(Args args) => Coerce.To<T>(holder.Get<LocalNameVariables>(args)?.Get(name));
    }
}

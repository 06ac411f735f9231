namespace Gamehub.Scripting.Variables;

/// <summary>For a node's list setting, which is a <c>Getter&lt;ListVariable?&gt;</c>.</summary>
public static class ListSettings
{
    extension(Getter<ListVariable?> list)
    {
        /// <summary>A snapshot of the elements; empty when there is no list.</summary>
        public object?[] Items(Args args) => [.. list.Get(args) ?? Enumerable.Empty<object?>()];

        /// <summary>A snapshot of the elements of one kind, without destroyed objects.</summary>
        public T[] Items<T>(Args args) =>
            [.. list.Items(args).Where(item => item is not EngineObject { IsAlive: false }).OfType<T>()];

        /// <summary>The element at an index, as a setting or an output.</summary>
        public Setter<T> At<T>(Getter<double> index) => new Element<T>(list, index);
    }

    private sealed class Element<T>(Getter<ListVariable?> list, Getter<double> index) : Setter<T>
    {
        public override void Set(T value, Args args) => list.Get(args)?[index.GetInt(args)] = value;

        protected override T Read(Args args) => Coerce.To<T>(list.Get(args)?[index.GetInt(args)]);
    }
}

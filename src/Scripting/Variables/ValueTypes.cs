/*
 * Maps each .NET type to an id and a factory for the Value that holds it. The static constructor
 * fills the table before its first use, Register adds to it or replaces an entry, and Create
 * searches it.
 */
namespace Gamehub.Scripting.Variables;

/// <summary>The registry of the types that variables can have.</summary>
public static class ValueTypes
{
    private static readonly Dictionary<Type, (string Id, Func<object?, Value> Create)> s_types = [];

    static ValueTypes()
    {
        RegisterPlain<string>("string", canSave: true);
        RegisterPlain<double>("number", canSave: true);
        RegisterPlain<bool>("boolean", canSave: true);
        RegisterPlain<Vector3>("vector3", canSave: true);
        RegisterPlain<Color>("color", canSave: true);
        RegisterPlain<GameObject>("game-object", canSave: false);
        RegisterPlain<Sprite>("sprite", canSave: false);
        RegisterPlain<Texture>("texture", canSave: false);
    }

    public static void Register(string id, Type held, Func<object?, Value> create) => s_types[held] = (id, create);

    /// <summary>A value of the type that is registered for <paramref name="held"/> or for its nearest base class.</summary>
    public static Value Create(Type held, object? initial)
    {
        // Climbs base classes only, not interfaces: int passes ValueType and object, and throws if
        // none of the three is registered.
        for (var type = held; type is not null; type = type.BaseType)
        {
            if (s_types.TryGetValue(type, out var entry))
                return entry.Create(initial);
        }

        throw new InvalidOperationException($"No value type is registered for {held.Name}.");
    }

    private static void RegisterPlain<T>(string id, bool canSave) =>
        Register(id, typeof(T), initial => new Plain<T>(id, canSave, initial));

    private sealed class Plain<T>(string id, bool canSave, object? initial) : Value
    {
        // Kept boxed, so that reading allocates nothing.
        private object? _value = Coerce.To<T>(initial);

        public override string TypeID => id;
        public override Type Type => typeof(T);
        public override bool CanSave => canSave;

        /// <summary>
        /// The held value already fits T, so it is carried over as it is; a copied reference still
        /// points to the same object.
        /// </summary>
        public override Value Copy() => new Plain<T>(id, canSave, _value);

        public override object? Get() => _value;

        /// <summary>
        /// A fitting value keeps the box it came in, while Coerce would unbox and box it again.
        /// Null fits no type, so it becomes 0 for a double and the empty text for a string.
        /// </summary>
        public override void Set(object? value) => _value = value is T ? value : Coerce.To<T>(value);

        public override string ToString() => _value is null ? "(none)" : Coerce.ToText(_value);
    }
}

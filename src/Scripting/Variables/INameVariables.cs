namespace Gamehub.Scripting.Variables;

/// <summary>A holder of name variables: an object's component or an asset.</summary>
public interface INameVariables
{
    NameVariables Variables { get; }
}

public static class NameVariableAccess
{
    extension(INameVariables holder)
    {
        public IReadOnlyCollection<string> Names => holder.Variables.Names;

        public bool Exists(string name) => holder.Variables.Find(name) is not null;

        /// <summary>The value as its type holds it (a number is a double); null for a name that is not declared.</summary>
        public object? Get(string name) => holder.Variables.Find(name)?.Get();

        /// <summary>The value converted to a kind; that kind's empty value for a name that is not declared.</summary>
        public T Get<T>(string name) => Coerce.To<T>(holder.Get(name));

        /// <summary>Writes a declared variable, converted to its type. False, and no effect, for any other name.</summary>
        public bool Set(string name, object? value) => holder.Variables.Write(name, value);

        public void Remove(string name) => holder.Variables.Delete(name);

        /// <summary>Adds a variable, or replaces the one of that name, and hands it out for nodes to use.</summary>
        public Variable<T> Declare<T>(string name, T initial)
        {
            holder.Variables.Put(name, ValueTypes.Create(typeof(T), initial));
            (holder as GlobalNameVariables)?.Remember(name);
            return new Named<T>(holder, name);
        }
    }

    private sealed class Named<T>(INameVariables holder, string name) : Variable<T>
    {
        public override T Value { get => holder.Get<T>(name); set => holder.Set(name, value); }

        public override string ToString() => name;
    }
}

namespace Gamehub.Scripting.Variables;

/// <summary>What a variable holds: a value of one registered type.</summary>
public abstract class Value
{
    public abstract string TypeID { get; }
    public abstract Type Type { get; }

    /// <summary>Whether the value means anything outside this run of the game.</summary>
    public abstract bool CanSave { get; }

    public abstract Value Copy();

    public abstract object? Get();

    /// <summary>Takes any object, converted to the type or, where that cannot be done, as the type's empty value.</summary>
    public abstract void Set(object? value);
}

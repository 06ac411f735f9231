namespace Gamehub.Client.Toolkit;

/// <summary>One row of the interface, filled from values by name.</summary>
public abstract class BaseUIContent : Component
{
    /// <summary>Reads the entries that the row knows, and ignores the rest.</summary>
    public abstract void Setup(IReadOnlyDictionary<string, object?> param);
}

namespace Gamehub.Scripting.Variables;

/// <summary>Name variables that belong to no scene.</summary>
public sealed class GlobalNameVariables : DataAsset, INameVariables
{
    private Dictionary<string, Value>? _initial;

    public NameVariables Variables { get; } = new();

    /// <summary>
    /// Variables for a static field. What is declared in them goes back to its first value when the game stops; declare them
    /// beside the field, and leave names that come and go at run time to an ordinary instance.
    /// </summary>
    public static GlobalNameVariables Shared(string name)
    {
        var shared = new GlobalNameVariables { Name = name, _initial = [] };
        GameLoop.Stopped += shared.Reset;
        return shared;
    }

    internal void Remember(string name) => _initial?.TryAdd(name, Variables.Find(name)!.Copy());

    private void Reset()
    {
        Variables.Clear();
        foreach (var (name, value) in _initial!)
            Variables.Put(name, value.Copy());
    }
}

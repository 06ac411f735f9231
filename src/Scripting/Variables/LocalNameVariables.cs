namespace Gamehub.Scripting.Variables;

/// <summary>The name variables of a scene object.</summary>
public sealed class LocalNameVariables : Component, INameVariables
{
    public NameVariables Variables { get; } = new();
}

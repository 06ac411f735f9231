namespace Gamehub.Scripting.Variables;

/// <summary>The list variable of a scene object.</summary>
public sealed class LocalListVariables(ListVariable list) : Component
{
    public ListVariable List { get; } = list;
}

using System.Reflection;

namespace Gamehub.Scripting.Nodes;

/// <summary>A piece of a scene's logic: an instruction, a condition, a trigger's event, a getter or a setter.</summary>
public abstract class Node
{
    /// <summary>How the node reads in a log; a node with telling settings overrides it.</summary>
    public override string ToString() => GetType().GetCustomAttribute<TitleAttribute>()?.Text ?? GetType().Name;
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TitleAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}

/// <summary>The node's place in the catalogue of nodes, as a path.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class MenuAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property, Inherited = false)]
public sealed class DescriptionAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}

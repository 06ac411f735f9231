namespace Gamehub.Scripting.Variables;

/// <summary>A value under a name, as an element of a list.</summary>
public sealed record NameVariable(string Name, object? Value);

namespace Gamehub.Scripting.Variables;

/// <summary>A list variable that belongs to no scene.</summary>
public sealed class GlobalListVariables(ListVariable list) : DataAsset
{
    public ListVariable List { get; } = list;
}

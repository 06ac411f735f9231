/*
 * Plain pair of a key and an untyped value; either may be null.
 */
namespace Gamehub.Client.Toolkit.Messages;

public sealed class VariableData
{
    public string? Key { get; set; }
    public object? Value { get; set; }
}

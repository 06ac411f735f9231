/*
 * Plain message around one untyped value; its properties are null until set.
 */
namespace Gamehub.Client.Toolkit.Messages;

public sealed class VariableMessage
{
    public string? Id { get; set; }
    public string? Type { get; set; }
    public string? Permission { get; set; }
    public object? Value { get; set; }
}

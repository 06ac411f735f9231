namespace Gamehub.Protocol;

/// <summary>The request or the reply of a call that has none.</summary>
public sealed record Nothing
{
    public static Nothing Value { get; } = new();
}

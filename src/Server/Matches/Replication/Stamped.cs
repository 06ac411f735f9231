namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// A key's value that is sent again whenever its stamp changes: the seat of a player who has two turns in a row.
/// </summary>
public sealed record Stamped(object? Value, long Stamp)
{
    internal static object? Unwrap(object? value) => value is Stamped stamped ? stamped.Value : value;
}

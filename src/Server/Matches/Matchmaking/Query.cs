namespace Gamehub.Server.Matches.Matchmaking;

/// <summary>A search such as "+properties.game:hokm +properties.mode_id:1". All its terms must hold; "*" has none.</summary>
internal static class Query
{
    /// <param name="scope">What the keys begin with: "properties" or "label".</param>
    public static bool Admits(string? query, string scope, Func<string, string?> valueOf) =>
        (query ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(term => term != "*").All(term =>
            term.TrimStart('+').Split(['.', ':'], 3) is [var prefix, var key, var value] && prefix == scope
                && valueOf(key) == value);
}

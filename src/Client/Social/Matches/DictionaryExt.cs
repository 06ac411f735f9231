/*
 * Adds an upsert for object dictionaries: the indexer overwrites an existing key, where Add would
 * throw.
 */
namespace Gamehub.Client.Social.Matches;

public static class DictionaryExt
{
    public static void AddOrReplace(this IDictionary<string, object?> dictionary, string key, object? value) =>
        dictionary[key] = value;
}

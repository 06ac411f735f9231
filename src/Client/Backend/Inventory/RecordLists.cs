using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Inventory;

/// <summary>
/// For list variables whose elements are JSON texts. An element that is no text, or not such a record, is an error.
/// </summary>
public static class RecordLists
{
    extension(ListVariable? list)
    {
        /// <summary>The elements, read one by one as they are asked for; none when there is no list.</summary>
        public IEnumerable<(string Text, T? Record)> Records<T>() =>
            (list ?? Enumerable.Empty<object?>()).Cast<string>().Select(text => (text, JsonFormat.Records.Read<T>(text)));

        /// <summary>The text of the first record with that key; empty when there is none, or the key is empty.</summary>
        public string TextOf<T>(string key, Func<T, string?> keyOf) => key.Length == 0
            ? ""
            : list.Records<T>().FirstOrDefault(entry => entry.Record is not null && keyOf(entry.Record) == key).Text ?? "";
    }
}

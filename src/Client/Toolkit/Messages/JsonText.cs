using System.Globalization;
using System.Text.Json;

namespace Gamehub.Client.Toolkit.Messages;

/// <summary>The text of a single JSON value, as a scene shows or compares it.</summary>
public static class JsonText
{
    /// <summary>
    /// A number gives its decimal text in the invariant form, whatever its literal: 5.0 gives "5" and 1e3 "1000". Whole numbers
    /// that fit 64 bits keep every digit. A boolean gives True or False, null the empty text, and a string itself.
    /// </summary>
    public static string Of(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt64(out var whole)
            ? whole.ToString(CultureInfo.InvariantCulture)
            : value.GetDouble().ToString(CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };
}

/*
 * Turns the JSON member that JsonField has found into a number.
 */
using System.Globalization;
using System.Text.Json;

namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Field Value From Json"), Menu("Custom/Json/Get Field Value From Json")]
public sealed class GetIntegerGetFieldValueFromJson : JsonField<double>
{
    /// <summary>
    /// The text "2.5" gives 2.5 in any culture, true gives 1, and false and null give 0. Text that
    /// is no number, an object or an array throws.
    /// </summary>
    protected override double Convert(JsonElement member) => member.ValueKind switch
    {
        JsonValueKind.String => double.Parse(member.GetString()!, CultureInfo.InvariantCulture),
        JsonValueKind.True => 1,
        JsonValueKind.False or JsonValueKind.Null => 0,
        _ => member.GetDouble(),
    };
}

/*
 * Turns the JSON member that JsonField has found into text, through JsonText.
 */
using System.Text.Json;
using Gamehub.Client.Toolkit.Messages;

namespace Gamehub.Client.Toolkit.Getters;

[Title("Get Field Value From Json"), Menu("Custom/Json/Get Field Value From Json")]
public sealed class GetStringGetFieldValueFromJson : JsonField<string>
{
    /// <summary>
    /// Only single values become text: an object or an array throws, whereas a missing member does
    /// not get here and reads as empty.
    /// </summary>
    protected override string Convert(JsonElement member) => member.ValueKind is JsonValueKind.Object or JsonValueKind.Array
        ? throw new InvalidCastException($"The member {m_Key} holds no single value.")
        : JsonText.Of(member);
}

/*
 * Makes damaged copies of JSON messages. Learn files the values of sound messages under their
 * keys, and Mutate draws on these and on a fixed list of awkward values to replace, double or
 * remove parts. Both rely on PlacesIn for byte ranges, so edits splice raw bytes and may leave
 * broken JSON. Unwrap and Wrap open and close JSON held in a string, which lets both recurse into
 * it. Every choice comes from the given Random, so the same seed and the same calls repeat the
 * same damage.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Gamehub.Serving;

/// <summary>
/// Damages JSON messages. Most of what it makes is still well formed, and much of it is built from the values of other
/// messages, so that it gets past the parser. It also reaches into JSON that travels inside a text.
/// </summary>
public sealed class Mutator(Random random)
{
    private const int MostKept = 40;

    private static readonly byte[][] s_hostile =
    [
        .. new[]
        {
            "null", "true", "false", "0", "-1", "1", "2", "7", "14", "0.5", "-0.0", "1e30", "-1e308", "1e999", "2147483647",
            "-2147483648", "4294967297", "9223372036854775808", "{}", "[]", "[null]", "[[]]", "[{}]", """{"":null}""",
            "\"\"", "\" \"", "\"7\"", "\"NaN\"", "\"-Infinity\"", "\"null\"", "\"{}\"", "\"[null]\"", "\"{\"", "\"{0} {Value}\"",
            "\"\\u0000\"", "\"\\ud800\"", "\"\\u202Eسلام\\n🙂\"", "\"' OR 1 --\"", "\"../..\"", "\":x:\"",
            $"\"{new string('W', 3000)}\"", new string('[', 70) + new string(']', 70),
        }.Select(Encoding.UTF8.GetBytes),
    ];

    /// <summary>
    /// Kept in order so that a key can be picked by index, and the same seed picks the same one.
    /// </summary>
    private readonly OrderedDictionary<string, List<byte[]>> _seen = [];

    /// <summary>Keeps a sound message's values, to put them where they do not belong.</summary>
    public void Learn(byte[] json)
    {
        foreach (var place in PlacesIn(json))
        {
            _seen.TryAdd(place.Key, []);
            var values = _seen[place.Key];
            values.Add(json[place.Start..place.End]);
            if (values.Count > MostKept)
                values.RemoveAt(0);
            // The newest value is last and survives the trimming. If it wraps JSON, the inner
            // values are filed too, under their own keys.
            if (Unwrap(values[^1]) is var (inner, _))
                Learn(inner);
        }
    }

    public byte[] Mutate(byte[] json)
    {
        // Each round is followed by another with a chance of one in four, so damage can pile up on
        // a message that is already broken.
        do
            json = MutateOnce(json);
        while (random.Next(4) == 0);
        return json;
    }

    private byte[] MutateOnce(byte[] json)
    {
        var places = PlacesIn(json);
        if (places.Count == 0 || random.Next(25) == 0)
            return Garble(json);

        var wrappers = places.FindAll(place => Unwrap(json.AsSpan(place.Start..place.End)) is not null);
        // With eight places or fewer the first test always passes; with 80 it passes one time in
        // ten, so large messages are mostly damaged on the outside.
        if (wrappers.Count > 0 && random.Next(places.Count) < 8 && random.Next(4) > 0)
        {
            var wrapper = random.AnyOf(wrappers);
            var (inner, isBase64) = Unwrap(json.AsSpan(wrapper.Start..wrapper.End))!.Value;
            return [.. json[..wrapper.Start], .. Wrap(MutateOnce(inner), isBase64), .. json[wrapper.End..]];
        }

        var (key, memberStart, start, end) = random.AnyOf(places);
        // Four in ten take a hostile value, three a value seen under the same key, one a value of
        // any key, one doubles the member and one removes it. In {"a":1,"b":2}, doubling a gives
        // {"a":1,"a":1,"b":2}. Removal takes the following comma along, or else the preceding one,
        // leaving {"b":2} or {"a":1}. The root cannot be doubled, so its case 8 falls through to
        // removal.
        return random.Next(10) switch
        {
            < 4 => Replace(random.AnyOf(s_hostile)),
            < 7 => Replace(Seen(key)),
            7 => Replace(Seen(_seen.Count == 0 ? "" : random.AnyOf(_seen.Keys))),
            8 when start > 0 => [.. json[..end], (byte)',', .. json[memberStart..]],
            _ when end < json.Length && json[end] == ',' => [.. json[..memberStart], .. json[(end + 1)..]],
            _ when memberStart > 0 && json[memberStart - 1] == ',' => [.. json[..(memberStart - 1)], .. json[end..]],
            _ => [.. json[..memberStart], .. json[end..]],
        };

        byte[] Replace(byte[] value) => [.. json[..start], .. value, .. json[end..]];
    }

    /// <summary>
    /// A key that was never learnt falls back to the hostile values.
    /// </summary>
    private byte[] Seen(string key) => random.AnyOf<byte[]>(_seen.TryGetValue(key, out var values) ? values : s_hostile);

    private byte[] Garble(byte[] json)
    {
        var at = random.Next(json.Length);
        return random.Next(2) == 0 ? json[..at] : [.. json[..at], (byte)random.Next(256), .. json.Skip(at + 1)];
    }

    private static (byte[] Json, bool IsBase64)? Unwrap(ReadOnlySpan<byte> value)
    {
        // A string that opens this way is taken for Base64 of a JSON object, provided the rest is
        // valid Base64.
        if (value.StartsWith("\"eyJ"u8) && Base64.IsValid(value[1..^1]))
            return (JsonSerializer.Deserialize<byte[]>(value)!, true);
        try
        {
            return value.StartsWith("\"{"u8) ? (Encoding.UTF8.GetBytes(JsonSerializer.Deserialize<string>(value)!), false) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static byte[] Wrap(byte[] json, bool isBase64) =>
        isBase64 ? JsonSerializer.SerializeToUtf8Bytes(json) : JsonSerializer.SerializeToUtf8Bytes(Encoding.UTF8.GetString(json));

    /// <summary>Every value, up to the point at which the JSON breaks. The elements of a list go by the list's key.</summary>
    private static List<Place> PlacesIn(byte[] json)
    {
        var (places, open) = (new List<Place>(), new Stack<Place>());
        var reader = new Utf8JsonReader(json);
        try
        {
            while (reader.Read())
            {
                var (key, memberStart) = (open.TryPeek(out var outer) ? $"{outer.Key}[]" : "", (int)reader.TokenStartIndex);
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    key = Encoding.UTF8.GetString(reader.ValueSpan);
                    reader.Read();
                }

                // For {"a":1} the member starts at 1, its value at 5, and both end at 6. Without a
                // property name, both starts are the same.
                var place = new Place(key, memberStart, (int)reader.TokenStartIndex, (int)reader.BytesConsumed);
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    open.Push(place);
                else if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    places.Add(open.Pop() with { End = place.End });
                else
                    places.Add(place);
            }
        }
        catch (JsonException)
        {
            // An earlier step has broken the rest.
        }

        return places;
    }

    private sealed record Place(string Key, int MemberStart, int Start, int End);
}

using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Gamehub.Services.Json;

/// <summary>Match state repeats the same few keys, words and small numbers; these hand them out without allocating.</summary>
internal static class CommonValues
{
    private const int LongestWord = 40;
    private const uint Slots = 2048;

    // Threads may overwrite each other's entries, which costs only a later miss.
    private static readonly string?[] s_words = new string?[Slots];
    private static readonly object[] s_numbers = [.. Enumerable.Range(0, 128).Cast<object>()];
    private static readonly object s_true = true;
    private static readonly object s_false = false;

    public static object Box(int number) => (uint)number < s_numbers.Length ? s_numbers[number] : number;

    public static object Box(bool flag) => flag ? s_true : s_false;

    /// <summary>The text or the key that the reader stands on.</summary>
    public static string Text(ref Utf8JsonReader reader)
    {
        var utf8 = reader.ValueSpan;
        if (reader.ValueIsEscaped || reader.HasValueSequence || utf8.Length > LongestWord)
            return reader.GetString()!;

        ref var slot = ref s_words[Hash(utf8) % Slots];
        return slot is { } known && Ascii.Equals(utf8, known) ? known : slot = reader.GetString()!;
    }

    private static uint Hash(ReadOnlySpan<byte> utf8)
    {
        var hash = (uint)utf8.Length;
        for (; utf8.Length >= sizeof(uint); utf8 = utf8[sizeof(uint)..])
            hash = BitOperations.Crc32C(hash, MemoryMarshal.Read<uint>(utf8));
        foreach (var unit in utf8)
            hash = BitOperations.Crc32C(hash, unit);
        return hash;
    }
}

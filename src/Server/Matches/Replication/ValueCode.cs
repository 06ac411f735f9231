using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Gamehub.Server.Matches.Replication;

/// <summary>
/// A key's value as bytes that are equal exactly when <see cref="Props.AreSame"/> holds: its type, its content and any stamp.
/// A differ keeps these in place of the values, so that what a viewer holds refers to nothing that the projection made.
/// </summary>
internal sealed class ValueCode
{
    private const byte Null = 0;
    private const byte False = 1;
    private const byte True = 2;
    private const byte Int = 3;
    private const byte Long = 4;
    private const byte Double = 5;
    private const byte Text = 6;
    private const byte Map = 7;
    private const byte List = 8;
    private const byte Stamp = 9;
    private const byte AsciiText = 10;

    private byte[] _bytes;

    /// <param name="capacity">The bytes that it will hold, about.</param>
    public ValueCode(int capacity = 64) => _bytes = new byte[capacity];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Slice(int start, int end) => _bytes.AsSpan(start, end - start);

    /// <summary>Whether a written value is null, which a viewer need not be told of again when its key goes.</summary>
    public static bool IsNull(ReadOnlySpan<byte> code) => code is [Null];

    public void Clear() => Length = 0;

    /// <summary>Appends a value as <see cref="Props"/> holds it.</summary>
    public void Add(object? value)
    {
        switch (value)
        {
            case null:
                AddByte(Null);
                break;
            case bool flag:
                AddByte(flag ? True : False);
                break;
            case int whole:
                AddByte(Int);
                AddInt(whole);
                break;
            case long whole:
                AddByte(Long);
                AddLong(whole);
                break;
            case double real:
                // Equals takes the two zeros for one, and every NaN for every other.
                AddByte(Double);
                AddLong(BitConverter.DoubleToInt64Bits(real == 0 ? 0 : double.IsNaN(real) ? double.NaN : real));
                break;
            case string text:
                AddText(text);
                break;
            case Props props:
                AddByte(Map);
                AddInt(props.Count);
                foreach (var (key, member) in props)
                {
                    AddText(key);
                    Add(member);
                }

                break;
            case object?[] items:
                AddByte(List);
                AddInt(items.Length);
                foreach (var item in items)
                    Add(item);
                break;
            case Stamped stamped:
                AddByte(Stamp);
                AddLong(stamped.Stamp);
                Add(stamped.Value);
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} is no value of match state.", nameof(value));
        }
    }

    /// <summary>Appends what another code wrote.</summary>
    public void AddCoded(ReadOnlySpan<byte> code)
    {
        code.CopyTo(Room(code.Length));
        Length += code.Length;
    }

    // Keys and ids are nearly all ASCII, which takes half the room as bytes; the rest keeps its UTF-16 exactly.
    private void AddText(string text)
    {
        if (Ascii.IsValid(text))
        {
            AddByte(AsciiText);
            AddInt(text.Length);
            Ascii.FromUtf16(text, Room(text.Length), out _);
            Length += text.Length;
            return;
        }

        var chars = MemoryMarshal.AsBytes(text.AsSpan());
        AddByte(Text);
        AddInt(text.Length);
        chars.CopyTo(Room(chars.Length));
        Length += chars.Length;
    }

    private void AddByte(byte value)
    {
        Room(1)[0] = value;
        Length++;
    }

    private void AddInt(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Room(sizeof(int)), value);
        Length += sizeof(int);
    }

    private void AddLong(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Room(sizeof(long)), value);
        Length += sizeof(long);
    }

    private Span<byte> Room(int size)
    {
        if (Length + size > _bytes.Length)
            PooledGrowth.Grow(ref _bytes, Length, Length + size);
        return _bytes.AsSpan(Length, size);
    }
}

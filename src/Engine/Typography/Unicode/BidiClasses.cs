namespace Gamehub.Engine.Typography.Unicode;

/// <summary>Looks up the bidirectional properties of code points in the generated tables.</summary>
internal static class BidiClasses
{
    public static BidiClass Of(int codePoint)
    {
        var ranges = UnicodeTables.BidiRanges;
        int low = 0, high = ranges.Length - 1;
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (ranges[middle] >> 5 <= (uint)codePoint)
                low = middle;
            else
                high = middle - 1;
        }

        return (BidiClass)(ranges[low] & 31);
    }

    /// <summary>The closing bracket that an opening one pairs with, or 0.</summary>
    public static int ClosingOf(int codePoint)
    {
        foreach (var pair in UnicodeTables.BracketPairs)
        {
            if (pair >> 16 == CanonicalBracket(codePoint))
                return (int)(pair & 0xFFFF);
        }

        return 0;
    }

    public static bool IsClosing(int codePoint)
    {
        foreach (var pair in UnicodeTables.BracketPairs)
        {
            if ((pair & 0xFFFF) == CanonicalBracket(codePoint))
                return true;
        }

        return false;
    }

    /// <summary>The angle brackets of the technical block are canonically the same as those of CJK, and pair with them.</summary>
    public static int CanonicalBracket(int codePoint) => codePoint switch
    {
        0x2329 => 0x3008,
        0x232A => 0x3009,
        _ => codePoint,
    };

    /// <summary>Removed by rule X9: it takes no part in resolving the levels of the others.</summary>
    public static bool IsRemoved(BidiClass type) => type is BidiClass.BN or (>= BidiClass.LRE and <= BidiClass.PDF);

    public static bool IsIsolateInitiator(BidiClass type) => type is >= BidiClass.LRI and <= BidiClass.FSI;
}

using System.Globalization;

namespace Gamehub.Protocol.Accounts;

/// <summary>What a display name may be made of.</summary>
public static class DisplayNames
{
    public const int Shortest = 2;
    public const int Longest = 20;
    public const char HalfSpace = '\u200C';

    /// <summary>Such characters could reorder or hide the text around a name. Persian needs the half space.</summary>
    public static bool IsHidden(char unit) => unit != HalfSpace && char.GetUnicodeCategory(unit)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;
}

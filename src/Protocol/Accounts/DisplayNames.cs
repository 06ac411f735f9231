using System.Globalization;
using System.Text;

namespace Gamehub.Protocol.Accounts;

/// <summary>What a display name may be made of.</summary>
public static class DisplayNames
{
    public const int Shortest = 2;
    public const int Longest = 20;
    public const char HalfSpace = '\u200C';

    /// <summary>Such characters could reorder or hide the text around a name. Persian needs the half space.</summary>
    public static bool IsHidden(Rune rune) => rune.Value != HalfSpace && Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;

    /// <summary>The characters as a reader counts them: a letter beyond U+FFFF, or an emoji with its modifiers, is one.</summary>
    public static int LengthOf(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>
    /// Whether any of the text can be seen: a name or a chat line of nothing but blanks and invisible marks such as U+200B,
    /// U+2060 or U+FEFF shows as nothing.
    /// </summary>
    public static bool HasVisible(string? text) => text is not null && text.EnumerateRunes().Any(static rune =>
        !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.Control));
}

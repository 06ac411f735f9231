using System.Globalization;
using System.Text;
using Gamehub.Protocol.Rpc;
using static Gamehub.Protocol.Accounts.DisplayNames;

namespace Gamehub.Server.Accounts;

/// <summary>Decides which display names are fit for other players to see.</summary>
public static class NameFilter
{
    // Refused wherever they stand, even with marks between their letters.
    private static readonly string[] s_anywhere =
        ["fuck", "bitch", "asshole", "bastard", "whore", "nigger", "faggot", "جنده", "کسکش", "حرومزاده", "حرامزاده", "مادرقحبه"];

    // Refused only as whole words, because harmless names contain them.
    private static readonly string[] s_words =
        ["shit", "ass", "cunt", "dick", "cock", "slut", "idiot", "nazi", "کیر", "کون", "کونی", "گوه", "احمق", "بیشعور", "عوضی"];

    /// <summary>The name without blanks at its ends, and with single ones inside.</summary>
    public static string Tidy(string name) => string.Join(' ', name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Why a tidied name cannot be used; null when it can.</summary>
    public static RpcResult? Check(string name)
    {
        if (LengthOf(name) is < Shortest or > Longest || !name.EnumerateRunes().Any(Rune.IsLetterOrDigit)
            || name.EnumerateRunes().Any(IsHidden))
        {
            return RpcResult.Refused(
                RpcCodes.InvalidName, $"A name has {Shortest} to {Longest} visible characters.");
        }

        var folded = Fold(name);
        var joined = folded.Replace(" ", "");
        return s_anywhere.Any(joined.Contains) || s_words.Contains(joined) || folded.Split(' ').Any(s_words.Contains)
            ? RpcResult.Refused(RpcCodes.BadWord, "The name contains a word that is not allowed.")
            : null;
    }

    /// <summary>Lower-case words between blanks, with look-alike digits and Arabic letters put back.</summary>
    private static string Fold(string name)
    {
        const string LookAlikes = "013457@$يكى";
        const string Letters = "oieastasیکی";
        var folded = new StringBuilder();
        foreach (var unit in name.ToLowerInvariant())
        {
            if (LookAlikes.IndexOf(unit) is >= 0 and var index)
                folded.Append(Letters[index]);
            else if (unit is not (HalfSpace or 'ـ') && char.GetUnicodeCategory(unit) != UnicodeCategory.NonSpacingMark)
                folded.Append(char.IsLetter(unit) ? unit : ' ');
        }

        return folded.ToString();
    }
}

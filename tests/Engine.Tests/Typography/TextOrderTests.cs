using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;

namespace Gamehub.Engine.Tests.Typography;

public class TextOrderTests
{
    private static readonly TextStyle s_style = new(18, IsBold: false, LineAlignment.Left, MaxLines: 0);

    // Each line as it is seen, character by character from left to right; what stands in braces, in reading order, is seen
    // from right to left.
    [Theory]
    [InlineData("سلام Ali Reza خوبی", "{خوبی} Ali Reza {سلام}")]
    [InlineData("سری به https://a.ir/x?y=1 بزن", "{بزن} https://a.ir/x?y=1 {سری به}")]
    [InlineData("Ali said من 12 امتیاز دارم today", "Ali said {امتیاز دارم} 12 {من} today")]
    [InlineData("He wrote دست ۳ و ۴ then left", "He wrote ۴{ و }۳{دست } then left")]
    [InlineData("To \u2068علی Bob رضا\u2069 now", "To {رضا} Bob {علی} now")]
    [InlineData("\u2068Bob علی Ann\u2069 برنده شد", "{برنده شد} Bob {علی} Ann")]
    [InlineData("Ali می\u200Cرود", "Ali {می\u200Cرود}")]
    [InlineData("Ali می\u200Cرود، ok", "Ali {می\u200Cرود}، ok")]
    [InlineData("ok کتاب\u200Cها رو آوردی؟", "ok {کتاب\u200Cها رو آوردی؟}")]
    [InlineData("Hi علی\u200Cرضا (12) سلام", "Hi {سلام} )12( {علی\u200Cرضا}")]
    [InlineData("من می\u200Cروم ok", "ok {من می\u200Cروم}")]
    [InlineData("سلام 👨\u200D👩\u200D👧 خوبی؟", "{خوبی؟} 👨\u200D👩\u200D👧 {سلام}")]
    [InlineData("hi 👨\u200D👩\u200D👧 there", "hi 👨\u200D👩\u200D👧 there")]
    [InlineData("Ali ک\u200Dا", "Ali {ک\u200Dا}")]
    [InlineData("﷼ 500", "500 ﷼")]
    [InlineData("500 ﷼", "﷼ 500")]
    [InlineData("قیمت ﷼ 500", "500 ﷼ {قیمت}")]
    [InlineData("Price: ﷼ 500", "Price: 500 ﷼")]
    public void MixedTextIsDrawnInReadingOrder(string text, string expected) =>
        Assert.Equal(Braced(expected), DrawnText.Seen(text).Single());

    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("گُل", "\uFEDE\uFB94")]
    [InlineData("می\u200Cشد", "\uFEAA\uFEB7\uFBFD\u200C\uFEE3")]
    [InlineData("(با) 12 Ali7 \uE000", "Ali7 \uE000 ١٢ (\uFE8E\uFE91)")]
    [InlineData("Ali7", "Ali7")]
    public void TheShaperJoinsAndOrdersOnceOnly(string text, string expected)
    {
        Assert.Equal(expected, Shaper.Shape(text));
        Assert.Equal(expected, Shaper.Shape(expected));
    }

    // A caret steps one character at a time: the letters of a ligature each have a cell of their own, in reading order.
    [Theory]
    [InlineData("سلام", 4)]
    [InlineData("لا", 2)]
    [InlineData("فلان", 4)]
    [InlineData("ffi", 3)]
    [InlineData("👨\u200D👩\u200D👧a", 2)]
    public void EachCharacterOfALigatureHasACell(string text, int characters)
    {
        using var layout = new TextLayout(text, s_style, findsCells: true);
        var cells = layout.Cells.Where(cell => layout.Text[cell.Start] != ' ').ToArray();

        Assert.Equal(characters, cells.Length);
        Assert.All(cells, cell => Assert.True(cell.Right - cell.Left > 1, $"{cell} takes no room"));
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.Equal(pair.First.Trailing, pair.Second.Leading, 0.01f));
    }

    // Each character takes room, drawn by some font or as a box; marks sit on their letter and take none of their own.
    [Theory]
    [InlineData("🍵", 1)]
    [InlineData("﷽", 1)]
    [InlineData("ヽ༼ຈل͜ຈ༽ﾉ", 7)]
    [InlineData("👨\u200D👩\u200D👧👍🏽🇮🇷", 3)]
    [InlineData("Ṱ̺̺o͞ i̲̬͇n̝̗͕v̟", 5)]
    [InlineData("\U0010FFFD\u0378", 2)]
    public void NoCharacterVanishes(string text, int characters)
    {
        using var layout = new TextLayout(text, s_style, findsCells: true);
        using var wide = new TextLayout("W", s_style, findsCells: true);
        var cells = layout.Cells.Where(cell => layout.Text[cell.Start] != ' ').ToArray();

        Assert.Equal(characters, cells.Length);
        Assert.All(cells, cell => Assert.InRange(cell.Right - cell.Left, 2, 2.5f * wide.Size.X));
        Assert.All(
            cells.Where(cell => cell.End - cell.Start > 2 && char.IsAsciiLetter(layout.Text[cell.Start])),
            cell => Assert.True(cell.Right - cell.Left < wide.Size.X, $"the marks of {layout.Text[cell.Start..cell.End]} take room"));
    }

    // Persian groups thousands with ٬ and marks the fraction with ٫, whatever digits a number came in; a Latin word stays.
    [Theory]
    [InlineData("1,500 سکه", "۱٬۵۰۰ سکه")]
    [InlineData("۱,۵۰۰ و ١,٢٥٠.٥", "۱٬۵۰۰ و ۱٬۲۵۰٫۵")]
    [InlineData("2.5, 3.", "۲٫۵, ۳.")]
    [InlineData("50% of 1,000,000", "۵۰٪ of ۱٬۰۰۰٬۰۰۰")]
    [InlineData("Ali7 v1.2 mp3", "Ali7 v1.2 mp3")]
    public void PersianNumbersUseItsOwnSeparators(string text, string expected) => Assert.Equal(expected, Bidi.ToPersianDigits(text));

    [Theory]
    [InlineData("یک دو سه Ali Reza چهار پنج شش هفت هشت نه ده یازده دوازده")]
    [InlineData("אחת שתיים שלוש ארבע חמש שש שבע שמונה תשע עשר אחת שתיים")]
    public void ShapedTextWrapsLikeTheTextThatItCameFrom(string text)
    {
        var plain = DrawnText.Seen(text, width: 160);

        Assert.True(plain.Length > 1);
        Assert.Equal(plain, DrawnText.Seen(Shaper.Shape(text), width: 160).Select(PlainText.CleanLine));
    }

    [Fact]
    public void AShapedNameStandsInASentence() =>
        Assert.Equal("To {علی رضا} now", Unbraced(DrawnText.Seen($"To {Bidi.Isolate(Shaper.Shape("علی رضا"))} now").Single()));

    [Fact]
    public void NoValueBreaksALabelOrTheSentenceRoundIt()
    {
        const string Units = "\u2066\u2067\u2068\u2069\u202A\u202B\u202C\u202D\u202E\u200F\uD83D\uDE00\0\b\u064E\uFEB3aس1 (";
        Gen.String[Gen.Char[Units], 0, 200].Sample(
            value =>
            {
                Assert.Matches("^one two .*three four$", DrawnText.Seen($"one two {Bidi.Isolate(value)} three four").Single());
                Assert.Matches(
                    $"^{Braced("{سه چهار}")} .*{Braced("{یک دو}")}$", DrawnText.Seen($"یک دو {Bidi.Isolate(value)} سه چهار").Single());
                new TextLayout(value, s_style with { MaxLines = 2 }, maxWidth: 40).Dispose();
                new TextLayout(Shaper.Shape(value), s_style, maxWidth: 40).Dispose();
            },
            iter: 300,
            threads: 1);

        Assert.EndsWith(" three", DrawnText.Seen($"one {Bidi.Isolate(new string('س', 5_000_000))} three").Single());
    }

    /// <summary>Writes out what stands in braces from right to left, one character as a reader counts them at a time.</summary>
    private static string Braced(string expected) => Regex.Replace(expected, "{([^}]*)}", match =>
        string.Concat(DrawnText.Graphemes(match.Groups[1].Value).Reverse()));

    /// <summary>Puts a shaped stretch that is seen from right to left back in braces, in reading order.</summary>
    private static string Unbraced(string seen) => Regex.Replace(PlainText.CleanLine(seen), @"[\u0600-\u06FF][\u0600-\u06FF ]*[\u0600-\u06FF]",
        match => $"{{{string.Concat(DrawnText.Graphemes(match.Value).Reverse())}}}");
}

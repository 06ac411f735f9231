using CsCheck;

namespace Gamehub.Engine.Tests.Typography;

public class TextOrderTests
{
    private static readonly TextStyle s_style = new(18, IsBold: false, LineAlignment.Left, MaxLines: 0);

    // The expected words are listed from left to right, as they are seen.
    [Theory]
    [InlineData("سلام Ali Reza خوبی", "خوبی|Ali|Reza|سلام")]
    [InlineData("سری به https://a.ir/x?y=1 بزن", "بزن|https://a.ir/x?y=1|به|سری")]
    [InlineData("Ali said من 12 امتیاز دارم today", "Ali|said|دارم|امتیاز|12|من|today")]
    [InlineData("He wrote دست ۳ و ۴ then left", "He|wrote|۴|و|۳|دست|then|left")]
    [InlineData("To \u2068علی Bob رضا\u2069 now", "To|رضا|Bob|علی|now")]
    [InlineData("\u2068Bob علی Ann\u2069 برنده شد", "شد|برنده|Bob|علی|Ann")]
    public void MixedTextIsSeenInReadingOrder(string text, string expected) => Assert.Equal(expected, SeenWords(text).Single());

    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("گُل", "\uFEDE\uFB94")]
    [InlineData("می\u200Cشد", "\uFEAA\uFEB7\uFBFD\uFEE3")]
    [InlineData("(با) 12 Ali7 \uE000", "Ali7 \uE000 ١٢ (\uFE8E\uFE91)")]
    [InlineData("Ali7", "Ali7")]
    public void TheShaperJoinsAndOrdersOnceOnly(string text, string expected)
    {
        Assert.Equal(expected, Shaper.Shape(text));
        Assert.Equal(expected, Shaper.Shape(expected));
    }

    [Theory]
    [InlineData("یک دو سه Ali Reza چهار پنج شش هفت هشت نه ده یازده دوازده")]
    [InlineData("אחת שתיים שלוש ארבע חמש שש שבע שמונה תשע עשר אחת שתיים")]
    public void ShapedTextWrapsLikeTheTextThatItCameFrom(string text)
    {
        var plain = SeenWords(text, width: 170);

        Assert.True(plain.Length > 1);
        Assert.Equal(plain, SeenWords(Shaper.Shape(text), width: 170));
    }

    [Fact]
    public void AShapedNameStandsInASentence() =>
        Assert.Equal("To|رضا|علی|now", SeenWords($"To {Bidi.Isolate(Shaper.Shape("علی رضا"))} now").Single());

    [Fact]
    public void NoValueBreaksALabelOrTheSentenceRoundIt()
    {
        const string Units = "\u2066\u2067\u2068\u2069\u202A\u202B\u202C\u202D\u202E\u200F\uD83D\uDE00\0\b\u064E\uFEB3aس1 (";
        Gen.String[Gen.Char[Units], 0, 200].Sample(
            value =>
            {
                Assert.Matches(
                    @"^one\|two\|(.*\|)?three\|four$", SeenWords($"one two {Bidi.Isolate(value)} three four").Single());
                Assert.Matches(@"^چهار\|سه\|(.*\|)?دو\|یک$", SeenWords($"یک دو {Bidi.Isolate(value)} سه چهار").Single());
                new TextLayout(value, s_style with { MaxLines = 2 }, maxWidth: 40).Dispose();
                new TextLayout(Shaper.Shape(value), s_style, maxWidth: 40).Dispose();
            },
            iter: 300,
            threads: 1);

        Assert.EndsWith("|three", SeenWords($"one {Bidi.Isolate(new string('س', 5_000_000))} three").Single());
    }

    /// <summary>For each line, its words from left to right, each spelt in its own reading order.</summary>
    private static string[] SeenWords(string text, float? width = null)
    {
        using var layout = new TextLayout(text, s_style, width, findsCells: true);
        List<List<TextCell>> words = [[]];
        foreach (var cell in layout.Cells)
        {
            if (layout.Text[cell.Start] == ' ')
                words.Add([]);
            else if (!PlainText.IsFormatMark(layout.Text[cell.Start]))
                words[^1].Add(cell);
        }

        return
        [
            .. words.Where(word => word.Count > 0).GroupBy(word => word[0].Line).Select(line => string.Join('|', line
                .OrderBy(word => word.Min(cell => cell.Left))
                .Select(word => PlainText.CleanLine(layout.Text[word[0].Start..word[^1].End])))),
        ];
    }
}

/*
 * Checks the getters that shape, cut and replace text, and the labels that follow a term and the
 * current language. The getters are called directly with empty Args, while the label test needs a
 * game, because its instructions act on an object there. Shaping means that right-to-left letters
 * are put into display order, and Arabic ones into their joined forms, while addresses and numbers
 * stay readable.
 */
using System.Diagnostics;
using Gamehub.Client.Toolkit.Languages;

namespace Gamehub.Client.Tests.Toolkit;

public class LanguageNodeTests
{
    /// <summary>
    /// Direction marks are dropped, so a text of nothing else becomes empty. A scheme that was
    /// turned round, as in "//:https", is set right. In a right-to-left text the order of the words
    /// is reversed, but links, mail addresses and dotted numbers keep theirs. Hebrew letters are
    /// reversed and wrapped in a left-to-right override.
    /// </summary>
    [Theory]
    [InlineData("\u200F\u202B", "")]
    [InlineData("see\u200E //:httpsa.ir 12", "see https://a.ir 12")]
    [InlineData("١٢ ٣", "١٢ ٣")]
    [InlineData("با http://a.ir/1/ و b@c.de", "b@c.de \uFEED http://a.ir/1/ \uFE8E\uFE91")]
    [InlineData("\uE000 و 1.2.3", "1.2.3 \uFEED \uE000")]
    [InlineData("אב", "\u202Dבא\u202C")]
    public void ForcedTextIsShapedAroundItsTokens(string text, string expected) =>
        Assert.Equal(expected, new GetStringGetForceLocalized { m_Text = text }.Get(new Args()));

    /// <summary>
    /// The leading Arabic letter makes this a text to be shaped. The result has exactly the longest
    /// allowed length, so the shaping neither adds nor loses a character here.
    /// </summary>
    [Fact]
    public void AHugeTextWithoutATokenIsCutAndShaped() => Assert.Equal(
        PlainText.LongestLabel, new GetStringGetForceLocalized { m_Text = "و" + new string('a', 1_000_000) }.Get(new Args())
            .Length);

    [Fact]
    public void AFullLabelWithoutATokenIsForcedInLinearTime()
    {
        // Every letter could start a token, so a search that backtracks spends a tenth of a second on each of these texts.
        var getter = new GetStringGetForceLocalized { m_Text = "و" + new string('a', PlainText.LongestLabel - 1) };
        // One call before the watch starts keeps one-time costs, such as compiling the code, out
        // of the measured time.
        getter.Get(new Args());
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 20; i++)
            getter.Get(new Args());

        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Of "ab" and "xy" only "a" and "x" count, which turns "abab" into "xbxb". Without an old
    /// character the result is empty and not the unchanged text.
    /// </summary>
    [Theory]
    [InlineData("ab", "xy", "xbxb")]
    [InlineData("", "x", "")]
    public void OnlyTheFirstCharactersCountInAReplacement(string old, string replacement, string expected) => Assert.Equal(
        expected,
        new GetStringGetReplacedCharacter
        {
            m_Text = "abab",
            m_OldCharacter = old,
            m_NewCharacter = replacement,
        }.Get(new Args()));

    [Fact]
    public void ALabelFollowsItsTermItsParameterAndTheLanguage()
    {
        using var game = new TestGame();
        Localization.Add(new Term("Suit", "Trump: {Suit}", "حکم: {Suit}"), new Term("Hearts", "hearts", "دل"));
        var text = new Text();
        var label = game.Add(new GameObject("Label", new RectTransform(), text, new Localize(), new LocalizationParameters()));

        // The empty term and the unknown language must change nothing. The parameter is set before
        // the switch to Persian, so the label passes only if the inserted word is translated again
        // along with its term.
        game.Run(
        [
            new InstructionLocalizationChangeMainTerm { m_Target = label, m_Term = "Suit" },
            new InstructionLocalizationChangeMainTerm { m_Target = label, m_Term = "" },
            new InstructionLocalizationSetLocalParameter
            {
                m_Target = label,
                m_Key = "Suit",
                m_Value = "Hearts",
                m_Localize = true,
            },
            new InstructionLocalizationChangeLanguage { m_Language = "Persian (Iran)" },
            new InstructionLocalizationChangeLanguage { m_Language = "Klingon" },
        ]);

        Assert.Equal($"حکم: {Bidi.Isolate("دل")}", text.Value);
        Assert.Equal(1, new GetIntegerGetLanguageIndex().Get(new Args()));
        Localization.Languages = [Language.Persian with { IsEnabled = false }, Language.English, new Language("Kurdish", "ku")];
        Assert.Equal(2, new GetIntegerGetLanguageIndex().Get(new Args()));
    }
}

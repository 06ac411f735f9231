/*
 * Guards the game's content as a whole: resources load, scenes build, labels name known terms,
 * translations agree on their parameters, and each mode's rules fit their card. The tests walk the
 * registered lists instead of naming items, so new content is covered once it is registered.
 */
using System.Text.RegularExpressions;
using Gamehub.Content;
using Gamehub.Content.Shell;

namespace Gamehub.Journeys.Tests;

public class ContentTests
{
    [Fact]
    public void EveryResourceAndSceneBuildsAndNamesOnlyKnownTerms()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions { IsDeveloperMode = true });

        var resources = Resources.Paths.Select(Resources.Load<EngineObject>).ToList();
        // The pixels are thrown away; drawing each sprite here makes one that cannot be drawn fail
        // the test.
        resources.OfType<Sprite>().ToList().ForEach(sprite => sprite.PixelsAt(0.25f));
        // This query is lazy: the scenes are built only when the labels are checked below.
        // Inactive objects are included, so hidden labels count too.
        var labels = resources.OfType<GameObject>().Concat(SceneManager.Registered.SelectMany(SceneManager.Build))
            .SelectMany(root => root.GetComponentsInChildren<Localize>(includeInactive: true));

        Assert.All(resources, Assert.NotNull);
        Assert.All(labels, label => Assert.True(Localization.HasTerm(label.Term), $"{label} names the term '{label.Term}'."));
    }

    [Fact]
    public void EveryTermHasBothLanguagesWithTheSameParameters()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());

        Assert.All(Localization.Terms, term =>
        {
            Assert.False(string.IsNullOrWhiteSpace(term.English) || string.IsNullOrWhiteSpace(term.Persian));
            Assert.Equal(Parameters(term.English), Parameters(term.Persian));
        });

        // Sorted and without repeats, so word order may differ: "{a} {b} {a}" and "{b} {a}" both
        // give {a}, {b}.
        static string[] Parameters(string text) =>
            [.. Regex.Matches(text, @"\{\w+\}").Select(match => match.Value).Distinct().Order()];
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    public void EveryModesRulesFitItsCardWithNothingCutOff(string language)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language });
        Assert.All(GameModes.All, mode =>
        {
            var text = game.See($"{mode.Name}/{mode.HowToPlay.Key}").GetComponent<Text>()!;
            var (width, lines) = (text.RectTransform.Rect.Size.X, text.MaxLines);
            var shown = text.MeasureHeight(width);
            // The height is measured first under the card's own line limit and then with the limit
            // at 0. Text that needs more lines than the card allows comes out taller the second
            // time and fails.
            text.MaxLines = 0;
            var whole = text.MeasureHeight(width);
            text.MaxLines = lines;
            Assert.True(whole <= shown, $"{mode.Name}'s rules take {whole} of {shown} units at {width} wide.");
        });
    }
}

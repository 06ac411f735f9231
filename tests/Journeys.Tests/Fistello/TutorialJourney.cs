/*
 * Takes a new player through the tutorial and the training page. One shared walk, Learn, makes the
 * typical mistakes on purpose and then corrects them. It runs both from the home page with
 * pictures and in a bare game with no account. The other tests cover leaving the tutorial early
 * and practising a single play under stress.
 */
using Gamehub.Content;
using Gamehub.Content.Fistello.Learning;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Journeys.Tests.Fistello;

public class TutorialJourney
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void ANewPlayerIsOfferedTheTutorialAndLearnsFromMistakesToKeepAndToSeek(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height));
        game.Click("Fistello/Play");
        game.Shot("tutorial-offer");
        game.Click("Teach Me");
        // Passes the picture taker as the callback, so the same walk can serve the test that takes
        // no pictures.
        Learn(game, game.Shot);
        game.Press(Key.Enter);

        game.ArriveHome();
        game.Click("Fistello/Play");
        // Having finished the tutorial, the player goes straight to the search and is not offered
        // it again.
        game.See(SearchPage.Name);
    }

    [Fact]
    public void TheTutorialNeedsNoServerAndNoAccount()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        SceneManager.Load(TutorialScene.Name);
        // Instead of taking a picture, the callback lets the same number of seconds pass, so the
        // steps that need that time still get it.
        Learn(game, (_, seconds) => game.Advance(seconds));
    }

    [Fact]
    public void TheTutorialCanBeSkippedLeftAndBegunAgain()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.Click("Fistello/Play");
        // Skipping leads on to the search for a match, which has to be cancelled to get back to
        // the home page.
        game.Click("Tutorial Offer/Skip");
        game.Click($"{SearchPage.Name}/Cancel");

        game.Click("Fistello/Tutorial");
        game.Click("Step 0/Next");
        game.See("Step 1");
        game.Press(Key.Escape);
        game.Click("Fistello/Tutorial");
        game.See("Step 0/Next");
        // Leaving by Escape counts as failing the step that was open, and the next visit begins at
        // step 0 again. The skipped offer reports nothing.
        Assert.Equal(
            ["Start step_0", "Start step_1", "Fail step_1", "Start step_0"],
            game.Reported("progression", "status", "levels")
                .Select(report => report.Replace("[fistello,tutorial,", "").TrimEnd(']')));
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void APlayIsWatchedAndPractisedAndStressTurnsASafeMomentIntoADrop(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height));
        game.Shot("home-fistello");
        game.Click("Fistello/Training");
        game.Click(HandPlays.Scissors.Id);
        Assert.Equal(HandPlays.Starters.Count, game.See("Plays").Transform.ChildCount);
        game.Shot("training");
        game.Click("Watch");
        game.Shot("training-watch", 2);

        // Just 0.01 inside the edge of the first window: safe while calm, but the first moment to
        // be lost when stress narrows the window.
        var early = HandPlays.Scissors.Windows[0].InvisibleMin + 0.01f;
        game.Click("Practise");
        PressAt(game, early);
        game.See($"Verdict/{TransferTypes.Safe}");
        // The play has two windows, and the streak grows to 1 only after both have been pressed
        // well.
        PressAt(game, HandPlays.Scissors.Windows[1].Center);
        game.Shot("training-practice", 0.1);
        Assert.EndsWith("1", game.Read("Training/Streak"));

        // In Persian the slider runs from right to left, so more stress means dragging to the
        // left.
        game.Drag(game.Reach("Controls/Stress"), game.Reach("Controls/Stress") + new Vector2(language == "fa" ? -200 : 200, 0));
        game.Press(Key.Enter);
        // The same moment as before now drops the ball, so only the stress can have changed the
        // verdict, and the streak falls back to 0.
        PressAt(game, early);
        game.See($"Verdict/{TransferTypes.Drop}");
        Assert.EndsWith("0", game.Read("Training/Streak"));
        game.Press(Key.Escape);
        game.ArriveHome();
    }

    private static void Learn(TestGame game, Action<string, double> shot)
    {
        game.Reach("Step 0/Next");
        shot("tutorial-welcome", 1);
        game.Click("Next");

        game.See("Step 1");
        // Looking around is the task of step 1, so this drag is what brings up step 2.
        game.Drag(new Vector2(0.3f, 0.5f) * App.ScreenSize, new Vector2(0.65f, 0.5f) * App.ScreenSize);
        game.Reach("Step 2/Next");
        shot("tutorial-teammate", 0.3);
        game.Click("Next");
        shot("tutorial-filling", 1.8);

        game.Reach("Play 1");
        shot("tutorial-choose", 0.3);
        game.Click("Play 1");
        // Pressed far too early on purpose, to drop the ball and bring up the remark that explains
        // it.
        PressAt(game, 0.2f);
        shot("tutorial-dropped", 0.8);
        game.Reach("Play 2");
        Assert.Equal(Localization.Translate("Tutorial/WasDropped"), game.Read("Step 3/Remark"));
        game.Press(Key.Digit2);
        PressAt(game, HandPlays.Knock.Windows[0].Center);
        shot("tutorial-safe", 0.1);
        game.Click("Step 4/Next");

        game.Reach("Raise");
        for (var press = 0; press < 6; press++)
            game.Press(Key.Space);

        shot("tutorial-hands-up", 0.6);
        game.Click($"First Rival/{FistelloCommands.RequestHandsUp}");
        game.Click($"Second Rival/{FistelloCommands.RequestBlankPlay}");
        game.See("Ball Pin");
        shot("tutorial-glimpse", 0.2);

        // The ball is in the left hand, so calling it empty is the mistake that earns the remark.
        // The right hand is then cleared, and the left is called full.
        game.Click($"Second Rival/Left/{FistelloCommands.RequestOpenHandEmpty}");
        Assert.Equal(Localization.Translate("Tutorial/ThatWasTheBall"), game.Read("Step 8/Remark"));
        game.Click($"Second Rival/Right/{FistelloCommands.RequestOpenHandEmpty}");
        game.Reach($"Second Rival/Left/{FistelloCommands.RequestOpenHandFull}");
        shot("tutorial-call", 0.3);
        game.Click($"Second Rival/Left/{FistelloCommands.RequestOpenHandFull}");
        game.Reach("Step 10/Next");
        shot("tutorial-found", 0.3);
        Assert.Equal("Left Mount", game.See("Second Rival/Ball").Transform.Parent!.Name);
    }

    /// <summary>
    /// Presses in the first frame at or after the given share of the bar, so the real position can
    /// be slightly later than asked.
    /// </summary>
    private static void PressAt(TestGame game, float share)
    {
        var marker = game.See("Timing Bar/Marker").GetComponent<Slider>()!;
        game.Until("the marker is there", () => marker.Value >= share);
        game.Press(Key.Space);
    }
}

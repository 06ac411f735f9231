/*
 * Plays the tutorial and the training of the hand plays through the interface, as a new player
 * would. The journeys click and wait on named objects, and `PressAt` times the presses that depend
 * on the marker of the timing bar. Mistakes are made on purpose, and the remarks and verdicts they
 * bring are checked. The longer journeys run in two languages and window sizes.
 */
using Gamehub.Client.Netcore;
using Gamehub.Content;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Journeys.Tests.Stage;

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
        game.Reach("Step 0/Next");
        game.Shot("tutorial-welcome", 1);
        game.Click("Next");

        game.See("Step 1");
        // The drag is given in shares of the window, so that it covers the same part of both
        // sizes.
        game.Drag(new Vector2(0.3f * width, 0.5f * height), new Vector2(0.65f * width, 0.5f * height));
        game.Reach("Step 2/Next");
        game.Shot("tutorial-teammate");
        game.Click("Next");
        game.Shot("tutorial-filling", 1.8);

        game.Reach("Play 1");
        game.Shot("tutorial-choose");
        game.Click("Play 1");
        // Pressed at a share that drops the ball, to bring up the remark checked below before the
        // play is done properly.
        PressAt(game, 0.2f);
        game.Shot("tutorial-dropped", 0.8);
        game.Reach("Play 2");
        Assert.Equal(Localization.Translate("Tutorial/WasDropped"), game.Read("Step 3/Remark"));
        game.Press(Key.Digit2);
        PressAt(game, HandPlays.Knock.Windows[0].Center);
        game.Shot("tutorial-safe", 0.1);
        game.Click("Step 4/Next");

        game.Reach("Raise");
        for (var press = 0; press < 6; press++)
            game.Press(Key.Space);

        game.Shot("tutorial-hands-up", 0.6);
        game.Click($"First Rival/{FistelloCommands.RequestHandsUp}");
        game.Click($"Second Rival/{FistelloCommands.RequestBlankPlay}");
        game.See("Ball Pin");
        game.Shot("tutorial-glimpse", 0.2);

        // The ball is in this left hand, so asking to open it as empty is the mistake that the
        // remark answers. The right hand is then cleared, and the left one called as full.
        game.Click($"Second Rival/Left/{FistelloCommands.RequestOpenHandEmpty}");
        Assert.Equal(Localization.Translate("Tutorial/ThatWasTheBall"), game.Read("Step 8/Remark"));
        game.Click($"Second Rival/Right/{FistelloCommands.RequestOpenHandEmpty}");
        game.Reach($"Second Rival/Left/{FistelloCommands.RequestOpenHandFull}");
        game.Shot("tutorial-call");
        game.Click($"Second Rival/Left/{FistelloCommands.RequestOpenHandFull}");
        game.Reach("Step 10/Next");
        game.Shot("tutorial-found");
        Assert.Equal("Left Mount", game.See("Second Rival/Ball").Transform.Parent!.Name);
        game.Press(Key.Enter);

        game.ArriveHome();
        // With the tutorial finished, the same button leads straight to the search, without the
        // offer.
        game.Click("Fistello/Play");
        game.See(SearchPage.Name);
    }

    /// <summary>
    /// Skipping goes on to the search, while Escape leaves the tutorial midway. Reaching the first
    /// step again shows that it restarts from the beginning.
    /// </summary>
    [Fact]
    public void TheTutorialCanBeSkippedLeftAndBegunAgainWithoutAServer()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.Click("Fistello/Play");
        game.Click("Tutorial Offer/Skip");
        game.Click($"{SearchPage.Name}/Cancel");

        game.Click("Fistello/Tutorial");
        game.Click("Step 0/Next");
        game.See("Step 1");
        game.Press(Key.Escape);
        game.Click("Fistello/Tutorial");
        game.Click("Step 0/Next");
        // A client network that does not exist passes as well as one without objects.
        Assert.Empty(ClientNetwork.Instance?.NetworkObjects.ToList() ?? []);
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

        // Just inside the first window: safe when calm, but outside it once stress is raised, as
        // the second press at this share shows.
        var early = HandPlays.Scissors.Windows[0].InvisibleMin + 0.01f;
        game.Click("Practise");
        PressAt(game, early);
        game.See($"Verdict/{TransferTypes.Safe}");
        PressAt(game, HandPlays.Scissors.Windows[1].Center);
        game.Shot("training-practice", 0.1);
        // Two safe presses make a streak of one, because it counts the whole play and not its
        // windows.
        Assert.EndsWith("1", game.Read("Training/Streak"));

        // The slider is mirrored in the right-to-left language, so more stress lies to the left
        // there.
        game.Drag(game.Reach("Controls/Stress"), game.Reach("Controls/Stress") + new Vector2(language == "fa" ? -200 : 200, 0));
        game.Press(Key.Enter);
        PressAt(game, early);
        game.See($"Verdict/{TransferTypes.Drop}");
        Assert.EndsWith("0", game.Read("Training/Streak"));
        game.Press(Key.Escape);
        game.ArriveHome();
    }

    /// <summary>
    /// Waits until the marker has reached the share, so the press lands on it or slightly after. A
    /// marker already past it is pressed at once, so presses within one run must come in rising
    /// order.
    /// </summary>
    private static void PressAt(Journey game, float share)
    {
        var marker = game.See("Timing Bar/Marker").GetComponent<Slider>()!;
        game.Until("the marker is there", () => marker.Value >= share);
        game.Press(Key.Space);
    }
}

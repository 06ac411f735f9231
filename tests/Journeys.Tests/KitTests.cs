/*
 * Tests two shared parts of the screens: the status frame of a list, and the popup's first claim
 * on keys.
 */
using Gamehub.Content;
using Gamehub.Content.Art;
using Gamehub.Content.Kit;
using static Gamehub.Content.Kit.Widgets;

namespace Gamehub.Journeys.Tests;

public class KitTests
{
    [Fact]
    public void AListTellsOfItsFailureAndLoadsAgainOnRetry()
    {
        using var game = new TestGame();
        var works = Variable.Of(false);
        // The wait keeps "Loading" up long enough to be seen, and the requirement fails the load
        // while works is false.
        var status = new ListStatus([new InstructionWait(0.5), new InstructionRequire([works])]);
        game.Add(Screen("Test", status.Frame(Box("List"), true, Icons.Friends, CommonTerms.Ok).Fill()).OnStart([status.Reload]));

        game.See("Loading");
        game.See("Failed");
        works.Value = true;
        game.Click("Retry");

        game.See("Empty");
        Assert.Null(game.Visible("Failed"));
    }

    [Fact]
    public void APopupTakesTheKeysFromTheScreenBehindIt()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        var backs = 0;
        game.Add(Screen("Test", BackButton([new InstructionCall(() => backs++)])));
        UIPopup.Get(Dialogs.Message)!.Show();

        // This Escape must only close the popup; the next one reaches the screen's back button.
        game.Press(Key.Escape);
        game.SeeGone(Dialogs.Message);
        Assert.Equal(0, backs);

        game.Press(Key.Escape);
        Assert.Equal(1, backs);
    }
}

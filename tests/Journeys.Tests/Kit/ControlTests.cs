/*
 * Drives a dropdown and a message popup with pointer and keys, and checks the values raised and
 * the sounds heard.
 */
using Gamehub.Content;
using Gamehub.Content.Kit;
using static Gamehub.Content.Kit.Widgets;

namespace Gamehub.Journeys.Tests.Kit;

public class ControlTests
{
    [Fact]
    public void ADropdownIsChosenFromByPointerAndKeysAndClosesWithoutAChoice()
    {
        using var game = new TestGame();
        game.Add(Screen("Test", DropdownBox("Rate").Expose(out Dropdown dropdown).At(TextAnchor.LowerCenter)));
        dropdown.AddOptions(Enumerable.Range(0, 12).Select(i => new Dropdown.Option($"{i}")));
        List<int> changes = [];
        dropdown.ValueChanged += changes.Add;

        game.Click("Rate");
        game.Click("Menu/Option 10");
        game.Click("Rate");
        game.Press(Key.Escape);
        game.SeeGone("Menu");
        // From 10, Enter opens the menu, two Ups move to 8 and Enter chooses it; Down on the
        // closed box then steps to 9. Moving inside the open menu raises no change, hence 10, 8,
        // 9.
        foreach (var key in new[] { Key.Tab, Key.Enter, Key.Up, Key.Up, Key.Enter, Key.Down })
            game.Press(key);

        Assert.Equal([10, 8, 9], changes);
        Assert.Equal("9", game.Read("Rate"));
    }

    [Fact]
    public void ControlsAndPopupsSoundButNotWhenTheyComeToRestOrChangeAtOnce()
    {
        using var game = new TestGame();
        Game.Register(new GameOptions());
        var ears = new Ears();
        // InstantShow must be silent: the sounds expected below hold the pointer's and the
        // closing, but none for opening.
        UIPopup.Get(Dialogs.Message)!.InstantShow();
        game.Click("Ok");
        game.SeeGone(Dialogs.Message);
        Assert.Equal(["Hover", "Press", "Close"], ears.Take().Distinct());

        game.Do(new PointerMoved(Vector2.Zero));
        UIPopup.Get(Dialogs.Message)!.Show();
        // Moving the pointer away and showing the popup must make one sound between them.
        Assert.Equal(AudioChannel.Interface, Assert.Single(ears.Heard).Channel);
    }
}

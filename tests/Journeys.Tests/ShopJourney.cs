/*
 * Plays through the shop and the locker against a running server: buying and equipping, being
 * short of chips or gems, and losing the server in the middle of a purchase. Each test starts at
 * home with a fresh journey and drives the screens by clicks and keys, looking into the server's
 * services where the screen is not proof enough. Buy takes an item from the list to its "Owned"
 * mark, and AssertWallet then shows what was paid, chips first and gems second.
 */
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Items;
using Gamehub.Server.Accounts;
using Gamehub.Server.Economy;
using static Gamehub.Protocol.Items.ItemCatalog;

namespace Gamehub.Journeys.Tests;

public class ShopJourney
{
    /// <summary>
    /// The sums start from the 5,000 chips and 50 gems of a new account. Queen takes 30 gems and
    /// the other three items 3,400 chips together, which leaves "1,600 20".
    /// </summary>
    [Fact]
    public void WhatIsBoughtAndEquippedShowsAtOnceAndIsThereAfterBothSidesRestart()
    {
        using var game = Journey.AtHome();
        game.Click("Open Shop");
        game.Reach($"{Queen.Id}/Buy");
        game.Shot("shop");

        game.Click($"{Queen.Id}/Buy");
        Assert.StartsWith("Buy “Queen”? 30", game.Read("Confirm Purchase"));
        game.Shot("shop-confirm");
        // Esc must close the question without buying, or the Buy of Queen below would find nothing
        // to click.
        game.Press(Key.Escape);
        game.SeeGone("Confirm Purchase");
        foreach (var item in (Item[])[Queen, PomegranateFrame, Lamplight, Pour])
            Buy(game, item);
        game.See("Toast");
        game.Shot("shop-bought");
        AssertWallet(game, "1,600 20");

        game.Press(Key.Escape);
        game.See("Open Locker/Badge");
        game.Click("Open Locker");
        // Each item lies under the tab of its category, so the tab is opened first. Visiting the
        // items is also what should clear the badge, which is checked after the restart.
        foreach (var item in (Item[])[Pour, Queen, PomegranateFrame, Lamplight])
        {
            game.Click($"Kinds/{item.Category}");
            game.Click($"Locker/{item.Id}");
            game.See($"Locker/{item.Id}/Equipped");
            game.Shot($"locker-{item.Category}");
        }

        AssertAvatar(game, "Mirror/Avatar");
        // The screen may show the avatar before the server has stored it. Restarting without this
        // wait could lose the change and fail the test by chance.
        game.Until(
            "the server has the avatar",
            () => game.Server.Get<Users>().Find(Player.UserId.Value)!.AvatarUrl == Player.Avatar.Value);

        game.Server.Restart();
        game.Restart();
        game.ArriveHome();
        AssertAvatar(game, "Open Profile/Avatar");
        AssertWallet(game, "1,600 20");
        Assert.Null(game.Visible("Open Locker/Badge"));
        game.Shot("home", settleSeconds: 1);
        game.Click("Open Shop");
        game.See($"{Queen.Id}/Owned");
        // Pour is no part of the avatar, so its slot is looked up on the server.
        Assert.Equal(Pour, game.Server.Get<Inventories>().EquippedOf(Player.UserId.Value)[BlankPlaySlots.All[0]]);
    }

    /// <summary>
    /// With 700 chips and 50 gems, Starfall is ten gems short, Pour is within reach, and Poet, at
    /// 800 chips, is 100 chips short.
    /// </summary>
    [Theory]
    [InlineData("en", 960, 540)]
    [InlineData("fa", 1280, 720)]
    public void WhatCannotBeAffordedIsSaidBeforeItIsAskedForWithTheVideoWhereThatIsEnough(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new() { Language = language }, size: (width, height));
        // A negative change brings the balance to exactly 700, whatever the starting sum is. The
        // restart then has the game load it afresh.
        game.Server.Get<Ledger>().Book(Player.UserId.Value, "spent", new Change { Chips = 700 - Ledger.StartingChips });
        game.Restart();
        game.ArriveHome();
        game.Click("Open Shop");
        game.Until("Starfall is ten gems short", () => game.Read($"{Starfall.Id}/Shortfall").StartsWith("10"));
        Assert.Null(game.Visible($"{Pour.Id}/Shortfall"));
        game.Shot("shop-short");

        game.Click($"{Starfall.Id}/Buy");
        game.See("Confirm Purchase/Shortfall");
        // The question still opens for an item that is out of reach, but it cannot be confirmed,
        // and no video is offered for missing gems.
        Assert.False(game.See("Confirm Purchase/Confirm").GetComponent<Button>()!.IsInteractable);
        Assert.Null(game.Visible("Confirm Purchase/Watch Video"));
        game.Press(Key.Escape);
        game.SeeGone("Confirm Purchase");

        // Here the video is offered, since the shortfall is small and in chips.
        game.Click($"{Poet.Id}/Buy");
        game.See("Confirm Purchase/Watch Video");
        game.Shot("shop-short-confirm");
    }

    [Fact]
    public void AServerThatIsGoneIsExplainedAndCostsNothing()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.Click("Open Shop");
        game.Click($"{Poet.Id}/Buy");
        // The question must be open and its button reachable before the server stops, so that it
        // is the purchase itself that meets the silence.
        game.Reach("Confirm Purchase/Confirm");
        game.Server.Stop();
        game.Press(Key.Enter);
        Assert.Equal(Form.NoAnswer.English, game.Read("Toast"));

        game.Server.Start();
        game.Until("the game is back", () => ConnectionKeeper.IsConnected.Get(new Args()));
        // Poet costs 800 chips, so 4,200 shows that only the second attempt was paid for. Had the
        // first been charged too, 3,400 would be left.
        Buy(game, Poet);
        AssertWallet(game, "4,200 50");
    }

    /// <summary>
    /// Needs the shop to be open and the item affordable and not yet owned.
    /// </summary>
    private static void Buy(Journey game, Item item)
    {
        game.See("Bundles/Bundle");

        // A row far down the list does not exist until it is scrolled to.
        while (game.Visible($"Shop/{item.Id}") is null)
            game.Do(new PointerMoved(App.ScreenSize / 2), new WheelTurned(new Vector2(0, -0.5f)));
        // A row that is still gliding could slip from under the click.
        game.Until("the list rests", () => !game.See("Bundles").GetComponent<ScrollView>()!.IsMoving);
        game.Click($"{item.Id}/Buy");
        game.Click("Confirm Purchase/Confirm");
        game.See($"{item.Id}/Owned");
    }

    private static void AssertWallet(Journey game, string amounts) =>
        game.Until($"the wallet shows {amounts}", () => game.Read("Wallet") == amounts);

    /// <summary>
    /// The order counts as well as the sprites: Queen, PomegranateFrame and Lamplight must be the
    /// only images under the path, in that sequence.
    /// </summary>
    private static void AssertAvatar(Journey game, string path) => game.Until("the avatar shows all three", () => game.See(path)
        .GetComponentsInChildren<Image>().Select(image => image.Sprite)
        .SequenceEqual(((Item[])[Queen, PomegranateFrame, Lamplight]).Select(item => Resources.Load<Sprite>(item.Visual))));
}

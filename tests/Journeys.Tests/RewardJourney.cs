/*
 * Covers the videos that pay chips: one watched to its end, one closed early, the daily limit and
 * a server that is gone. AskForVideo presses the button and waits for either the clip or a toast,
 * and Watch builds on it to see a clip through and collect the reward. Both need the shop to be
 * open already. The outcome is checked on the screen, in the server's ledger and in the reported
 * analytics events.
 */
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Ads;
using Gamehub.Protocol.Ads;
using Gamehub.Protocol.Items;
using Gamehub.Server.Economy;

namespace Gamehub.Journeys.Tests;

public class RewardJourney
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void AVideoPaysOnceWhenWatchedToItsEndAndNothingWhenClosedEarly(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height));
        game.Click("Open Shop");
        game.Reach($"{ItemCatalog.Queen.Id}/Buy");
        game.Shot("reward-offer");
        AskForVideo(game, RewardedClip.Name);
        game.Shot("reward-video", settleSeconds: 1.5);
        // Even with the 1.5 seconds that the picture took to settle, the clip is half a second
        // short of its end, so closing it must pay nothing.
        game.Advance(RewardedVideo.Seconds - 2);
        game.Click($"{RewardedClip.Name}/Close");
        game.See("Toast/Ads/ClosedEarly");

        Watch(game, shot: "reward-earned");
        game.Until("the wallet has grown", () => Player.Chips.Value > Ledger.StartingChips);
        game.Click($"{ItemCatalog.Queen.Id}/Buy");
        game.Click("Confirm Purchase/Confirm");
        game.See($"{ItemCatalog.Queen.Id}/Owned");

        // The purchase leaves the chips alone because the item is paid for in gems, as the
        // reported sink of 30 shows.
        Assert.Equal(Ledger.StartingChips + RewardedVideo.Chips, game.Server.Get<Ledger>().WalletOf(Player.UserId.Value).Chips);
        Assert.Equal(["sign_in {account:guest,user_id:" + Player.UserId.Value + "}"], game.Reported("design", "id", "fields"));
        // The first Request and Show belong to the clip that was closed, which has no
        // RewardReceived; the second pair is followed by one.
        Assert.Equal(["Request", "Show", "Request", "Show", "RewardReceived"], game.Reported("ad", "action"));
        Assert.Equal(["Source chips 250.0", "Sink gems 30.0"], game.Reported("resource", "flow", "currency", "amount"));
    }

    [Fact]
    public void TheDailyLimitAndALostServerAreExplained()
    {
        using var game = Journey.AtHome(inWindow: false);
        // Moves the clock to 01:00 UTC of the next day, so that the views below do not straddle
        // midnight and start a new count. At 14:30, for example, it advances by 25:00 - 14:30 =
        // 10:30.
        game.Time.Advance(TimeSpan.FromHours(25) - game.Time.GetUtcNow().TimeOfDay);
        game.Click("Open Shop");
        for (var watched = 1; watched <= RewardedVideo.DailyLimit; watched++)
        {
            Watch(game);
            // Waits for each payment before the next request, so the total tells exactly how many
            // views have paid.
            game.Until("it has paid", () => Player.Chips.Value == Ledger.StartingChips + watched * RewardedVideo.Chips);
        }

        AskForVideo(game, "Toast/Ads/LimitReached");

        game.AllowError("");
        game.Server.Stop();
        game.Click("Watch Video");
        game.See("Toast/Ads/NoVideo");
    }

    // The request times out on the game's clock, which therefore must not run ahead of the real server.
    private static void AskForVideo(Journey game, string answer)
    {
        game.Click("Watch Video");
        game.Until($"\"{answer}\" shows", () => game.Visible(answer) is not null, speed: 1);
    }

    private static void Watch(Journey game, string? shot = null)
    {
        AskForVideo(game, RewardedClip.Name);
        // Passes the full length of the clip, after which the reward can be collected.
        game.Advance(RewardedVideo.Seconds);
        game.Reach("Collect");
        if (shot is not null)
            game.Shot(shot);

        game.Click("Collect");
        game.See("Toast/Ads/Paid");
    }
}

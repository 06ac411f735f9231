/*
 * Follows the player through the sign-in screen: choosing a first name, returning by a linked
 * email address, and meeting a server that is absent, unwilling, silent or replaced by another.
 * The tests stop, restart and reconfigure the journey's own server while the game runs, then check
 * which account the game ends up in. The user id noted beforehand is what tells the old account
 * from a new one. Expect waits for the screen that names an obstacle.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Ui.Themes;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Shell;
using Gamehub.Protocol.Accounts;
using Gamehub.Server.Accounts;
using Gamehub.Server.Hosting;

namespace Gamehub.Journeys.Tests;

public class SignInJourney
{
    /// <summary>
    /// Each language brings its own wording of the refusal. The height follows from the width at
    /// 16:9, so 1280 gives 720 and 960 gives 540.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, "not allowed")]
    [InlineData("fa", 960, "مجاز نیست")]
    public void ANewPlayerChoosesANameAndLaterGoesStraightHome(string language, int width, string badWord)
    {
        using var game = new Journey(new GameOptions { Language = language }, size: (width, width * 9 / 16));
        game.Shot("sign-in-connecting", settleSeconds: 0.02);
        // Confirming before anything is typed must be refused, and so must the single letter "S";
        // two letters are enough.
        game.Click("Naming/Confirm");
        game.See("Naming/Refusal");

        game.Click("Naming/Name");
        game.Type("S");
        game.See("Naming/Refusal");
        game.Type("a");
        game.SeeGone("Naming/Refusal");
        // "Sa" and these letters leave room for three more, at which point the counter shows. The
        // eleven characters typed next overrun the limit by eight.
        game.Type(new string('r', DisplayNames.Longest - 5));
        game.See("Naming/Left");
        game.Type("ah and more");
        Assert.Contains($"{DisplayNames.Longest}", game.Read("Naming/Left"));
        game.Shot("sign-in-long-name");

        // Selecting everything makes the next text replace the old name instead of being added to
        // it.
        game.Press(Key.A, KeyModifiers.Control);
        game.Type("Big Sh1t");
        game.Press(Key.Enter);
        game.Until("the word is refused", () => game.Visible("Refusal") is not null && game.Read("Refusal").Contains(badWord));
        game.Shot("sign-in-name");

        game.Press(Key.A, KeyModifiers.Control);
        // The name has outer spaces, a doubled inner space and an invisible direction mark. The
        // check after the restart expects both words with one plain space between them.
        game.Type("  سارا  \u200Fگل ");
        game.Press(Key.Enter);
        game.ArriveHome();
        var userId = Player.UserId.Value;
        Assert.Equal((5000, 50, 200), (Player.Chips.Value, Player.Gems.Value, GameModes.Hokm.Cost.Value));
        Assert.Equal(language, game.Server.Get<Users>().Find(userId)!.LangTag);

        // Both sides restart, so the account must come from what the server stored and from what
        // the game kept on the device.
        game.Server.Restart();
        game.Restart();
        game.ArriveHome();
        Assert.Equal((userId, "سارا گل"), (Player.UserId.Value, Player.DisplayName.Value));
        // What the game keeps under this key for signing in must not turn up in its log.
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains(Preferences.GetString(SignIn.PreferenceKey)));
    }

    /// <summary>
    /// The address is linked straight through the client, as the test is about the way back and not
    /// about the form for linking.
    /// </summary>
    [Fact]
    public void ALinkedAddressLeadsBackIntoTheAccountAfterSigningOut()
    {
        using var game = Journey.AtHome();
        var (hub, userId) = (BackendManager.Singleton!, Player.UserId.Value);
        game.Await(hub.client!.Link(hub.session!, Credential.Email("sara@example.org", "tea and dates")));

        game.Run(SignIn.SignOut);
        game.Click("Have Account");
        Assert.NotEqual(userId, Player.UserId.Value);
        game.Click("Returning/Email");
        // The capital S differs from the linked address on purpose, for case must not matter.
        // Enter then leads on to the password.
        game.Type("Sara@example.org");
        game.Press(Key.Enter);
        game.Type("tea and date");
        game.Press(Key.Enter);
        Assert.Equal("The address or the password is wrong.", game.Read("Returning/Refusal"));
        Assert.Null(game.Visible("Google"));
        ThemeManager.Instance!.SetTheme("Day");
        game.Shot("sign-in-email");

        // The refused password stays in its field with the cursor behind it, so one letter turns
        // "tea and date" into the right one.
        game.Type("s");
        game.Click("Sign In");
        game.ArriveHome();
        // The account that was returned to must also be the one that the next start signs in to.
        game.Restart();
        game.ArriveHome();
        Assert.Equal((userId, "Sara", "sara@example.org"), (Player.UserId.Value, Player.DisplayName.Value, Player.Email.Value));
    }

    /// <summary>
    /// Every obstacle is made from the sound options, so just one stands in the way at a time.
    /// Maintenance comes last because its notice is read after the loop.
    /// </summary>
    [Fact]
    public void EachObstacleIsNamedAndARetryGetsPastItOnceItIsGone()
    {
        using var game = Journey.AtHome();
        var sound = game.Server.Options;
        game.Server.Stop();
        game.Restart();
        Expect(game, $"127.0.0.1:{game.Server.Port} cannot be reached");
        game.Shot("sign-in-unreachable");

        (ServerOptions Options, string Reason)[] obstacles =
        [
            (sound with { Key = "another" }, "another server key"),
            (sound with { OldestClient = new Version(9, 0, 0) }, "newer version"),
            (sound with { Maintenance = "Back at <b>nine</b>." }, "maintenance"),
        ];
        foreach (var (options, reason) in obstacles)
        {
            game.Server.Restart(_ => options);
            game.Click("Retry");
            Expect(game, reason);
        }

        // The notice comes from the server's options, and its tags must appear as written.
        Assert.Equal("Back at <b>nine</b>.", game.Read("Notice"));
        game.Shot("sign-in-maintenance");
        game.Server.Restart(_ => sound);
        // Enter must retry just as the click on the button does in the loop.
        game.Press(Key.Enter);
        game.ArriveHome();
        Assert.Equal("Sara", Player.DisplayName.Value);
    }

    /// <summary>
    /// The port is held for the whole test by something that gives no answer, unlike a stopped
    /// server, which is found unreachable. The settings must open and close while the game is still
    /// waiting.
    /// </summary>
    [Fact]
    public void AServerThatNeverAnswersLeavesTheScreenAliveAndIsGivenUp()
    {
        using var mute = Ports.Hold(out var port);
        using var game = new Journey(new GameOptions { ServerPort = port }, inWindow: false);

        game.Until("patience is asked for", () => game.Read("Connecting/Status").StartsWith("Still waiting"));
        game.Click("Open Settings");
        game.Reach("Reset");
        game.Press(Key.Escape);
        Expect(game, "taking too long");
    }

    /// <summary>
    /// Only the data directory changes, so the game finds a server at the same address that does
    /// not know its account.
    /// </summary>
    [Fact]
    public void AnotherServerAtTheSameAddressStartsANewGuestAndTakesNothingFromTheOldOne()
    {
        using var game = Journey.AtHome(inWindow: false);
        using var elsewhere = new TemporaryFolder();
        var (own, userId) = (game.Server.Options, Player.UserId.Value);

        game.Server.Restart(options => options with { DataDirectory = elsewhere.Path });
        game.See("Naming");
        Assert.NotEqual(userId, Player.UserId.Value);

        game.Server.Stop();
        // The game must have noticed the loss before the old server returns, so that Retry is
        // there to be clicked.
        game.See("Blocked");
        game.Server.Start(_ => own);
        game.Click("Retry");
        game.ArriveHome();
        // The same id shows that signing in elsewhere did not overwrite what leads back to the
        // first account.
        Assert.Equal((userId, "Sara"), (Player.UserId.Value, Player.DisplayName.Value));
    }

    /// <summary>
    /// The reason is read only once the blocking screen is visible, and a part of the sentence is
    /// enough.
    /// </summary>
    private static void Expect(Journey game, string reason) =>
        game.Until(
            $"the player is told \"{reason}\"",
            () => game.Visible("Blocked") is not null && game.Read("Reason").Contains(reason),
            60);
}

/*
 * Plays through a player's account from the home screen: renaming, linking and unlinking sign-in
 * methods, signing out, statistics, the leaderboard and the loss of the server. Each test starts
 * its own Journey, works the interface by the paths of its elements and reads back what is shown.
 * Where playing would take too long or another player is needed, it acts on the server or through
 * a second client instead. Fill and Refusal carry the form filling.
 */
using Gamehub.Client.Backend.Base;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Matches;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Economy;

namespace Gamehub.Journeys.Tests;

public class AccountJourney
{
    private const string Address = "sara@example.org";
    private const string Password = "tea and dates";

    [Fact]
    public void AGuestIsRenamedLinksAnAddressSignsOutAndComesBackByIt()
    {
        using var game = Journey.AtHome();
        // Announced beforehand, because one link below is meant to fail on an address that is
        // already taken.
        game.ExpectError("Link Email Error");
        var (userId, other) = (Player.UserId.Value, game.NewPlayer("Ali"));
        // The second player links through its own client, not the interface, so that the address
        // is taken before the game's player tries it.
        game.Await(other.Client.Link(other.Session, Credential.Email("ali@example.org", Password)));
        game.Click("Open Profile");

        game.Click("Change Name");
        Fill(game, "Rename/Name", "سارا");
        game.Shot("profile-rename");
        game.Press(Key.Enter);
        game.SeeGone("Rename");
        Assert.Equal("سارا", game.Read("Profile/Card/Name"));

        game.Click("Email/Link");
        // The three attempts fail in turn on the address's form, on a password of five characters
        // and on another player's address. The dialog stays open after each.
        Assert.StartsWith("That is not an e-mail", Refusal(game, "sara", Password));
        Assert.StartsWith("A password needs at least 8", Refusal(game, Address, "short"));
        Assert.StartsWith("That address belongs to another", Refusal(game, "ali@example.org", Password));
        game.Shot("profile-link");
        // The password needs no new entry: the last refused attempt left a valid one in its field.
        Fill(game, "Link Email/Address", Address);
        game.Click("Link Email/Confirm");
        game.SeeGone("Link Email");
        Assert.Equal(Address, game.Read("Email/State"));

        game.Click("Sign Out");
        // With an address linked, signing out asks a plain question; a guest gets the warning that
        // the next test covers.
        game.Click("Sign Out Question/Confirm");
        game.Click("Have Account");
        Fill(game, "Returning/Email", Address);
        Fill(game, "Returning/Password", Password);
        game.Press(Key.Enter);
        game.Click("Open Profile");
        // The same user id shows that signing in returned to the old account rather than making a
        // new one with that name.
        Assert.Equal((userId, "سارا"), (Player.UserId.Value, game.Read("Profile/Card/Name")));

        game.Click("Email/Unlink");
        Assert.Contains(Address, game.Read("Unlink Email"));
        game.Click("Unlink Email/Confirm");
        game.See("Email/Link");

        // Read after the second sign-in, so the tokens are those of the session that is current at
        // the end.
        var grant = BackendManager.Singleton!.session!.Grant;
        string[] secrets = [Password, grant.AccessToken, grant.RefreshToken];
        Assert.DoesNotContain(game.Logged, entry => secrets.Any(entry.Text.Contains));
    }

    [Fact]
    public void AGuestIsWarnedBeforeSigningOutAndThenStartsAfresh()
    {
        using var game = Journey.AtHome();
        var userId = Player.UserId.Value;
        game.Click("Open Profile");
        Assert.Null(game.Visible("Account/Google"));

        game.Click("Sign Out");
        game.Reach("Guest Warning/Confirm");
        game.Shot("profile-guest-warning");
        // Enter must not confirm the warning: if it did, there would be no Cancel to click and the
        // player would be signed out.
        game.Press(Key.Enter);
        game.Click("Guest Warning/Cancel");
        Assert.True(SignIn.IsSignedIn.Value);

        game.Click("Sign Out");
        game.Click("Guest Warning/Confirm");
        game.See("Naming");
        // A guest has nothing to sign in with again, so going on means a new account with another
        // id.
        Assert.NotEqual(userId, Player.UserId.Value);
    }

    [Fact]
    public void TheHomeScreenTheStatisticsAndTheLeaderboardShowWhatTheServerHolds()
    {
        using var game = Journey.AtHome();
        Assert.Matches(@"^4 players [1-9]\d* to enter [1-9]\d* XP$", game.Read("Hokm/Facts"));
        game.Click("Open Leaderboard");
        game.See("Board/Empty");

        // Results are booked straight into the server's ledger, which spares the test from playing
        // matches.
        var ledger = game.Server.Get<Ledger>();
        foreach (var (name, cups) in ((string, int)[])[("Ali", 120), ("مریم", 75), ("Dariush", 40), ("نیلوفر 22", 5)])
            ledger.Book(game.NewPlayer(name).UserId, "match", new Change { Cups = cups });
        var stats = new Dictionary<string, long>
        {
            [StatNames.Played] = 9,
            [StatNames.PlayedIn(GameIds.Hokm)] = 7,
            [StatNames.WonIn(GameIds.Hokm)] = 4,
        };
        ledger.Book(Player.UserId.Value, "match", new Change { Cups = 30, Xp = 400, Stats = stats });
        // The board was loaded while still empty, so it has to be asked for again.
        game.Click("Leaderboard/Refresh");
        // With 30 cups the player comes after 120, 75 and 40 and before 5, hence fourth.
        game.Until("the player is placed", () => game.Read("Standing") == "Your cups 30 You are number 4");
        Assert.Equal("1 Ali 120 2 مریم 75 3 Dariush 40 4 Sara 30 5 نیلوفر 22 5", game.Read("Board/Rows"));
        game.Shot("leaderboard");

        game.Press(Key.Escape);
        game.Click("Open Profile");
        game.Until("the figures are there", () => game.Read($"Statistics/{StatNames.Played}") == "9");
        // Built from the mode's own figures, 4 won and 7 played; the 9 above counts all modes
        // together.
        Assert.Equal("Hokm Won 4 of 7", game.Read($"Statistics/{GameIds.Hokm}"));
        game.Until("the experience is there", () => game.Read("Card/Progress").Contains("400 /"));
        game.Shot("profile", settleSeconds: 1);
    }

    [Fact]
    public void AGoogleAccountIsLinkedAndOnlyTheSameOneUnlinksIt()
    {
        // Declared before the game, so it is disposed of after it and outlasts its use there.
        using var google = new GoogleStandIn();
        using var game = Journey.AtHome(options: new GameOptions { Google = GoogleJourney.SettingsFor(google) }, inWindow: false);
        game.ExpectError("UnLink Google Error");
        game.Server.Restart(options => options with { Google = google.ServerOptions });
        game.Restart();
        game.Click("Open Profile");

        Approve("Google/Link", "sara");
        // Another subject is approved but refused for unlinking, so the player must still not be a
        // guest.
        Approve("Google/Unlink", "someone else");
        Assert.StartsWith("That is not the Google account", game.Read("Toast"));
        Assert.False(Player.IsGuest.Get(new Args()));

        Approve("Google/Unlink", "sara");
        game.See("Google/Link");

        // The click comes first, since it makes the game open the address that is then approved as
        // the newest in the host's list.
        void Approve(string button, string subject)
        {
            game.Click(button);
            game.Await(google.Approve(((HeadlessHost)game.Host).OpenedUrls[^1], subject));
        }
    }

    [Fact]
    public void WithoutTheServerTheListsSaySoAndLoadOnRetryOnceItIsBack()
    {
        using var game = Journey.AtHome(inWindow: false);
        game.Server.Stop();
        // Waits until the loss is noticed, so that the pages open while the game knows it is
        // offline.
        game.Until("the game notices", () => !ConnectionKeeper.IsConnected.Get(new Args()));
        foreach (var page in (string[])["Profile", "Locker", "Leaderboard", "Shop"])
        {
            // Closes the page of the round before; in the first round there is none. The last
            // page, the shop, stays open for the retry below.
            game.Press(Key.Escape);
            game.Click($"Open {page}");
            game.See($"{page}/Failed");
        }

        game.Server.Start();
        game.Until("the game is back", () => ConnectionKeeper.IsConnected.Get(new Args()));
        game.Click("Shop/Retry");
        game.See("Bundles/Bundle");
    }

    /// <summary>
    /// Control+A selects what the field holds, so the typed text replaces it instead of being
    /// added.
    /// </summary>
    private static void Fill(Journey game, string field, string text)
    {
        game.Click(field);
        game.Press(Key.A, KeyModifiers.Control);
        game.Type(text);
    }

    /// <summary>
    /// Needs the link dialog to be open and leaves it so. The step after confirming lets the
    /// refusal appear before it is read.
    /// </summary>
    private static string Refusal(Journey game, string address, string password)
    {
        Fill(game, "Link Email/Address", address);
        Fill(game, "Link Email/Password", password);
        game.Click("Link Email/Confirm");
        game.Step();
        return game.Read("Link Email/Refusal");
    }
}

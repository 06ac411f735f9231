using Gamehub.Content;
using Gamehub.Content.Account;

namespace Gamehub.Journeys.Tests;

public class GoogleJourney
{
    [Fact]
    public void TheBrowserLeadsIntoAnAccountAndBackIntoItAfterSigningOut()
    {
        using var google = new GoogleStandIn();
        using var game = new Journey(new GameOptions { Google = SettingsFor(google) }, inWindow: false);
        var opened = ((HeadlessHost)game.Host).OpenedUrls;
        game.Server.Restart(options => options with { Google = google.ServerOptions });
        game.ExpectError("Google OAuth failed.");

        game.Click("Have Account");
        game.Click("Returning/Google");
        game.Click("Google Waiting/Cancel");
        Assert.Equal("Google sign-in was not completed.", game.Read("Toast"));

        game.Click("Returning/Google");
        // The latest URL belongs to the attempt now waiting, not to the one cancelled above.
        game.Await(google.Approve(opened[^1], "ali"));
        game.Click("Naming/Name");
        game.Type("Ali");
        game.Press(Key.Enter);
        game.ArriveHome();
        // Signing out empties the token, so it is kept here for the search of the log at the end.
        var (userId, token) = (Player.UserId.Value, GoogleAccount.Token.Get(new Args()));

        game.Run(SignIn.SignOut);
        Assert.Equal("", GoogleAccount.Token.Get(new Args()));
        game.Click("Have Account");
        game.Click("Returning/Google");
        // No name is asked for this time, as the account already has one.
        game.Await(google.Approve(opened[^1], "ali"));
        game.ArriveHome();
        game.Restart();
        game.ArriveHome();

        Assert.Equal((userId, "Ali", "ali"), (Player.UserId.Value, Player.DisplayName.Value, Player.GoogleId.Value));
        Assert.DoesNotContain(
            game.Logged, entry => entry.Text.Contains(token) || entry.Text.Contains(GoogleStandIn.ClientSecret));
    }

    internal static GoogleSettings SettingsFor(GoogleStandIn google) => new(GoogleStandIn.ClientId, GoogleStandIn.ClientSecret)
    {
        AuthorizationHost = google.Address,
        TokenHost = google.Address,
        RedirectPort = Ports.Free(),
    };
}

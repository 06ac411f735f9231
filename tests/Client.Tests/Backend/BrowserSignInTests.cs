/*
 * Tests the Google sign-in that opens a browser page and waits on a local port for the redirect,
 * with GoogleStandIn as both authorization and token host. The headless host records each opened
 * address instead of showing it, and Approve then acts as the user who consents on that page.
 * xUnit makes a new instance of the class for each case, so the count of exchanges starts afresh.
 */
using System.Text.RegularExpressions;
using Gamehub.Client.Backend.Google;

namespace Gamehub.Client.Tests.Backend;

public sealed class BrowserSignInTests : IDisposable
{
    private readonly GoogleStandIn _google = new();

    [Fact]
    public void ANewStartEndsTheWaitingOneAndRedeemsItsCodeUnderPkce()
    {
        using var game = new TestGame();
        var manager = AddManager(game, Ports.Free());

        // Both starts use the manager's one redirect port, so the second can listen only once the
        // first has let go of it. The abandoned task must end with an exception, or its caller
        // would wait for good.
        var abandoned = manager.StartGoogleAuth();
        var token = manager.StartGoogleAuth();
        var page = game.Await(_google.Approve(Opened(game)[1], "ali"));

        Assert.Equal("<html><body>You can close this window now.</body></html>", page);
        Assert.Equal(3, game.Await(token).Split('.').Length);
        Assert.NotNull(Record.Exception(() => game.Await(abandoned)));
        Assert.Matches(
            @"^/o/oauth2/v2/auth\?client_id=.+&redirect_uri=.+&response_type=code&scope=email%20profile&",
            Opened(game)[1].PathAndQuery);
        // A sign-in accepts one redirect: approving the same page again fails once the token has
        // been delivered.
        Assert.Throws<HttpRequestException>(() => game.Await(_google.Approve(Opened(game)[1], "ali")));
    }

    /// <summary>
    /// The patterns edit the redirect's query: a wrong state, no state, and an error in place of
    /// the code. Regex.Replace returns the query unchanged when nothing matches, so a change in the
    /// order of the parameters can turn a case into a valid sign-in.
    /// </summary>
    [Theory]
    [InlineData("state=[^&]+", "state=guessed")]
    [InlineData("state=[^&]+&", "")]
    [InlineData("code=.+", "error=access_denied")]
    public void ARedirectWithTheWrongStateOrWithoutACodeYieldsNoToken(string pattern, string replacement)
    {
        using var game = new TestGame();
        var (token, hasFailed) = (Variable.Of("none"), Variable.Of(false));
        AddManager(game, Ports.Free());
        game.ExpectError("Google OAuth failed. Native error: The redirect");

        var run = new ListRun(new Args());
        // The instruction is started but not awaited yet, because it waits for the redirect that
        // only the Approve below sends.
        var signIn = new InstructionStartGoogleOAuth { m_SetIdToken = token, m_OnFailed = [hasFailed.Becomes(true)] }.Run(run);
        game.Await(_google.Approve(Opened(game)[0], "ali", query => Regex.Replace(query, pattern, replacement)));
        game.Await(signIn);

        // No exchange may have happened: the redirect is rejected before any code is sent to the
        // token host.
        Assert.Equal(("none", true, true, 0), (token.Value, hasFailed.Value, run.IsStopped, _google.Exchanges));
        Assert.Equal("", new GetStringGetGoogleToken().Get(run));
    }

    [Fact]
    public void NoBrowserOpensWhileAnotherProgramWouldGetTheRedirect()
    {
        using var game = new TestGame();
        using var squatter = Ports.Hold(out var port);

        // The port is already held, so the start has to fail before it opens a page, or the code
        // would be delivered to the holder.
        Assert.NotNull(Record.Exception(() => game.Await(AddManager(game, port).StartGoogleAuth())));
        Assert.Empty(Opened(game));
    }

    public void Dispose() => _google.Dispose();

    private static List<Uri> Opened(TestGame game) => ((HeadlessHost)game.Host).OpenedUrls;

    private GoogleAuthManager AddManager(TestGame game, int port) => game.Add(new GoogleAuthManager
    {
        CLIENT_ID = GoogleStandIn.ClientId,
        CLIENT_SECRET = GoogleStandIn.ClientSecret,
        AuthorizationHost = _google.Address,
        TokenHost = _google.Address,
        RedirectPort = port,
    });
}

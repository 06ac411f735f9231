/*
 * Exercises sessions, linked credentials and the name filter of the server. Each asynchronous test
 * starts its own TestServer, takes players from it and calls through their clients or RPCs, while
 * time moves by advancing the server's clock. Expected failures go through Refusal, which turns
 * the thrown ApiException into an error code to compare. The theory on names needs no server and
 * asks NameFilter directly.
 */
using System.Security.Cryptography;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Accounts;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Accounts;

public class AccountTests
{
    [Fact]
    public async Task ASessionRefreshesItselfUntilItHasLainUnusedTooLong()
    {
        using var server = new TestServer();
        var player = await server.NewPlayer(connect: false);

        // The two waits add up to 1.8 lifetimes, so the later connection can succeed only if the
        // wallet call between them renewed the session. The restart also requires the session to
        // outlast the running server.
        server.Time.Advance(Sessions.RefreshLifetime * 0.9);
        await player.Rpc(RpcIds.Wallet);
        server.Time.Advance(Sessions.RefreshLifetime * 0.9);
        server.Restart();
        await player.Connect();
        Assert.Equal(player.UserId, player.Socket.Self!.UserId);

        // No call falls within this wait, and reaching the full lifetime is already enough to be
        // refused.
        server.Time.Advance(Sessions.RefreshLifetime);
        Assert.Equal(ErrorCode.Unauthenticated, await Refusal(player.Rpc(RpcIds.Wallet)));
    }

    [Fact]
    public async Task SigningOutEndsThatSessionAndItsSocketButNoOther()
    {
        using var server = new TestServer();
        var here = await server.NewPlayer();
        // Signing in with the same custom id gives a second session and socket on the same
        // account.
        var there = await server.NewPlayer(customId: here.CustomId);

        await here.Client.SignOut(here.Session);

        // The socket must be heard to close before the calls below show that the session itself is
        // dead, for RPCs and for new connections alike.
        await here.Hear<SocketClosed>();
        Assert.Equal(ErrorCode.Unauthenticated, await Refusal(here.Rpc(RpcIds.Wallet)));
        Assert.Equal(ErrorCode.Unauthenticated, await Refusal(here.Connect()));
        // The account still counts as online because the other session's socket stayed open.
        Assert.True((await there.Client.GetAccount(there.Session)).User.Online);
    }

    [Fact]
    public async Task AnAddressOpensOneAccountForAsLongAsItIsLinked()
    {
        using var server = new TestServer();
        var (ali, mina) = (await server.NewPlayer(connect: false), await server.NewPlayer(connect: false));
        var (client, first, second) =
            (ali.Client, Credential.Email("Ali@Example.org", "first pass"), Credential.Email("a@b.ir", "second pass"));

        // A display name around the address and a too short password are both turned down before
        // anything is linked, so the plain link that follows still succeeds.
        Assert.Equal(ErrorCode.InvalidArgument, await Refusal(client.Link(ali.Session, first with { Value = "Ali <a@b.ir>" })));
        Assert.Equal(ErrorCode.InvalidArgument, await Refusal(client.Link(ali.Session, first with { Password = "short" })));
        await client.Link(ali.Session, first);
        // A linked address cannot be claimed by another account with a new password, nor unlinked
        // by an account that does not hold it.
        Assert.Equal(ErrorCode.AlreadyExists, await Refusal(client.Link(mina.Session, first with { Password = "taken over" })));
        Assert.Equal(ErrorCode.NotFound, await Refusal(client.Unlink(mina.Session, first)));
        Assert.Equal(ali.UserId, (await client.SignIn(first)).UserId);

        // An account holds one address: linking the second replaces the first, which then no
        // longer opens anything.
        await client.Link(ali.Session, second);
        Assert.Equal(ErrorCode.NotFound, await Refusal(client.SignIn(first)));
        // With the custom id gone, the address is the last way into the account. Unlinking it is
        // therefore refused, and the address must still be there afterwards.
        await client.Unlink(ali.Session, Credential.Custom(ali.CustomId));
        Assert.Equal(ErrorCode.FailedPrecondition, await Refusal(client.Unlink(ali.Session, second)));
        Assert.Equal("a@b.ir", (await client.GetAccount(ali.Session)).Email);
    }

    [Fact]
    public async Task OnlyAnIdTokenWithTheRightSignatureIssuerAudienceAndTimeOpensAnAccount()
    {
        using var google = new GoogleStandIn();
        using var server = new TestServer(options => options with { Google = google.ServerOptions });
        using var strangersKey = RSA.Create(2048);
        var (player, other) = (await server.NewPlayer(connect: false), await server.NewPlayer(connect: false));
        var (client, valid) = (player.Client, google.IdToken("ali"));
        // Linking first gives the subject "ali" an account, so a forged token for that subject
        // would have something to open.
        await client.Link(player.Session, Credential.Google(valid));

        var parts = google.IdToken("mina").Split('.');
        // Each entry spoils one thing about a token. The spliced one puts the payload for "ali"
        // between the header and signature made for "mina"; the one after it keeps the final dot
        // but has an empty signature.
        string[] invalid =
        [
            google.IdToken("ali", key: strangersKey),
            google.IdToken("ali", issuer: "https://elsewhere.example"),
            google.IdToken("ali", audience: "another-game"),
            google.IdToken("ali", minutesLeft: -5),
            google.IdToken("ali", alg: "none"),
            $"{parts[0]}.{valid.Split('.')[1]}.{parts[2]}",
            valid[..(valid.LastIndexOf('.') + 1)],
            "not.a.token",
            "",
        ];
        foreach (var token in invalid)
            Assert.Equal(ErrorCode.PermissionDenied, await Refusal(client.SignIn(Credential.Google(token))));

        // With create off, the matching user id has to come from the link made above and not from
        // a new account.
        Assert.Equal(player.UserId, (await client.SignIn(Credential.Google(valid), create: false)).UserId);
        Assert.Equal("ali", (await client.GetAccount(player.Session)).User.GoogleId);
        // The Google id is shown to its owner but left out when another player looks the account
        // up.
        Assert.Null(Assert.Single(await client.GetUsers(other.Session, [player.UserId])).GoogleId);

        // Without Google settings even a valid token is refused, and with a different code from
        // that of a bad token.
        server.Restart(options => options with { Google = null });
        Assert.Equal(ErrorCode.FailedPrecondition, await Refusal(client.SignIn(Credential.Google(valid))));
    }

    /// <summary>
    /// A null code means that the name is accepted. Bad words are found through dots, symbols and
    /// zero-width characters, but not inside longer harmless words. Length counts visible
    /// characters: a thumb with its skin tone takes four chars, yet the shorter row of them passes
    /// while 21 plain letters do not.
    /// </summary>
    [Theory]
    [InlineData("Cassandra Hancock", null)]
    [InlineData("علی\u200Cرضا کیروش", null)]
    [InlineData("F.u.c.k", RpcCodes.BadWord)]
    [InlineData("a$$ hat", RpcCodes.BadWord)]
    [InlineData("آقای بي\u200Cشعور", RpcCodes.BadWord)]
    [InlineData("x", RpcCodes.InvalidName)]
    [InlineData("!!!", RpcCodes.InvalidName)]
    [InlineData("evil\u202Ename", RpcCodes.InvalidName)]
    [InlineData("twenty-one characters", RpcCodes.InvalidName)]
    [InlineData("𝐓𝐡𝐞 𝐎𝐧𝐞", null)]
    [InlineData("A👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽", null)]
    [InlineData("A👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽", RpcCodes.InvalidName)]
    [InlineData("\u200B\u2060\uFEFF", RpcCodes.InvalidName)]
    public void TheNameFilterSeesThroughDisguisesAndSparesHarmlessNames(string name, string? code) =>
        Assert.Equal(code, NameFilter.Check(name)?.Code);

    /// <summary>
    /// The call has already started when it is passed in. ThrowsAsync wants exactly an
    /// ApiException, so a call that succeeds or fails in another way fails the test.
    /// </summary>
    private static async Task<ErrorCode> Refusal(Task call) => (await Assert.ThrowsAsync<ApiException>(() => call)).Code;
}

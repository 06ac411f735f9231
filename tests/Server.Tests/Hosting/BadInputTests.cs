/*
 * Checks how a running server refuses bad requests, floods and unusable folders or ports, and that
 * secrets stay out of its files and log. The first two tests post hand-written bodies through
 * Send, which bypasses the game client's own serialising and returns only the status; the first
 * also compares a Dump of the database from before and after. The other tests go through a
 * player's client and socket or GameServer.Start, and mostly expect typed exceptions. Order
 * matters within a test: the clock moves between two sign-ins, and a server is stopped before its
 * files are read or overwritten.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Rpc;
using Gamehub.Protocol.Storage;
using Gamehub.Server.Accounts;
using Gamehub.Server.Hosting;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Hosting;

public class BadInputTests
{
    private const string Rename = """{"displayName":"Changed"}""";
    /// <summary>
    /// The avatar is itself JSON inside a JSON string, and it parses, so the expected answer is 403
    /// for something not owned and not 400 for a bad body.
    /// </summary>
    private const string NotOwned = """{"avatarUrl":"{\"avatar\":\"Icons\\/Item_Catalog/Avatar/QYR-avatar-f-005\"}"}""";
    /// <summary>
    /// The cases below edit this text by plain replacement. That works because "0" and "true" each
    /// occur once in it: replacing "0" with "9" touches the kind and nothing else.
    /// </summary>
    private const string NewGuest = """{"credential":{"kind":0,"value":"a-new-guest"},"create":true}""";

    private static readonly HttpClient s_http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task WhatIsNotAllowedOrNotWellFormedGetsAnErrorStatusAndChangesNothing()
    {
        using var server = new TestServer();
        // Taken before the clock moves, so this token is one second past its lifetime when it is
        // used. The two players made after the step hold tokens that are still good.
        var expired = (await server.NewPlayer(connect: false)).Session.Grant.AccessToken;
        server.Time.Advance(Sessions.AccessLifetime + TimeSpan.FromSeconds(1));
        var (me, other) = (await server.NewPlayer(connect: false), await server.NewPlayer(connect: false));
        var token = me.Session.Grant.AccessToken;
        // Changes the one character at index 40 and keeps the length, so the token still looks
        // right. An 'A' becomes 'B' and anything else becomes 'A', which guarantees a difference.
        var forged = token[..40] + (token[40] == 'A' ? 'B' : 'A') + token[41..];
        var foreign = $$"""[{"collection":"player","key":"inventory","userId":"{{other.UserId}}"}]""";
        // Taken after the players exist, so their own rows are in both dumps and only the refused
        // requests could make a difference.
        var before = Dump(server);

        (int Status, string Route, string? Key, string? Token, string Body)[] cases =
        [
            (403, Routes.SignIn, "wrong", null, NewGuest),
            (403, Routes.SignIn, null, token, NewGuest),
            (401, Routes.Refresh, ServerDefaults.Key, null, """{"refreshToken":"made up"}"""),
            (401, Routes.UpdateAccount, ServerDefaults.Key, null, Rename),
            (401, Routes.UpdateAccount, null, forged, Rename),
            (401, Routes.UpdateAccount, null, expired, Rename),
            (401, Routes.UpdateAccount, null, me.Session.Grant.RefreshToken, Rename),
            (401, Routes.Socket, null, forged, ""),
            (403, Routes.ReadStorage, null, token, foreign),
            (400, Routes.ReadStorage, null, token, "[null]"),
            (400, Routes.UpdateAccount, null, token, Rename[..^3]),
            (400, Routes.UpdateAccount, null, token, "null"),
            (400, Routes.UpdateAccount, null, token, """{"displayName":7}"""),
            (400, Routes.UpdateAccount, null, token, """{"displayName":"bitch"}"""),
            (400, Routes.UpdateAccount, null, token, """{"username":"somebody"}"""),
            (400, Routes.UpdateAccount, null, token, $"{{\"x\":{new string('[', 5000)}"),
            (403, Routes.UpdateAccount, null, token, NotOwned),
            (413, Routes.UpdateAccount, null, token, Rename + new string(' ', GameServer.LargestMessage)),
            (400, Routes.SignIn, ServerDefaults.Key, null, """{"credential":null,"create":true}"""),
            (400, Routes.SignIn, ServerDefaults.Key, null, NewGuest.Replace("0", "9")),
            (400, Routes.SignIn, ServerDefaults.Key, null, NewGuest[..^1] + ""","username":"'; DROP TABLE users"}"""),
            (404, Routes.SignIn, ServerDefaults.Key, null, NewGuest.Replace("true", "false")),
            (400, Routes.Rpc, null, token, $$"""{"id":"{{RpcIds.PurchaseItem}}","payload":"{\"item_id\":"}"""),
            (400, Routes.Rpc, null, token, $$"""{"id":"{{RpcIds.PurchaseItem}}"}"""),
            (404, Routes.Rpc, null, token, """{"id":"give_me_chips"}"""),
            (400, Routes.Leaderboard, null, token, """{"leaderboardId":"cups","ownerIds":[],"limit":-1}"""),
        ];
        // The index is compared along with the status, so a failure names the case: (7, 401)
        // against (7, 200) points to the eighth row.
        foreach (var (index, sent) in cases.Index())
            Assert.Equal((index, sent.Status), (index, await Send(server, sent.Route, sent.Key, sent.Token, sent.Body)));

        Assert.Equal(before, Dump(server));
        var listed = await me.Client.ListStorage(me.Session, new StorageQuery(StorageNames.Player, 100));
        // Equality with a single id also rules out an empty listing, so the other player's records
        // are shown to be absent from a list that does have content.
        Assert.Equal([me.UserId], listed.Objects.Select(record => record.UserId).Distinct());
        // The same body and token that were refused in altered forms are accepted as they stand,
        // so the refusals came from the alterations. This changes the account and must stay after
        // the dumps are compared.
        Assert.Equal(200, await Send(server, Routes.UpdateAccount, null, token, Rename));
    }

    [Fact]
    public async Task NoValueInAnyPlaceOfARequestMakesTheServerFail()
    {
        using var server = new TestServer();
        var token = (await server.NewPlayer(connect: false)).Session.Grant.AccessToken;
        // These are pieces of JSON text, not values, so strings bring their own quotes. Among them
        // are a number too large for a double, half of a surrogate pair, and the same half hidden
        // in JSON within a string.
        string[] hostile =
        [
            "null", "true", "-1", "2147483647", "1e999", "{}", "[null]", "\"\"", "\"\\u0000\"", "\"\\ud800\"", "\"' OR 1 --\"",
            """ "{\"a\":\"\\ud800\"}" """, $"\"{new string('9', 5000)}\"",
        ];
        (string Route, string Body)[] requests =
        [
            (Routes.SignIn, """{"credential":{"kind":2,"value":"a@b.ir","password":"p"},"create":true,"username":"ali"}"""),
            (Routes.SignIn, """{"credential":{"kind":0,"value":"a-new-guest"},"create":true,"username":"ali"}"""),
            (Routes.Refresh, """{"refreshToken":"t"}"""),
            (Routes.Unlink, """{"kind":2,"value":"a@b.ir"}"""),
            (Routes.UpdateAccount, """{"displayName":"Ali","avatarUrl":"a","langTag":"fa"}"""),
            (Routes.Users, """{"ids":["a"],"usernames":["b"]}"""),
            (Routes.ReadStorage, """[{"collection":"player","key":"progress","userId":""}]"""),
            (Routes.ListStorage, """{"collection":"mode_catalog","limit":1,"cursor":"1"}"""),
            (Routes.Leaderboard, """{"leaderboardId":"cups","ownerIds":["a"],"limit":1,"cursor":"1"}"""),
            (Routes.Rpc, """{"id":"version_check","payload":"p"}"""),
        ];

        foreach (var (route, body) in requests)
        {
            // Finds values and passes over property names: a match must follow a colon or an
            // opening bracket, and a quoted text must not be followed by a colon. In
            // {"ids":["a"],"usernames":["b"]} it finds "a" and "b", which makes 26 requests with
            // the 13 replacements.
            foreach (Match value in Regex.Matches(body, @"(?<=[:\[])(""[^""]*""(?!:)|\d+|true)"))
            {
                // One value is replaced at a time and the rest stays valid, as in
                // {"refreshToken":null}. Some replacements may be acceptable to a route, so any
                // status below 500 passes.
                foreach (var changed in hostile.Select(other => body.Remove(value.Index, value.Length).Insert(value.Index, other)))
                    Assert.True(await Send(server, route, ServerDefaults.Key, token, changed) < 500, $"{route} {changed}");
            }
        }
    }

    [Fact]
    public async Task NoSecretReachesTheDiskOrTheLog()
    {
        using var server = new TestServer(options => options with { Key = "the server's own key" });
        var player = await server.NewPlayer();
        await player.Client.Link(player.Session, Credential.Email("ali@example.org", "saffron rice"));
        // The wrong password begins like the right one, so the single search for "saffron " below
        // finds either of them.
        await Assert.ThrowsAsync<ApiException>(() => player.Client.SignIn(Credential.Email("ali@example.org", "saffron mice")));
        // Stopping first ends the server's hold on its folder and lets what it writes on the way
        // out be searched too.
        server.Stop();

        var files = Directory.GetFiles(server.Options.DataDirectory, "*", SearchOption.AllDirectories);
        // Latin-1 turns every byte into one character, so binary files can be searched for ASCII
        // text without decoding losses. The session's own text form is added because it could end
        // up in a log line.
        var kept =
            string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)).Concat(server.Logged)) + player.Session;
        // Proves that the search reaches stored account data; without it, the checks below would
        // also pass on an empty folder.
        Assert.Contains("ali@example.org", kept);
        string[] secrets =
            ["saffron ", "own key", player.CustomId, player.Session.Grant.AccessToken, player.Session.Grant.RefreshToken];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public async Task AFloodIsRefusedWithoutHarmToOthers()
    {
        using var server = new TestServer(options => options with { CallRate = new(1, 5), SignInRate = new(1, 5) });
        var (flooder, other) = (await server.NewPlayer(), await server.NewPlayer());

        var overHttp = await Assert.ThrowsAsync<ApiException>(() => Flood(() => flooder.Rpc(RpcIds.Wallet)));
        var overSocket = await Assert.ThrowsAsync<RealtimeException>(() => Flood(() => flooder.Socket.LeaveMatch("none")));
        // The flooder signs in with its own valid id, so the refusal can only be about the rate
        // and not about the credential.
        var guessing =
            await Assert.ThrowsAsync<ApiException>(() => Flood(() => flooder.Client.SignIn(Credential.Custom(flooder.CustomId))));

        Assert.Equal((429, ErrorCode.ResourceExhausted, 429), (overHttp.StatusCode, overSocket.Code, guessing.StatusCode));
        // Throws, and so fails the test, if the flooder's calls had used up the other player's
        // allowance.
        await other.Rpc(RpcIds.Wallet);

        // WhenAll waits for the hundred calls to end and then rethrows a failure, so one refusal
        // among them is enough and none is still running when the next flood begins.
        static Task Flood(Func<Task> call) => Task.WhenAll(Enumerable.Range(0, 100).Select(_ => call()));
    }

    [Fact]
    public async Task APortOrAFolderThatIsTakenOrDamagedIsNamedAndLeftAlone()
    {
        using var server = new TestServer();
        using var squatter = Ports.Hold(out var port);
        // Port 0 lets the system choose a free port, so the folder is the only thing that can
        // clash.
        var elsewhere = server.Options with { Urls = "http://127.0.0.1:0" };

        Assert.Contains(
            "cannot be used", (await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(elsewhere))).Message);

        // Frees the folder, which leaves the held port as the only reason for the next start to
        // fail.
        server.Stop();
        var taken = await Assert.ThrowsAsync<ServerStartException>(
            () => GameServer.Start(elsewhere with { Urls = $"http://127.0.0.1:{port}" }));
        Assert.True(taken.IsPortTaken && taken.Message.Contains("another program"));

        var file = Path.Combine(server.Options.DataDirectory, "server", "gamehub.db");
        // The text is no SQLite database. The last assertion reads it back to show that a failed
        // start neither repairs nor replaces the file.
        File.WriteAllText(file, new string('?', 4096));
        Assert.Contains(
            "cannot be used", (await Assert.ThrowsAsync<ServerStartException>(() => GameServer.Start(elsewhere))).Message);
        Assert.Equal(new string('?', 4096), File.ReadAllText(file));
    }

    [Fact]
    public async Task AFolderHeldByAServerOnItsWayOutIsHadOnceThatOneHasStopped()
    {
        using var server = new TestServer();
        // Not awaited on purpose: the start has to be pending while the first server still holds
        // the folder. IsCompleted is also true for a failed task, so the check below rules out an
        // early refusal as well.
        var next = GameServer.Start(server.Options with { Urls = "http://127.0.0.1:0" });
        await Task.Delay(TimeSpan.FromMilliseconds(500), TestContext.Current.CancellationToken);
        Assert.False(next.IsCompleted);

        server.Stop();
        await using var started = await next;
        Assert.NotEqual(0, started.Port);
    }

    private static async Task<int> Send(TestServer server, string route, string? key, string? token, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.NewClient().AddressOf(route));
        request.Content = new StringContent(body);
        // The client holds the body back until the server asks for it or a short wait runs out. An
        // oversized request can then be answered with 413 before the body is sent, where the
        // upload might otherwise end in a broken connection.
        request.Headers.ExpectContinue = true;
        if (key is not null)
            request.Headers.Add(Routes.KeyHeader, key);
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        using var response = await s_http.SendAsync(request);
        return (int)response.StatusCode;
    }

    /// <summary>
    /// Table names come from the database's own schema, so a new table is covered without a change
    /// here. The text holds whole rows, and any changed column shows in the comparison.
    /// </summary>
    private static string Dump(TestServer server)
    {
        var database = server.Get<Database>();
        var tables = database.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'");
        return JsonSerializer.Serialize(tables.Select(table => database.Query<object>($"SELECT * FROM {table}")));
    }
}

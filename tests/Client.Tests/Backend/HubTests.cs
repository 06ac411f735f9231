/*
 * Tests BackendManager, the hub that holds a game's client, session and socket, passes on server
 * events and tracks its party and match. Some tests connect it to a real server, while the last
 * one calls its callbacks directly and needs none. What comes over the socket arrives later than
 * the call that causes it, so those tests wait with Until before they compare.
 */
using Gamehub.Client.Backend.Accounts;
using Gamehub.Client.Backend.Base;
using Gamehub.Client.Backend.Events;
using Gamehub.Client.Backend.Linking;
using Gamehub.Client.Backend.SignIn;
using Gamehub.Protocol;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Realtime;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Tests.Backend;

public class HubTests
{
    [Fact]
    public void ASecondSignInClosesTheEarlierSocketSoThatEachEventArrivesOnceOnTheMainThread()
    {
        using var game = new ConnectedGame(signIn: false);
        var (isNew, thread) = (Variable.Of(false), Environment.CurrentManagedThreadId);
        List<string> heard = [];
        game.Add(new GameObject("Listener")
            .On(new OnBackendConnected(), [new InstructionCall(() => heard.Add("up"))])
            .On(new OnBackendDisconnected(), [new InstructionCall(() => heard.Add("down"))]));
        // The handler notes whether it runs on the thread that created the game, so a notification
        // raised on a socket thread would show up as False in the list.
        game.Hub.EventReceivedNotification += (note, isLive) =>
            heard.Add($"{note.Id} {isLive} {Environment.CurrentManagedThreadId == thread}");

        game.Run([game.Connect(isNew: isNew)]);
        Assert.True(isNew.Value);
        // The first socket is kept here because the second sign-in puts another in its place on
        // the hub.
        var (first, userId) = (game.Hub.socket!, game.UserId);
        // With create off, the second sign-in can only find the account made by the first, so
        // isNew goes from true back to false.
        game.Run([new InstructionBackendUpdateDisplayName { m_Name = "Sara" }, game.Connect(create: false, isNew)]);
        Assert.False(isNew.Value || first.IsConnected);

        game.Server.Get<Connections>().Send(userId, client => client.Notification(new() { Id = "n" }));
        game.Until("it has arrived", () => heard.Count == 3);
        game.Run([new InstructionDisconnectFromBackend()]);
        game.Until("the close is heard", () => heard.Count == 4);
        // There is one "down" for two sockets: replacing the first raises no disconnect event,
        // only the explicit disconnect does. A first socket left open would have brought "n" a
        // second time.
        Assert.Equal(["up", "up", "n True True", "down"], heard);
        // Disconnecting clears the client and the session but leaves the closed socket in its
        // field, so a socket that is not null does not mean a connection.
        Assert.True(game.Hub is { IsReady: false, client: null, session: null, socket: not null });
    }

    [Fact]
    public void TheConnectNodeLeavesARefusalToItsListAndALinkNodeReportsOne()
    {
        using var game = new ConnectedGame(signIn: false);
        var (status, code, failures) = (Variable.Of(0.0), Variable.Of(0.0), 0);
        InstructionList onFailed = [new InstructionCall(() => failures++)];
        var link = new InstructionBackendLinkEmailToAccount
        {
            m_Email = "no address",
            m_ErrorCode = status,
            m_ErrorGRPCCode = code,
            m_FailedActions = game.Add(new Actions { Instructions = onFailed }).GameObject,
        };

        // No account exists yet and create is off, so the 404 leaves Run as an exception. The
        // failure list is not run, as the count of 0 below confirms.
        Assert.Equal(
            404, Assert.Throws<ApiException>(() => game.Run([game.Connect(create: false, onFailed: onFailed)])).StatusCode);
        // Without a session the link node neither stops the list nor counts as a failure.
        Assert.False(game.Run([link]).IsStopped);
        Assert.Equal(0, failures);

        game.ExpectError("Link Email Error: Status 400");
        Assert.True(game.Run([game.Connect(), link]).IsStopped);
        // The same node reports a refusal once there is a session: it writes the HTTP status and
        // the gRPC code, where 3 means an invalid argument, and runs the failure actions once.
        Assert.Equal((400, 3, 1), (status.Value, code.Value, failures));
    }

    [Fact]
    public void TheDevelopmentSignInUsesTheFirstHubsSettings()
    {
        using var server = new TestServer();
        using var game = new TestGame();
        var hub = new BackendManager { ip = ServerDefaults.Host, port = server.Port };
        // Nothing here runs a connect instruction: the Authentication object below the hub signs
        // in by itself, with the address set on that hub. The second manager has no settings and
        // does not survive, so the singleton stays the first.
        game.Add(new GameObject("Hub", hub).Holding(new GameObject("Development", new Authentication())));
        var copy = game.Add(new BackendManager());

        game.Until("the account is there", () => hub.account is not null);

        Assert.Equal("temp-username", hub.account!.User.Username);
        Assert.True(hub.IsReady && BackendManager.Singleton == hub && !copy.IsAlive);
    }

    [Fact]
    public void APartysMembersFollowItsEventsAndALeftMatchStaysTheCurrentOne()
    {
        using var game = new TestGame();
        var hub = game.Add(new BackendManager());
        List<string?> left = [];
        hub.EventBackendLeaveMatch += match => left.Add(match?.Id);

        // Members are matched by id and not by the Guid, which is new for each: the second "a"
        // adds nobody, and "b" leaves although its Guid differs. Joins count before leaves, so "b"
        // is gone even though both come in one event.
        hub.ReceivedPartyPresenceCallback(
            new("p", Joins: [Member("a"), Member("b"), Member("a"), Member("c")], Leaves: [Member("b")]));
        Assert.Equal(["a", "c"], hub.partyPresence.Select(member => member.UserId));
        hub.ReceivedPartyCloseCallback(new("p"));
        Assert.Empty(hub.partyPresence);

        // Setting a match raises no leave event, but each null does: the first passes "m" and the
        // second passes null, as no match is left to leave. The id of the current match stays "m"
        // throughout.
        hub.SetMatch(new Match("m", "{}", 1, []));
        hub.SetMatch(null);
        hub.SetMatch(null);
        Assert.Equal(["m", null], left);
        Assert.Equal("m", hub.GetCurrentMatchId());

        static UserPresence Member(string id) => new(false, Guid.NewGuid().ToString(), null, id, id);
    }
}

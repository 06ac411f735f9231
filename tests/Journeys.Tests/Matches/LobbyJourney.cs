/*
 * Plays lobby scenarios end to end: one player is driven through the client's own screens, while
 * the others act through their sockets on the same server. A test typically clicks, waits until
 * another player hears the message or the screen shows it, and only then goes on, because each
 * step relies on what the server did with the one before. Lobby ids travel from whoever opens a
 * lobby to the players who join it. Says searches the raw messages that the others receive. The
 * last two tests drive developer scenes instead of the ordinary lobby screens.
 */
using System.Text;
using System.Text.Json;
using Gamehub.Content;
using Gamehub.Content.Account;
using Gamehub.Content.Lobbies;
using Gamehub.Content.Matches;
using Gamehub.Content.Voice;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Economy;

namespace Gamehub.Journeys.Tests.Matches;

public class LobbyJourney
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("fa", 960, 540)]
    public void AHostGathersGuestsSetsTheRulesAndPlaysTheMatchToItsEnd(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height))
            .InThemeOf(language);
        // These players have no screen; what they do goes through their sockets. The third one is
        // there to be kicked.
        var (ali, mina, pest) = (game.NewPlayer("Ali"), game.NewPlayer("مینا رضایی"), game.NewPlayer("A Very Long Name Too"));
        game.Click("Open Lobbies");
        game.See("Lobbies/Empty");
        game.Click("Lobbies/New");
        game.Click("Modes/evil_seven");
        // Each mode offers its own rules: Evil Seven has no row for rounds, whereas Hokm, chosen
        // below, does.
        game.SeeGone($"New Lobby/{LobbyKeys.Rounds}");
        game.Click("Modes/fistello");
        game.Shot("lobby-create");
        game.Click("Modes/hokm");
        game.Click("Lobby Name");
        game.Type(language == "fa" ? "شب جمعه" : "Friday night");
        game.Click($"New Lobby/{LobbyKeys.Rounds}/Decrease");
        game.Click("New Lobby/Create");
        game.See("Lobby/Seat 1/Player");
        // Read only once the host's own seat shows, so that the lobby exists before its id is
        // handed to the guests.
        var lobbyId = LobbyFlow.LobbyId.Value;

        // Joining one after another fixes the seating that the rest relies on: Ali in seat 2, Mina
        // in seat 3 and the third guest in seat 4.
        foreach (var guest in new[] { ali, mina, pest })
            game.Await(guest.Socket.JoinMatch(lobbyId));
        // The text mixes right-to-left script with markup characters. It is one of the two lines
        // counted below; the host's welcome is the other.
        game.Await(
            mina.Command(lobbyId, LobbyOpcodes.Chat, new { chat_type = "lobby", message = "سلام به همه! <b>آماده‌اید؟</b>" }));
        game.Click("Lobby/Draft");
        game.Type("Welcome!");
        game.Press(Key.Enter);
        game.Await(ali.Hear<MatchState>(message => Says(message, "Welcome!")));
        game.Until("both lines show", () => game.See("Lobby/Lines").Transform.ChildCount == 2);
        game.Await(ali.SetReady(lobbyId));
        game.Shot("lobby-host");

        // The host takes the seat that the kick frees, which leaves seat 1 empty, and then swaps
        // with Mina. The order is then nobody, Ali, the host, Mina.
        game.Click("Seat 4/Kick");
        game.Await(pest.Hear<MatchState>(message => message.OpCode == LobbyOpcodes.Kicked));
        game.Click("Seat 4/Sit");
        game.See("Seat 1/Sit");
        game.Click("Seat 3/Swap");
        game.Until("the seats are swapped", () => game.Read("Lobby/Seat 3").Contains("Sara"));

        game.Click("Rules Tab");
        game.Click($"Lobby/{LobbyKeys.Rounds}/Decrease");
        // Waiting for a guest to hear the change proves that it went through the server and not
        // just the host's screen. The text must match the JSON exactly, with rounds as the sole
        // entry of Changed.
        game.Await(mina.Hear<MatchState>(message => Says(message, "\"Changed\":{\"rounds\":1}")));
        game.Click($"Lobby/{LobbyKeys.EntryChips}/Increase");
        game.Await(mina.Hear<MatchState>(message => Says(message, "\"entry_chips\":250")));
        game.Shot("lobby-rules");
        Assert.False(game.See("Lobby/Start").GetComponent<Button>()!.IsInteractable);

        // Ali was ready before, but a changed rule takes that back, so both guests have to say so
        // again before Start works.
        game.Await(Task.WhenAll(ali.SetReady(lobbyId), mina.SetReady(lobbyId)));
        game.Click("Lobby/Start");
        foreach (var guest in new[] { ali, mina })
        {
            // The match is a different one from the lobby, so each guest reads its id from the
            // message and joins it separately.
            var started = game.Await(guest.Hear<MatchState>(message => message.OpCode == LobbyOpcodes.GameStarted));
            game.Await(guest.Socket.JoinMatch(JsonElement.Parse(started.State).GetProperty("GameMatchId").GetString()!));
        }

        game.ArriveAtTable();
        var setup = game.CurrentRoom().Setup;
        // The seats as they were left in the lobby: a bot fills the empty first one, followed by
        // Ali, the host and Mina.
        Assert.Equal([ali.UserId, Player.UserId.Value, mina.UserId], setup.Players.Skip(1).Select(player => player.UserId));
        Assert.Equal((1, 250, true), (setup.Rounds, setup.EntryChips, setup.Players[0].IsBot));

        // Once time races, a connect that is still under way would run into its time-out.
        game.Until("the voice room is joined", () => VoiceChat.Current is { IsConnected: true }, speed: 1);
        game.SitOutTheMatch();
        game.Shot("lobby-result");
        var ledger = game.Server.Get<Ledger>();
        var (mine, theirs) = (ledger.WalletOf(Player.UserId.Value).Chips, ledger.WalletOf(ali.UserId).Chips);
        // The host and Ali sit next to each other and so play against each other. Whoever wins,
        // one gains the entry of 250 and the other loses it: the sum stays at two starting wallets
        // and the gap is 250 + 250 = 500.
        Assert.Equal((2 * Ledger.StartingChips, 500), (mine + theirs, Math.Abs(mine - theirs)));
    }

    [Theory]
    [InlineData("en", 960, 540)]
    [InlineData("fa", 1280, 720)]
    public void AGuestFindsALobbySeesItsRulesChangeComesBackAfterADropAndInheritsIt(string language, int width, int height)
    {
        using var game = Journey.AtHome(options: new GameOptions { Language = language }, size: (width, height))
            .InThemeOf(language);
        var (ali, mina) = (game.NewPlayer("Ali"), game.NewPlayer("مینا رضایی"));
        var minasLobby = game.Await(mina.OpenLobby(GameIds.Fistello, "گل یا پوچ با بچه‌های محل", players: 6));
        game.Click("Open Lobbies");
        game.See("Lobby Row");
        var lobbyId = game.Await(ali.OpenLobby(GameIds.EvilSeven, "Sevens for five", players: 5));
        // Nothing is clicked between opening the second lobby and this check, so the list has to
        // fetch the new row by itself.
        game.Until("the list has refreshed itself", () => game.Read("Lobby List").Contains("Sevens"));
        game.Shot("lobby-browser");
        // Mina sends no leave of her own: joining Ali's lobby is what empties hers. Its row must
        // vanish before the click below, or "Lobby Row/Join" could mean either lobby.
        game.Await(mina.Socket.JoinMatch(lobbyId));
        game.Until("the emptied lobby is gone", () => !game.Read("Lobby List").Contains("محل"));
        Assert.NotEqual(minasLobby, lobbyId);

        game.Click("Lobby Row/Join");
        game.Click("Lobby/Ready");
        game.See("Lobby/Unready");
        Assert.Null(game.Visible("Lobby/Kick"));
        game.Await(ali.Command(lobbyId, LobbyOpcodes.ChangeData, new { key = LobbyKeys.EntryChips, value = 1000.0 }));
        // The changed entry has taken the player's readiness back, so the button offers Ready
        // again.
        game.See("Lobby/Ready");
        game.Click("Rules Tab");
        game.Shot("lobby-guest");

        game.CutConnection();
        // Hearing the leave first shows that the server noticed the drop. It also means that at
        // least one presence event has been heard, so taking the last one below cannot fail on an
        // empty list.
        game.Await(ali.Hear<MatchPresenceEvent>(change => change.Leaves.Count > 0));
        game.Until("the lobby is joined again", () => ali.Heard<MatchPresenceEvent>()[^1].Joins.Count > 0);
        // With the host and the other guest gone, the remaining player becomes the host, which the
        // Start button and a toast show.
        game.Await(Task.WhenAll(ali.Socket.LeaveMatch(lobbyId), mina.Socket.LeaveMatch(lobbyId)));
        game.See("Lobby/Start");
        game.See("Toast");

        // The last player leaves, and the lobby disappears from the list with them.
        game.Press(Key.Escape);
        game.See("Lobbies/Empty");
    }

    [Fact]
    public void AKickedGuestIsToldSoAndCannotComeBack()
    {
        using var game = Journey.AtHome(inWindow: false);
        var ali = game.NewPlayer("Ali");
        var lobbyId = game.Await(ali.OpenLobby(GameIds.Hokm));
        game.Click("Open Lobbies");
        game.Click("Lobby Row/Join");
        game.See("Lobby/Ready");

        game.Await(ali.Command(lobbyId, LobbyOpcodes.Kick, new { user_id = Player.UserId.Value }));
        Assert.Equal("The host removed you from the lobby.", game.Read("Toast"));
        // The same sentence is expected twice. The first toast has to go, or the second check
        // would read the old one and prove nothing.
        game.SeeGone("Toast");
        game.ExpectError(MatchRefusals.Kicked);
        game.Click("Lobby Row/Join");
        Assert.Equal("The host removed you from the lobby.", game.Read("Toast"));
    }

    [Fact]
    public void TheTestClientJoinsTheLobbyWithTheTypedNameAndHostsItsOwn()
    {
        using var game = Journey.AtHome(options: new GameOptions { IsDeveloperMode = true });
        var (ali, mina) = (game.NewPlayer("Ali"), game.NewPlayer("Mina"));
        // The first lobby is a decoy: finding Mina's id in the status below shows that the typed
        // name picked the second one.
        game.Await(ali.OpenLobby(GameIds.Hokm, "first"));
        game.Advance(0.1);
        game.Await(mina.OpenLobby(GameIds.Hokm, "second"));
        OpenTool("second", "Join");
        game.Click("Ready");
        game.Until("the flag is back", () => game.Read("Status").Contains("(Stat: 2) - Ready: True"));
        Assert.Contains(mina.UserId, game.Read("Status"));
        game.Shot("lobby-test-client");

        game.Click("Back");
        OpenTool("third", "Create");
        game.Until("it is in its lobby", () => game.Read("Status").Contains("Stat: 1"));
        // Looked up by the name in its label, as another client would do it. Single fails if the
        // tool created no such lobby or more than one.
        var listed =
            game.Await(ali.Client.ListMatches(ali.Session, new MatchQuery(0, 10, 10, true, null, "+label.match_name:third")));
        game.Await(ali.Socket.JoinMatch(Assert.Single(listed).MatchId));
        game.Until("the guest shows", () => game.Read("Status").Contains(ali.UserId));
        game.Click("Kick");
        game.Until("the guest is gone", () => !game.Read("Status").Contains(ali.UserId));

        void OpenTool(string name, string button)
        {
            game.Click("Developer");
            game.Click(LobbyTestScene.Name);
            // The prompt appears once the tool is connected; a name typed or a button clicked
            // earlier could go nowhere.
            game.Until("the tool is connected", () => game.Read("Status").StartsWith("Enter a lobby name"));
            game.Click("Lobby Name");
            game.Type(name);
            game.Click(button);
        }
    }

    [Fact]
    public void TheHarnessJoinsWhatTheMatchMakerFindsOnceHoweverOftenItsKeyWasPressed()
    {
        using var game = Journey.AtHome(options: new GameOptions { IsDeveloperMode = true }, inWindow: false);
        var ali = game.NewPlayer("Ali");
        game.Click("Developer");
        game.Click(MatchMakingScene.Name);
        game.See("Harness/Keys");
        // Two presses put in two tickets. The checks below want one match found and one joined all
        // the same.
        game.Press(Key.Digit1);
        game.Press(Key.Digit1);
        game.Until("both tickets are in", () => Logged("Start Finding") == 2);

        game.Await(ali.Socket.AddMatchmaker(new MatchmakerRequest("*", 2, 2, new Dictionary<string, string>())));
        game.Until("the match speaks", () => Logged("Received Match State") > 0);
        // Counted after the first match state has arrived, when the finding and the joining have
        // already been logged.
        Assert.Equal((1, 1), (Logged("match finded"), Logged("match Joined")));

        game.ExpectError("no such server function");
        game.Press(Key.Digit2);
        game.Until("the call is refused", () => Logged("Unhandled error") == 1);

        // Counts the log entries that begin with the given text, so whatever details follow it do
        // not matter.
        int Logged(string start) => game.Logged.Count(entry => entry.Text.StartsWith(start));
    }

    /// <summary>
    /// Decodes the state as UTF-8 and looks for the text anywhere in it. A JSON fragment must
    /// therefore be written as it is sent, quotes included and without spaces.
    /// </summary>
    private static bool Says(MatchState message, string text) => Encoding.UTF8.GetString(message.State).Contains(text);
}

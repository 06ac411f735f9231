/*
 * Exercises a lobby from its opening to the start of its game: who may enter, who may command,
 * what is listed and who hears the chat. Commands go out by opcode through a player's socket, and
 * Next waits for a message with a given opcode and reads its JSON state into Props. Gather sets up
 * a host and a guest in one lobby, and Veteran supplies players with enough experience to pass a
 * level limit. The Ledger is written directly to arrange chips and experience, and each test has
 * its own server.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Protocol.Rpc;
using Gamehub.Server.Economy;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Services.Backend;

namespace Gamehub.Server.Tests.Matches;

public sealed class LobbyTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The cases cover a guest using the host's powers, a guest choosing a taken seat (1) or one
    /// past the last of four (5), and values that even the host may not send. The host's own level
    /// limit of 2 is refused because a new player is below it, and the start fails because the
    /// guest never became ready.
    /// </summary>
    [Fact]
    public async Task ARefusedCommandIsExplainedToItsSenderAndReachesNobodyElse()
    {
        var (lobby, host, guest) = await Gather();
        var (witness, outsider) = (await _server.NewPlayer("Witness"), await _server.NewPlayer("Outsider"));
        await witness.Socket.JoinMatch(lobby);
        await Say(host, lobby, "before");
        await witness.Hear<MatchState>(message => message.OpCode == LobbyOpcodes.Chat);
        // Waiting for "before" first means that the joins and that line are already counted, which
        // gives a firm baseline for the check at the end.
        var heard = witness.Heard<MatchState>().Count;

        (TestPlayer Sender, int OpCode, object Payload, string Reason)[] cases =
        [
            (guest, LobbyOpcodes.Kick, new { user_id = host.UserId }, MatchRefusals.HostOnly),
            (guest, LobbyOpcodes.ChangeData, new { key = "rounds", value = 5 }, MatchRefusals.HostOnly),
            (guest, LobbyOpcodes.StartGame, new { }, MatchRefusals.HostOnly),
            (
                guest,
                LobbyOpcodes.ChangeSlot,
                new { action = "assign", user_id = host.UserId, slotnumber = 4 },
                MatchRefusals.HostOnly),
            (
                guest,
                LobbyOpcodes.ChangeSlot,
                new { action = "swap", user_id1 = guest.UserId, user_id2 = host.UserId },
                MatchRefusals.HostOnly),
            (
                guest,
                LobbyOpcodes.ChangeSlot,
                new { action = "assign", user_id = guest.UserId, slotnumber = 1 },
                MatchRefusals.SeatTaken),
            (
                guest,
                LobbyOpcodes.ChangeSlot,
                new { action = "assign", user_id = guest.UserId, slotnumber = 5 },
                MatchRefusals.Invalid),
            (guest, LobbyOpcodes.ChangeCustomData, new { key = "is_host", value = true }, MatchRefusals.Invalid),
            (guest, LobbyOpcodes.Chat, new { chat_type = "lobby", message = new string('x', 513) }, MatchRefusals.Invalid),
            (host, LobbyOpcodes.GameStarted, new { GameMatchId = "forged" }, MatchRefusals.Invalid),
            (host, LobbyOpcodes.ChangeData, "text", MatchRefusals.Invalid),
            (host, LobbyOpcodes.ChangeData, new { key = "win_chips", value = 9999 }, MatchRefusals.Invalid),
            (host, LobbyOpcodes.ChangeData, new { key = "level_limit", value = 2 }, MatchRefusals.LevelTooLow),
            (host, LobbyOpcodes.StartGame, new { }, MatchRefusals.NotReady),
        ];
        // Each refusal is awaited before the next command is sent, so a reason cannot be matched
        // to the wrong case.
        foreach (var (sender, opCode, payload, reason) in cases)
        {
            await sender.Command(lobby, opCode, payload);
            Assert.Equal(reason, (await Next(sender, LobbyOpcodes.Refused)).Text("reason"));
        }

        // The outsider never joined. His line goes out before "after", so if it were let through
        // the witness would hear it first.
        await Say(outsider, lobby, "let me in");
        await Say(host, lobby, "after");
        Assert.Equal("after", (await Next(witness, LobbyOpcodes.Chat)).Text("Message"));
        // Just one more message than the baseline: neither the refused commands nor the outsider's
        // line reached the witness.
        Assert.Equal(heard + 1, witness.Heard<MatchState>().Count);
    }

    [Fact]
    public async Task TheDoorChecksChipsLevelAndRoom()
    {
        // The poor player is a veteran too, so that chips and not level are the reason for the
        // refusal; the novice has the chips but not the level.
        var (host, poor, novice, last) = (await Veteran(), await Veteran(), await _server.NewPlayer(), await Veteran());
        _server.Get<Ledger>().Book(poor.UserId, "spent", new Change { Chips = 1 - Ledger.StartingChips });
        var lobby = await host.OpenLobby(GameIds.EvilSeven, players: 2);
        await host.Command(lobby, LobbyOpcodes.ChangeData, new { key = "level_limit", value = 2.0 });

        Assert.Equal(MatchRefusals.NotEnoughChips, await Refusal(poor));
        Assert.Equal(MatchRefusals.LevelTooLow, await Refusal(novice));
        await last.Socket.JoinMatch(lobby);
        // The host and the last player fill the two seats, so a veteran who meets every other
        // condition is still turned away.
        Assert.Equal(MatchRefusals.LobbyFull, await Refusal(await Veteran()));

        async Task<string> Refusal(TestPlayer player) =>
            (await Assert.ThrowsAsync<RealtimeException>(() => player.Socket.JoinMatch(lobby))).Message;
    }

    [Fact]
    public async Task TheLabelCarriesTheTrueHostAndBoundedSettingsAndOnlyAnOpenLobbyIsListed()
    {
        var (ali, mina) = (await _server.NewPlayer("Ali"), await _server.NewPlayer("Mina"));
        // Each field tests a correction seen in the label below: the name is trimmed to "Tea",
        // "Admin" gives way to the creator's real name, 5 players become 6, a price of -7 becomes
        // 0, and 1e12 rounds are cut to the limit.
        var request = new
        {
            match_name = " Tea\n",
            mode_id = ModeIds.Fistello,
            host_display_name = "Admin",
            max_player_count = 5,
            price = -7,
            rounds = 1e12,
        };
        var lobby = (await ali.Rpc(RpcIds.CreateLobby, request)).GetProperty("matchId").GetString()!;
        // Creating a lobby does not list it; it appears only once players have joined.
        Assert.Empty(await Listed(mina));

        await ali.Socket.JoinMatch(lobby);
        await mina.Socket.JoinMatch(lobby);
        var label = PropsJson.Read(Assert.Single(await Listed(mina)).Label)!;
        Assert.Equal(
            ["Tea", "Ali", 6, 0, LobbyLimits.MostRounds],
            new[] { "match_name", "host_display_name", "max_player_count", "price", "rounds" }.Select(key => label[key]));

        await ali.Socket.Close();
        // Wait until the server has announced the leave, or the list could be read before the
        // host's role has passed to Mina.
        await mina.Hear<MatchPresenceEvent>(change => change.Leaves.Count > 0);
        Assert.Contains("\"host_display_name\":\"Mina\"", Assert.Single(await Listed(mina)).Label);
        // That this host-only command takes effect also shows that Mina holds the role, not just
        // the name in the label.
        await mina.Command(lobby, LobbyOpcodes.ChangeData, new { key = "display_mode", value = false });
        Assert.Empty(await Listed(mina));
    }

    [Fact]
    public async Task ChatNamesItsTrueSenderIsBoundedInRateAndSparesThoseWhoBlockedIt()
    {
        var (lobby, host, guest) = await Gather();
        await host.Client.BlockFriends(host.Session, guest.UserId);

        // The clock is not advanced between the six lines, so they exceed the permitted rate and
        // bring a TooFast refusal.
        for (var line = 0; line < 6; line++)
            await Say(guest, lobby, "spam");
        await Say(host, lobby, "hello");

        Assert.Equal(MatchRefusals.TooFast, (await Next(guest, LobbyOpcodes.Refused)).Text("reason"));
        Assert.Equal(guest.UserId, (await Next(guest, LobbyOpcodes.Chat)).Text("FromUserId"));
        // The spam was sent before "hello", so without the block the host would have heard a spam
        // line first.
        Assert.Equal("hello", (await Next(host, LobbyOpcodes.Chat)).Text("Message"));
    }

    [Fact]
    public async Task AStartForWhichOneCannotPayChargesNobody()
    {
        var (lobby, host, guest) = await Gather();
        await guest.SetReady(lobby);
        // The wallet is emptied only now, after the guest has passed the door and become ready, so
        // that the start itself must find the lack of chips.
        _server.Get<Ledger>().Book(guest.UserId, "spent", new Change { Chips = -Ledger.StartingChips });

        await host.Command(lobby, LobbyOpcodes.StartGame, new { });

        Assert.Equal(MatchRefusals.MemberCannotPlay, (await Next(host, LobbyOpcodes.Refused)).Text("reason"));
        // The host could pay, yet keeps all chips and has no stake: either everyone is charged or
        // nobody is.
        Assert.Equal(Ledger.StartingChips, _server.Get<Ledger>().WalletOf(host.UserId).Chips);
        Assert.Null(_server.Get<Stakes>().MatchOf(host.UserId));
    }

    /// <summary>
    /// Every line carries a false FromUserId, which the server must replace with the sender's own
    /// id.
    /// </summary>
    private static Task Say(TestPlayer player, string lobby, string message) =>
        player.Command(lobby, LobbyOpcodes.Chat, new { chat_type = "lobby", message, FromUserId = "forged" });

    /// <summary>
    /// Hear picks by opcode, so messages of other kinds do not disturb the wait.
    /// </summary>
    private static async Task<Props> Next(TestPlayer player, int opCode) =>
        PropsJson.Read((await player.Hear<MatchState>(message => message.OpCode == opCode)).State)!;

    private static Task<ListedMatch[]> Listed(TestPlayer player) =>
        player.Client.ListMatches(player.Session, new MatchQuery(0, 10, 50, Authoritative: true, null, null));

    /// <summary>
    /// The one who opens the lobby is its host. The guest is not made ready here, so a test that
    /// needs a start must do that itself.
    /// </summary>
    private async Task<(string Lobby, TestPlayer Host, TestPlayer Guest)> Gather()
    {
        var (host, guest) = (await _server.NewPlayer("Host"), await _server.NewPlayer("Guest"));
        var lobby = await host.OpenLobby(GameIds.Hokm);
        await guest.Socket.JoinMatch(lobby);
        return (lobby, host, guest);
    }

    private async Task<TestPlayer> Veteran()
    {
        var player = await _server.NewPlayer();
        // Booking all the experience that the starting level holds lifts the player beyond it,
        // enough for a level limit of 2.
        _server.Get<Ledger>().Book(player.UserId, "practice", new Change { Xp = Progress.Start.MaxXp });
        return player;
    }
}

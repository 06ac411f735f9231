/*
 * Checks what the match nodes send and how they react to replies. Server functions are answered
 * with canned text through the connected game, which also keeps the requests, and lobby commands
 * are read back from the log. Beyond the content of the messages, the tests pin down which
 * failures stop the instruction list and which let it go on.
 */
using System.Text.Json;
using Gamehub.Client.Social.Lobbies.Commands;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Social.Matchmaking;
using Gamehub.Client.Tests.Backend;
using Gamehub.Protocol.Rpc;

namespace Gamehub.Client.Tests.Social;

public sealed class MatchRequestTests : IDisposable
{
    private readonly ConnectedGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The replies fail at different stages: no id, JSON that does not parse, and an id that is
    /// found despite its capital letters but is refused when joining.
    /// </summary>
    [Theory]
    [InlineData("{}", "Invalid RPC result: no matchId.")]
    [InlineData("{", "Failed to parse RPC result JSON: ")]
    [InlineData("{\"MATCHID\":\"unknown\"}", "Failed to join match: match_not_found")]
    public void ALobbyIsAskedForWithAllItsKeysAndABadReplyStopsTheList(string reply, string error)
    {
        _game.Answer(RpcIds.CreateLobby, reply);
        _game.ExpectError(error);

        var run =
            _game.Run([new InstructionCreateLobby { m_MatchName = "Tea", m_Price = 500, m_GameMode = "hokm", m_ModeId = 1.9 }]);

        var request = JsonElement.Parse(_game.Asked.Last());
        Assert.Equal(22, request.EnumerateObject().Count());
        // The mode id 1.9 is cut to 1, not rounded, and goes out under two names. The price of 500
        // is also the entry, and the win is twice that, 1000.
        Assert.Equal(
            ["1", "1", "500", "500", "1000"],
            new[] { "modeId", "mode_id", "price", "entry_chips", "win_chips" }.Select(key => $"{request.GetProperty(key)}"));
        Assert.True(run.IsStopped && _game.Hub.match is null);
    }

    [Fact]
    public void AQuickMatchWithAnErrorWritesNoIdAndLetsTheListGoOn()
    {
        var (matchId, code) = (Variable.Of(""), Variable.Of(""));
        // The reply carries both an id and an error. The error wins: the id is not written, but
        // the code is, and unlike in the lobby case the list is not stopped.
        _game.Answer(RpcIds.QuickMatch, "{\"matchId\":\"m\",\"error\":\"no\",\"code\":\"why\"}");
        _game.ExpectError("rpc_quickmatch error: no (code: why)");

        var run = _game.Run(
        [
            new InstructionBackendCreateSimulatedMatchMakerMatch
            {
                m_RPC = RpcIds.QuickMatch,
                m_Mode = "hokm",
                m_SetMatchId = matchId,
                m_SetErrorCode = code,
            },
        ]);

        Assert.Equal((false, "", "why"), (run.IsStopped, matchId.Value, code.Value));
        // User details that were not set are sent as null instead of being left out.
        Assert.EndsWith(
            "\"username\":null,\"display_name\":null,\"avatar_url\":null,\"fillWithBots\":false}", _game.Asked.Last());
    }

    [Fact]
    public void LobbyCommandsAreWrittenAsTheServerReadsThem()
    {
        // Deck values are read as numbers and rounded, so 7.5 becomes 8 and the text "20" becomes
        // 20. The team mode is not declared and goes out as 0.
        var deck = new LocalNameVariables();
        deck.Declare("Score-Limit", 7.5);
        deck.Declare("Time-per-Turn", "20");

        _game.Run(
        [
            new InstructionLobbyMessageChangeLobbyData { m_MatchId = "m", m_Key = "k", m_ValueType = "int", m_ValueInt = 4.9 },
            new InstructionLobbyMessageChangeLobbyData
            {
                m_MatchId = "m",
                m_Key = "k",
                m_ValueType = "INT",
                m_Value = "text",
                m_OPCode = 5,
            },
            new InstructionLobbyMessageChangeLobbyDataBulk
            {
                m_MatchId = "m",
                m_Entries = [new(), null, new() { Key = "b", ValueType = "bool" }],
            },
            new InstructionLobbyMessageSwapSlotNumber { m_MatchId = "m", m_UserId1 = "a", m_UserId2 = "b" },
            new InstructionLobbyCommandStartGame { m_MatchId = "m", m_DeckSetting = new GameObject("Deck", deck) },
        ]);

        // Typed values are converted before sending: 4.9 as "int" is cut to 4.0, but "INT" is not
        // recognised as that type, so the text is sent. In the bulk, the entry without a key and
        // the null one are dropped, and a "bool" without a value becomes false. Splitting at the
        // log's prefix filters out other log entries and leaves the opcode in front of the JSON.
        Assert.Equal(
            [
                "9): {'key':'k','value':4.0}",
                "5): {'key':'k','value':'text'}",
                "3): {'updates':[{'key':'b','value':false}]}",
                "8): {'action':'swap','user_id1':'a','user_id2':'b'}",
                "6): {'event_name':'start_game','score_limit':8,'time_per_turn':20,'team_mode':0}",
            ],
            _game.Logged.Select(entry => entry.Text.Replace('"', '\'').Split("Sending JSON (opcode "))
                .Where(parts => parts.Length == 2).Select(parts => parts[1]));
    }

    /// <summary>
    /// Where a node needs several settings, those checked earlier are filled in, so that the one
    /// under test is reached. A message of blanks counts as empty, and a bulk whose entries all
    /// lack a key is an error instead of an empty message.
    /// </summary>
    [Fact]
    public void ANodeThatLacksASettingSaysWhichAndStopsTheList()
    {
        (Instruction Node, string Error)[] cases =
        [
            (new InstructionCreateLobby(), "Match name cannot be empty."),
            (new InstructionLeaveMatch(), "MatchId is Null"),
            (new InstructionJoinMatch { m_BackendManager = Objects.None }, "BackendManager is null."),
            (new InstructionBackendStopMatchMaking(), "Ticket is null"),
            (new InstructionLobbyCommandStartGame(), "Deck is Null"),
            (new InstructionLobbyMessageKickUser { m_MatchId = "m" }, "UserId is Null"),
            (new InstructionLobbyMessageChat { m_MatchId = "m", m_Message = "  " }, "Message cannot be empty."),
            (
                new InstructionLobbyMessageChangeLobbyDataBulk { m_MatchId = "m", m_Entries = [new()] },
                "No valid updates to send."),
        ];
        foreach (var (node, error) in cases)
        {
            _game.ExpectError(error);
            // The error text doubles as the assertion message and so tells which case failed.
            Assert.True(_game.Run([node]).IsStopped, error);
        }
    }
}

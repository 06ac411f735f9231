/*
 * Exercises the lobby's triggers and nodes on a rig where the test plays the server. Push sends
 * match state through the hub, Listen attaches a trigger whose runs are counted, and the rig
 * starts in a match called "match", which decides what counts as foreign. The other half of the
 * tests runs nodes that place players on seat objects made by Seat and reads the result back with
 * Column.
 */
using Gamehub.Client.Social.Lobbies.Messages;
using Gamehub.Client.Social.Lobbies.Seats;
using Gamehub.Client.Social.Matches;
using Gamehub.Client.Tests.Netcore;
using Gamehub.Protocol.Realtime;

namespace Gamehub.Client.Tests.Social;

public sealed class LobbyNodeTests : IDisposable
{
    private const int OpCode = 20;

    private readonly NetworkRig _rig = new();
    /// <summary>
    /// Counts the runs of every trigger attached through Listen, so a test that attaches several
    /// gets their sum.
    /// </summary>
    private int _runs;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AForgedOrForeignMessageIsIgnoredAndSettingsApplyInTheirOrder()
    {
        List<double> rounds = [];
        var voice = Variable.Of(true);
        Listen(new EventBackendMatchStateReceivedLobbyDataChanged
        {
            m_OpCode = OpCode,
            m_DisplaySetRounds = Setter.Of<double>(rounds.Add),
            m_SetVoiceChat = voice,
        });

        // A message with a sender comes from another player, not the server, and must be dropped;
        // the next one names a match that is not the current one.
        Push("{'Full':{'rounds':1}}", sender: Presence("cheat"));
        Push("{'Full':{'rounds':2}}", matchId: "other");
        // The three values arrive before any time passes, so none may overwrite another. The text
        // '4' is read as a number and 7.5 is rounded to 8.
        foreach (var value in new[] { "3", "'4'", "7.5" })
            Push($"{{'event':'lobby_data_updated','Full':{{'rounds':{value}}}}}");
        _rig.Advance(0.1);

        Assert.Equal([3, 4, 8], rounds);
        // No message mentions voice chat, so the variable must keep its value.
        Assert.True(voice.Value);
    }

    [Fact]
    public void ThePresenceListFollowsStateCustomDataAndPresencesOfTheCurrentMatch()
    {
        var list = ListVariable.Of("old");
        Listen(new EventBackendMatchStateReceivedLobbyState { m_OpCode = OpCode, m_PresenceList = list });
        Listen(new EventBackendMatchStateReceivedLobbyPlayerCustomDataUpdated { m_OpCode = OpCode + 1, m_Presences = list });
        Listen(new EventMatchPresenceChanged { m_PresenceList = list });

        // An empty player list neither runs the trigger nor clears what is there.
        Push("{'players':[]}");
        Assert.Equal((0, "old"), (_runs, list[0]));
        // The keys are accepted in either spelling, and the two players replace the old entry.
        Push("{'players':[{'userid':'a','sessionid':'a'},{'UserId':'b','SessionId':'b'}]}");
        Push("{'Player':{'UserId':'b','SessionId':'b','CustomData':{'ready':true}}}", OpCode + 1);
        _rig.Hub.OnEventBackendMatchPresenceChanged([Presence("x")], [Presence("b")], "other");
        // Joining again, b must neither appear twice nor lose its custom data: its null username
        // shows that the entry from the state was kept. The newcomer c is added with empty custom
        // data, and a is removed.
        _rig.Hub.OnEventBackendMatchPresenceChanged([Presence("b"), Presence("c")], [Presence("a")], "match");

        Assert.Equal(
            [
                "{'Persistence':false,'SessionId':'b','Status':null,'Username':null,'UserId':'b','CustomData':{'ready':true}}",
                "{'Persistence':false,'SessionId':'c','Status':null,'Username':'c','UserId':'c','CustomData':{}}",
            ],
            list.Cast<string>().Select(text => text.Replace('"', '\'')));
    }

    /// <summary>
    /// The match type is compared with regard to case, so "Lobby" does not run the trigger. A
    /// player count of 4.5 leaves 0 in the variable but does not hold the trigger back, and an
    /// empty label does not pass the filter.
    /// </summary>
    [Theory]
    [InlineData("{'match_type':'lobby','max_player_count':4}", 1, 4)]
    [InlineData("{'match_type':'Lobby','max_player_count':4}", 0, 0)]
    [InlineData("{'match_type':'lobby','max_player_count':4.5}", 1, 0)]
    [InlineData("", 0, 0)]
    public void TheJoinTriggerFiltersByTypeAndStillRunsOnAnOddLabel(string label, int runs, double maxPlayers)
    {
        var written = Variable.Of(0.0);
        Listen(new EventBackendJoinMatch { m_MatchType = "lobby", m_SetMaxPlayerCount = written });

        _rig.Hub.SetMatch(new Match("lobby", label.Replace('\'', '"'), 1, []));

        Assert.Equal((runs, maxPlayers), (_runs, written.Value));
    }

    [Fact]
    public void PlayersTakeTheSeatsThatTheyNameAndOnlyATrueFlagIsReady()
    {
        var (seats, mine) = (ListVariable.Of(Enumerable.Range(1, 3).Select(Seat)), Variable.OfObject());
        var allReady = new ConditionAllPlayersAreReady { m_List = seats };

        SeatAll(
            "{'UserId':'a','CustomData':{'slotnumber':'3','ready':true}}",
            "{'UserId':'b','CustomData':{'slotnumber':1.0}}",
            "{broken");
        // The text "3" names the third seat, while 1.0 is not taken as a slot number, so b stays
        // unseated. The broken entry is skipped. Empty seats do not count against readiness, hence
        // the true below.
        Assert.Equal(["", "", "a"], Column(seats, "UserId"));
        Assert.True(allReady.Get(new Args()));

        // The first to name a seat keeps it, so "late" is left out, and a, no longer listed, loses
        // the third seat. The player has no ready flag, which counts as not ready.
        SeatAll("{'UserId':'me','CustomData':{'slotnumber':2}}", "{'UserId':'late','CustomData':{'slotnumber':2,'ready':true}}");
        Assert.Equal(["", "me", ""], Column(seats, "UserId"));
        Assert.Same(seats[1], mine.Value);
        Assert.False(allReady.Get(new Args()));

        void SeatAll(params string[] presences) => _rig.Run(
        [
            new InstructionHudCreateUsersLobby
            {
                m_PresencesData = ListVariable.Of(presences.Select(text => text.Replace('\'', '"'))),
                m_ContentsList = seats,
                m_MyUserId = "me",
                m_SetMyContent = mine,
            },
        ]);
    }

    [Theory]
    [InlineData("ROSTER")]
    [InlineData("{'Content':ROSTER}")]
    [InlineData("{'Content':QUOTED}")]
    public void ARosterFillsTheSeatsAfterTheLocalPlayersHoweverItIsWrapped(string wrapping)
    {
        const string Roster =
            "{\"roster\":[{\"userid\":\"ME\"},{\"userid\":\"bot_1\"},{\"userid\":\"ali\"},{\"userid\":\"extra\"}]}";
        var seats = ListVariable.Of(Enumerable.Range(1, 3).Select(Seat));
        // The quotes of the wrapping are changed before the roster goes in. Serializing the roster
        // gives a JSON string with escaped quotes, the case where the content is text that must be
        // parsed once more.
        var text = wrapping.Replace('\'', '"').Replace("ROSTER", Roster)
            .Replace("QUOTED", System.Text.Json.JsonSerializer.Serialize(Roster));

        _rig.Run(
            [
                new InstructionHudSetupMatchRostersFromNotificationContent
                {
                    m_NotificationJsonContent = text,
                    m_Contents = seats,
                    m_GetMyUserId = "me",
                },
            ]);

        // ME is matched to the local player without regard to case and is not written, so the
        // first seat stays empty. The others fill the seats from the second on, and "extra" finds
        // none left.
        Assert.Equal(["", "bot_1", "ali"], Column(seats, "UserId"));
        Assert.Equal(["False", "True", "False"], Column(seats, "IsBot"));
    }

    private static UserPresence Presence(string id) => new(false, id, null, id, id);

    private static GameObject Seat(int number)
    {
        var seat = new LocalNameVariables();
        seat.Declare("Slot-Number", (double)number);
        seat.Declare("UserId", "");
        seat.Declare("IsBot", false);

        // Of no fixed type, so that it keeps the text "false" that an emptied seat is given.
        seat.Declare<object?>("ready", null);
        return new GameObject("Seat", seat);
    }

    /// <summary>
    /// Reads values as text, so a flag comes back as "True" or "False".
    /// </summary>
    private static IEnumerable<string> Column(ListVariable seats, string name) =>
        seats.Cast<GameObject>().Select(seat => seat.GetComponent<LocalNameVariables>()!.Get<string>(name));

    private void Listen(TriggerEvent trigger) =>
        _rig.Add(new GameObject("Scene").On(trigger, [new InstructionCall(() => _runs++)]));

    private void Push(string json, int opCode = OpCode, string matchId = "match", UserPresence? sender = null) =>
        _rig.Hub.OnReceivedMatchStateCallback(new MatchState(matchId, opCode, NetworkRig.Utf8(json), sender));
}

/*
 * Checks that a MatchStatePush around a MatchMessage serializes under CallJson.Format to the same
 * text as a MatchState with that match id, opcode and bytes, for a plain state, one with quotes
 * and non-ASCII letters, and one with empty and extreme values.
 */
using System.Text.Json;
using Gamehub.Protocol;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Realtime;

namespace Gamehub.Server.Tests.Realtime;

public class MatchStatePushTests
{
    [Theory]
    [InlineData("0f6c1a2e-a0b4-4c7e-9d3e-5b1c2d3e4f50", 1, "{\"updates\":[]}")]
    [InlineData("match", 106, "{\"name\":\"Say \\\"سلام\\\" <b>&</b>\"}")]
    [InlineData("", long.MaxValue, "")]
    public void IsWrittenAsTheSameJsonAsTheStateItStandsFor(string matchId, long opcode, string json)
    {
        var utf8 = System.Text.Encoding.UTF8.GetBytes(json);
        var push = new MatchStatePush(matchId, new MatchMessage(opcode, utf8));
        Assert.Equal(
            JsonSerializer.Serialize(new MatchState(matchId, opcode, utf8), CallJson.Format),
            JsonSerializer.Serialize(push, CallJson.Format));
    }
}

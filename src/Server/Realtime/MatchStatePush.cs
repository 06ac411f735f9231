using System.Text.Json;
using System.Text.Json.Serialization;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Realtime;

/// <summary>
/// A <see cref="MatchState"/> from the server, written as the same JSON straight from the message's bytes, which it then
/// releases: a differ's message thus reaches the socket without an array of its own. What it holds is written once; a
/// connection holds the next state in the same push once the last is written.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class MatchStatePush
{
    /// <summary>The name of the push on the socket.</summary>
    public const string Method = nameof(IPushes.MatchState);

    private sealed class Converter : JsonConverter<MatchStatePush>
    {
        private static readonly JsonEncodedText s_matchId = JsonEncodedText.Encode("matchId");
        private static readonly JsonEncodedText s_opCode = JsonEncodedText.Encode("opCode");
        private static readonly JsonEncodedText s_state = JsonEncodedText.Encode("state");
        private static readonly JsonEncodedText s_userPresence = JsonEncodedText.Encode("userPresence");

        public override MatchStatePush Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("A push is only written.");

        public override void Write(Utf8JsonWriter writer, MatchStatePush value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteString(s_matchId, value.MatchId);
            writer.WriteNumber(s_opCode, value.Message.Opcode);
            writer.WriteBase64String(s_state, value.Message.Utf8.Span);
            writer.WriteNull(s_userPresence);
            writer.WriteEndObject();
            value.Message.Release();
        }
    }

    public MatchStatePush(string matchId, MatchMessage message) => (MatchId, Message) = (matchId, message);

    internal MatchStatePush() => MatchId = "";

    public string MatchId { get; private set; }

    public MatchMessage Message { get; private set; }

    internal void Hold(string matchId, MatchMessage message) => (MatchId, Message) = (matchId, message);
}

using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;
using Microsoft.AspNetCore.SignalR.Protocol;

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

/// <summary>
/// Several match states in one message to the socket: written as one push each, one after another, the same JSON as when each
/// is written by itself. A connection fills it anew for each step once the last is written.
/// </summary>
internal sealed class MatchStatePushes : HubMessage
{
    private readonly List<InvocationMessage> _pushes = [];
    private int _count;

    public void Hold(string matchId, IReadOnlyList<MatchMessage> messages)
    {
        while (_pushes.Count < messages.Count)
            _pushes.Add(new InvocationMessage(MatchStatePush.Method, [new MatchStatePush()]));
        for (var i = 0; i < messages.Count; i++)
            ((MatchStatePush)_pushes[i].Arguments[0]!).Hold(matchId, messages[i]);
        _count = messages.Count;
    }

    public void WriteTo(IHubProtocol protocol, IBufferWriter<byte> output)
    {
        for (var i = 0; i < _count; i++)
            protocol.WriteMessage(_pushes[i], output);
    }
}

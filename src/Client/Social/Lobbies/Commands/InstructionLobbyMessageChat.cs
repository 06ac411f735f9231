/*
 * Sends a chat message of a given type to the lobby. Payload refuses a blank type or message.
 */
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Send Lobby Chat")]
public sealed class InstructionLobbyMessageChat() : LobbyCommandInstruction(LobbyOpcodes.Chat)
{
    public Getter<string> m_ChatType { get; init; } = "lobby";
    public Getter<string> m_Message { get; init; } = "";

    protected override string NoMatch => "MatchId is null or empty.";

    protected override bool LogsPayload => false;

    public override string ToString() => $"Lobby Chat: {m_MatchId}";

    protected override object? Payload(ListRun run)
    {
        var type = m_ChatType.Get(run);
        var message = m_Message.Get(run);
        // Trimming serves the check only: a message of two spaces is refused, while " hi " is sent
        // with its spaces.
        if (!Require(run, type.Trim(), "ChatType must be a non-empty string.")
            || !Require(run, message.Trim(), "Message cannot be empty."))
            return null;

        // A long message is still sent. Length counts UTF-16 units, so many emoji count as two or
        // more.
        if (message.Length > LobbyLimits.LongestChat)
            Log.Warning(
                $"Message length ({message.Length}) exceeds {LobbyLimits.LongestChat} characters. It may be rejected by server.");
        return new { chat_type = type, message };
    }

    /// <summary>
    /// With null the catch filter in the base Run does not match, so a send error leaves Run as an
    /// exception.
    /// </summary>
    protected override string? Describe(Exception error) => null;
}

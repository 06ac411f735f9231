/*
 * Sends one key and its typed value as a change to the lobby's data. An empty key fails the run
 * before anything is sent.
 */
using Gamehub.Protocol.Matches;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Change Lobby Data")]
public sealed class InstructionLobbyMessageChangeLobbyData() : LobbyValueInstruction(LobbyOpcodes.ChangeData)
{
    public override string ToString() => $"Lobby Change Lobby Data: {m_Key}, {m_MatchId}";

    protected override object? Payload(ListRun run) =>
        Require(run, m_Key.Get(run), "Key is Null or Empty") ? KeyAndValue(run) : null;

    /// <summary>
    /// Gives a text for any error, so a failed send is logged and does not leave Run as an
    /// exception.
    /// </summary>
    protected override string Describe(Exception error) => error is RealtimeException
        ? $"Failed to send lobby data update: {error}"
        : $"Unexpected error sending lobby data update: {error.Message}";
}

/*
 * Sends the command that kicks one user, named by id; without an id the run fails and nothing is
 * sent.
 */
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Kick User")]
public sealed class InstructionLobbyMessageKickUser() : LobbyCommandInstruction(LobbyOpcodes.Kick)
{
    public Getter<string> m_UserId { get; init; } = "";

    protected override object? Payload(ListRun run) =>
        Require(run, m_UserId.Get(run), NoUser) ? new { user_id = m_UserId.Get(run) } : null;
}

/*
 * Sends a command about one user's slot, with "assign" as the default action.
 */
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Change Slot Number")]
public sealed class InstructionLobbyMessageChangeSlotNumber() : LobbyCommandInstruction(LobbyOpcodes.ChangeSlot)
{
    public Getter<string> m_UserId { get; init; } = "";
    public Getter<double> m_SlotNumber { get; init; } = 0;
    public Getter<string> m_Action { get; init; } = "assign";

    protected override bool LogsPayload => false;

    protected override object? Payload(ListRun run)
    {
        var userId = m_UserId.Get(run);
        var action = m_Action.Get(run);
        // The checks stop at the first failure, so only one message is reported. The values
        // checked are the ones sent, as each getter is read once; the slot number goes out as it
        // is, 0 included.
        return Require(run, userId, NoUser) && Require(run, action, NoAction)
            ? new { action, user_id = userId, slotnumber = m_SlotNumber.GetInt(run) }
            : null;
    }
}

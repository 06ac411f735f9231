/*
 * Asks for two users to swap slots, under the same default opcode as
 * InstructionLobbyMessageChangeSlotNumber. The action and the fields user_id1 and user_id2 set
 * this payload apart.
 */
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Social.Lobbies.Commands;

[Menu(Folder + "Swap Slot Number")]
public sealed class InstructionLobbyMessageSwapSlotNumber() : LobbyCommandInstruction(LobbyOpcodes.ChangeSlot)
{
    public Getter<string> m_UserId1 { get; init; } = "";
    public Getter<string> m_UserId2 { get; init; } = "";
    public Getter<string> m_Action { get; init; } = "swap";

    protected override object? Payload(ListRun run)
    {
        var first = m_UserId1.Get(run);
        var second = m_UserId2.Get(run);
        var action = m_Action.Get(run);
        // Checked from left to right up to the first failure, so a run with both ids missing
        // reports just one.
        return Require(run, first, NoUser) && Require(run, second, NoUser) && Require(run, action, NoAction)
            ? new { action, user_id1 = first, user_id2 = second }
            : null;
    }
}

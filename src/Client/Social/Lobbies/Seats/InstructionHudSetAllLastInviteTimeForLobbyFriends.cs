/*
 * Stamps each row of the invite list that has variables, because Concerns turns none of them down.
 */
namespace Gamehub.Client.Social.Lobbies.Seats;

[Menu("Custom/Hud/Menu/Lobby/Set All Last Invite Time for Lobby Friends")]
public sealed class InstructionHudSetAllLastInviteTimeForLobbyFriends : InviteTimeInstruction
{
    public override string ToString() => $"{Caption} {m_LastInviteTime}";

    protected override bool Concerns(Dictionary<string, object?> row, Args args) => true;
}

/*
 * Asks for the player at a given seat to be punished. The command leaves from the behaviour on
 * m_NetworkObject; m_Seat names the one to punish.
 */
using Gamehub.Client.Cards.Nodes.Commands;

namespace Gamehub.Client.Cards.EvilSeven;

[Menu("Custom/In-Game/Evil-Seven/Player/Single Card Punish By Seat")]
public sealed class InstructionNetworkPlayerSingleCardPunishBySeat : PlayerCommand<NetworkPlayerSingleCardEvilSeven>
{
    public Getter<double> m_Seat { get; init; } = 0;

    protected override void Request(NetworkPlayerSingleCardEvilSeven behavior, Args args) =>
        behavior.RequestSingleCardPunishSeat(m_Seat.GetInt(args));
}

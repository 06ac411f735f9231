/*
 * Asks the player's NetworkPlayCard to give the card to the player at the configured seat.
 */
using Gamehub.Client.Cards.Nodes.Commands;
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.EvilSeven;

[Menu("Custom/In-Game/Evil-Seven/Player/Request To Give Chosen Recipient")]
public sealed class InstructionNetworkPlayerRequestGiveChooseRecipient : PlayerCommand<NetworkPlayCard>
{
    public Getter<double> m_Seat { get; init; } = 0;

    /// <summary>
    /// GetInt turns the node's double into a whole seat number.
    /// </summary>
    protected override void Request(NetworkPlayCard behavior, Args args) =>
        behavior.RequestGiveChooseRecipient(m_Seat.GetInt(args));
}

/*
 * Requests the configured suit as trump through the player's NetworkPlayerTrump, which sends
 * nothing when the suit is null or empty.
 */
using Gamehub.Client.Cards.Nodes.Commands;

namespace Gamehub.Client.Cards.Hokm;

[Menu("Custom/In-Game/Hokm/Player/Choose Trump Command")]
public sealed class InstructionPlayerChooseTrumpCommand : PlayerCommand<NetworkPlayerTrump>
{
    public Getter<string> m_Suit { get; init; } = "";

    protected override void Request(NetworkPlayerTrump behavior, Args args) => behavior.RequestChooseTrump(m_Suit.Get(args));
}

/*
 * Sends the ChooseTrumpTeammateMiddle command through the player's NetworkPlayerTrump; unlike
 * InstructionPlayerChooseTrumpCommand, it carries no suit.
 */
using Gamehub.Client.Cards.Nodes.Commands;

namespace Gamehub.Client.Cards.Hokm;

[Menu("Custom/In-Game/Hokm/Player/Choose Trump From My Teammate Middle Card Command")]
public sealed class InstructionChooseTrumpFromTeammateMiddleCard : PlayerCommand<NetworkPlayerTrump>
{
    protected override void Request(NetworkPlayerTrump behavior, Args args) => behavior.RequestChooseTrumpTeammateMiddle();
}

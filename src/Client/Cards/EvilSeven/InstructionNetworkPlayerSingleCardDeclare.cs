/*
 * Declares the single card for a player: PlayerCommand finds the behaviour, which then sends the
 * Declare command without arguments.
 */
using Gamehub.Client.Cards.Nodes.Commands;

namespace Gamehub.Client.Cards.EvilSeven;

[Menu("Custom/In-Game/Evil-Seven/Player/Single Card Declare")]
public sealed class InstructionNetworkPlayerSingleCardDeclare : PlayerCommand<NetworkPlayerSingleCardEvilSeven>
{
    protected override void Request(NetworkPlayerSingleCardEvilSeven behavior, Args args) => behavior.RequestSingleCardDeclare();
}

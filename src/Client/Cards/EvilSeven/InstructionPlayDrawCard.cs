/*
 * Asks the NetworkPlayCard of the target player object to draw a card, if the object has one.
 */
using Gamehub.Client.Cards.Nodes.Commands;
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.EvilSeven;

[Menu("Custom/In-Game/Evil-Seven/Player/Draw A Card")]
public sealed class InstructionPlayDrawCard : PlayerCommand<NetworkPlayCard>
{
    protected override void Request(NetworkPlayCard behavior, Args args) => behavior.RequestDrawCard();
}

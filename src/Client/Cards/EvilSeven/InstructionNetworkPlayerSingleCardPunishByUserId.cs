/*
 * Asks for the player with a given user id to be punished. A null or empty id sends nothing,
 * because RequestSingleCardPunishUser drops it.
 */
using Gamehub.Client.Cards.Nodes.Commands;

namespace Gamehub.Client.Cards.EvilSeven;

[Menu("Custom/In-Game/Evil-Seven/Player/Single Card Punish By User-Id")]
public sealed class InstructionNetworkPlayerSingleCardPunishByUserId : PlayerCommand<NetworkPlayerSingleCardEvilSeven>
{
    public Getter<string> m_UserId { get; init; } = "";

    protected override void Request(NetworkPlayerSingleCardEvilSeven behavior, Args args) =>
        behavior.RequestSingleCardPunishUser(m_UserId.Get(args));
}

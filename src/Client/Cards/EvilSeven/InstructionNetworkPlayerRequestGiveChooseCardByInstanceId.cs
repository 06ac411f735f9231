/*
 * Asks the player's NetworkPlayCard to give the card with the configured instance id;
 * PlayerCommand finds the component and does nothing where there is none.
 */
using Gamehub.Client.Cards.Nodes.Commands;
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.EvilSeven;

[Menu("Custom/In-Game/Evil-Seven/Player/Request to Give Choose Card By Instance-Id")]
public sealed class InstructionNetworkPlayerRequestGiveChooseCardByInstanceId : PlayerCommand<NetworkPlayCard>
{
    public Getter<string> m_InstanceId { get; init; } = "";

    protected override void Request(NetworkPlayCard behavior, Args args) =>
        behavior.RequestGiveChooseInstanceId(m_InstanceId.Get(args));
}

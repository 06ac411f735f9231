/*
 * Finds the player whose seat is m_Number, which is passed to FindPlayer as an argument because
 * the static test cannot capture it. A player without NetworkPlayerInformation does not match,
 * since null equals no number.
 */
using Gamehub.Client.Netcore.Players;

namespace Gamehub.Client.Netcore.Nodes;

[Title("Find Player By Number"), Menu("Custom/In-Game/Player/Find Player By Number")]
public sealed class PropertyGetGameObjectFindPlayerByNumber : Getter<GameObject?>
{
    public Getter<double> m_Number { get; init; } = 0;

    protected override GameObject? Read(Args args) => ClientNetwork.Instance?.FindPlayer(
        m_Number.GetInt(args),
        static (player, number) => player.GetComponent<NetworkPlayerInformation>()?.Number == number)?.GameObject;
}

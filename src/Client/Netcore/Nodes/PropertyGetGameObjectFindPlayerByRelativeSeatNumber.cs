/*
 * Finds the player whose relative-seat variable equals m_Number.
 */
namespace Gamehub.Client.Netcore.Nodes;

[Title("Find Player By Relative Seat Number"), Menu("Custom/In-Game/Player/Find Player By Relative Seat Number")]
public sealed class PropertyGetGameObjectFindPlayerByRelativeSeatNumber : Getter<GameObject?>
{
    /// <summary>The number variable that a scene sets on each player object.</summary>
    public const string Variable = "relative-seat";

    public Getter<double> m_Number { get; init; } = 0;

    /// <summary>
    /// A player whose variable is missing or not a double is passed over. The cast drops the
    /// fraction, so a seat of 2.9 matches 2.
    /// </summary>
    protected override GameObject? Read(Args args) => ClientNetwork.Instance?.FindPlayer(
        m_Number.GetInt(args),
        static (player, number) =>
            player.GetComponent<LocalNameVariables>()?.Get(Variable) is double seat && (int)seat == number)?.GameObject;
}

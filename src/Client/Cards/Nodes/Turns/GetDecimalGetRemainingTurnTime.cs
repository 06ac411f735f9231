/*
 * Asks the turn manager for the time left on each read, and gives 0 without a manager; the total
 * is used, so 1 minute 5 seconds reads as 65.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Turns;

/// <summary>In whole seconds.</summary>
[Title("Get Remaining Turn Time"), Menu("Custom/In-Game/Common/Get Remaining Turn Time")]
[Description("Returns the Get Remaining Turn Time")]
public sealed class GetDecimalGetRemainingTurnTime : Getter<double>
{
    public Getter<GameObject?> m_NetworkTurnManager { get; init; } = Objects.None;

    public override string ToString() => "Get Remaining Turn Time: ";

    protected override double Read(Args args) =>
        m_NetworkTurnManager.Get<NetworkTurnManager>(args)?.GetRemaining().TotalSeconds ?? 0;
}

/*
 * Gives the share of the card selection phase that is still left, measured against the server's
 * clock.
 */
using Gamehub.Client.Netcore;
using Gamehub.Client.Netcore.Matches;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Nodes.Getters;

[Title("Get Select Cards Remaining Ratio")]
[Menu("Custom/In-Game/Fistello/Phase/Get Select Cards Remaining Ratio")]
[Description("Returns remaining time ratio (0-1) for Fistello_SelectCards phase")]
public sealed class GetDecimalGetSelectCardsRemainingRatio : Getter<double>
{
    public Getter<GameObject?> m_PhaseManager { get; init; } = Objects.None;

    public static Getter<double> Create => new GetDecimalGetSelectCardsRemainingRatio();

    public override string ToString() => $"{base.ToString()}: {m_PhaseManager}";

    /// <summary>
    /// With 5 of 20 seconds left it gives 0.25. Another phase, no end time or a timeout of 0 gives
    /// 0, which also keeps the division valid; the clamp covers an end that has passed.
    /// </summary>
    protected override double Read(Args args) => m_PhaseManager.Get<NetworkPhaseManager>(args)
        is { CurrentPhase: FistelloPhases.SelectCards, PhaseEndsAt: { } end, PhaseTimeoutSec: > 0 and var length }
        ? Math.Clamp((end - NetworkTime.GetServerNowSec()) / length, 0, 1)
        : 0;
}

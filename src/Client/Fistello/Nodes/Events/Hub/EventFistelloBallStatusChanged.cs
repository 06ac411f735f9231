/*
 * Reports the new status of any ball, with that ball as self and no filter by ball or status.
 * FireFrom writes the status before it runs, and does neither when the ball is gone.
 */
using Gamehub.Client.Fistello.Rules;
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Ball Status Changed")]
[Menu("Custom/In-Game/Fistello/Ball/Ball Status Changed")]
[Description("Executed when Ball Status changes on NetworkBallEffect")]
public sealed class EventFistelloBallStatusChanged : FistelloEvent
{
    public Setter<string> m_SetStatus { get; init; } = Setter.None<string>();

    protected override void OnEnable() => Listen<NetworkBallEffect, string>(
        h => InGameEventsHelperFistello.OnBallStatusChanged += h,
        h => InGameEventsHelperFistello.OnBallStatusChanged -= h,
        (ball, status) => FireFrom(ball, () => Write(m_SetStatus, status)));
}

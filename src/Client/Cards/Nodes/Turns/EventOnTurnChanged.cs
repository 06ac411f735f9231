/*
 * Relays InGameEventsHelper.OnTurnChanged to a trigger while it is enabled, writing the seat
 * before it fires so that the list reads the new one.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.Nodes.Turns;

[Title("Turn Changed"), Menu("Custom/In-Game/Common/Turn Changed")]
public sealed class EventOnTurnChanged : TriggerEvent
{
    public Setter<double> m_Seat { get; init; } = Setter.None<double>();

    protected override void OnEnable() =>
        Listen<int>(h => InGameEventsHelper.OnTurnChanged += h, h => InGameEventsHelper.OnTurnChanged -= h, seat =>
        {
            m_Seat.Set(seat, Args);
            Fire();
        });
}

/*
 * Stores the recipient's seat and fires for each choice that InGameEventsHelper reports, including
 * the one that NetworkGiveManager repeats at client start for an open window.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.EvilSeven;

[Title("Give Card Recipient Chosen"), Menu("Custom/In-Game/Evil Seven/Give Card/Give Card Recipient Chosen")]
public sealed class EventGiveCardRecipientChosen : TriggerEvent
{
    /// <summary>Receives 0 when the choice is cleared.</summary>
    public Setter<double> m_SetRecipientChosenSeat { get; init; } = Setter.None<double>();

    protected override void OnEnable() => Listen<int>(
        h => InGameEventsHelper.OnGiveCardRecipientChosen += h, h => InGameEventsHelper.OnGiveCardRecipientChosen -= h, seat =>
        {
            // Set before Fire, so the seat is in place when the trigger runs.
            m_SetRecipientChosenSeat.Set(seat, Args);
            Fire();
        });
}

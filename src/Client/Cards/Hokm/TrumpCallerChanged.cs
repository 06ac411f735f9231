/*
 * Stores the trump suit and fires its trigger. It follows the suit, not the caller, and also fires
 * when NetworkTrumpManager repeats a suit at client start.
 */
using Gamehub.Client.Netcore;

namespace Gamehub.Client.Cards.Hokm;

/// <summary>Fires when the trump has been called.</summary>
[Title("Trump Suit Changed"), Menu("Custom/In-Game/Hokm/Trump Suit Changed")]
public sealed class TrumpCallerChanged : TriggerEvent
{
    public Setter<string> m_SetTrumpSuit { get; init; } = Setter.None<string>();

    protected override void OnEnable() =>
        Listen<string>(h => InGameEventsHelper.OnTrumpSuitChanged += h, h => InGameEventsHelper.OnTrumpSuitChanged -= h, suit =>
        {
            m_SetTrumpSuit.Set(suit, Args);
            Fire();
        });
}

/*
 * Fires a trigger when a player's NetworkPlayCard reports a card. OnEnable subscribes Report and
 * registers its removal from the same component, and Report fills the outputs and then decides
 * whether to fire.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Turns;

[Title("Player Played A Card"), Menu("Custom/In-Game/Network Objects/Cards/Player Played A Card")]
[Description("Executed when Player Played A Card")]
public sealed class EventPlayerPlayedACard : TriggerEvent
{
    public Getter<GameObject?> m_PlayerNetworkObject { get; init; } = Objects.None;

    /// <summary>Whether the list runs only for a trump on another suit's lead. The outputs are written all the same.</summary>
    public Getter<bool> m_OnlyTrumping { get; init; } = false;

    public Setter<string> m_SetInstanceId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSuit { get; init; } = Setter.None<string>();
    public Setter<double> m_SetRank { get; init; } = Setter.None<double>();

    protected override void OnEnable()
    {
        if (m_PlayerNetworkObject.Get<NetworkPlayCard>(Args) is not { } player)
            return;

        player.OnPlayerPlayedCard += Report;
        UntilDisabled(() => player.OnPlayerPlayedCard -= Report);
    }

    private void Report(string? instanceId, string? suit, int rank, string? lead, string? trump) => Handle(() =>
    {
        m_SetInstanceId.Set(instanceId ?? "", Args);
        m_SetSuit.Set(suit ?? "", Args);
        m_SetRank.Set(rank, Args);
        // The && binds before the ||. With m_OnlyTrumping set, trump hearts and lead clubs, a
        // heart fires and a club does not; when hearts lead, a heart does not fire either.
        if (!m_OnlyTrumping.Get(Args) || suit != lead && suit == trump)
            Fire();
    });
}

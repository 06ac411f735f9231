/*
 * Fires a trigger when a container reports a new card. OnEnable hands Listen the subscribe and
 * unsubscribe steps, and Report copies the card into the setters and fires at the container's
 * object.
 */
using Gamehub.Client.Cards.Table;

namespace Gamehub.Client.Cards.Nodes.Models;

/// <summary>The target is the container.</summary>
[Title("Card Container Card Added"), Menu("Custom/In-Game/Network Objects/Cards/Card Container Card Added")]
[Description("Executed when Card Container Card Added")]
public sealed class EventCardContainerCardAdded : TriggerEvent
{
    public Getter<GameObject?> m_CardContainer { get; init; } = Objects.None;
    public Setter<double> m_SetId { get; init; } = Setter.None<double>();
    public Setter<string> m_SetType { get; init; } = Setter.None<string>();
    public Setter<string> m_SetInstanceId { get; init; } = Setter.None<string>();
    public Setter<bool> m_SetFaceUp { get; init; } = Setter.None<bool>();
    public Setter<string> m_SetContainerId { get; init; } = Setter.None<string>();

    protected override void OnEnable()
    {
        // The container is resolved here and not again on later events, so one that is missing now
        // goes unheard until the next enabling.
        if (m_CardContainer.Get<NetworkCardContainer>(Args) is { } container)
            Listen<NetworkCardContainer, CardData, int>(
                h => container.EventCardAdded += h, h => container.EventCardAdded -= h, Report);
    }

    private void Report(NetworkCardContainer container, CardData card, int index)
    {
        // The outputs are written before firing so that the list reads this card's values; a
        // missing type or container id becomes an empty string.
        m_SetId.Set(card.id, Args);
        m_SetType.Set(card.type ?? "", Args);
        m_SetInstanceId.Set(card.instanceId, Args);
        m_SetFaceUp.Set(card.faceUp, Args);
        m_SetContainerId.Set(container.ContainerId ?? "", Args);
        FireAt(container.GameObject);
    }
}

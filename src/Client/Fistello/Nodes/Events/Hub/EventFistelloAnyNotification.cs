/*
 * Turns each notification of the match feed into outputs and a run aimed at the feed's object.
 * OnEnable subscribes Handle, which drops entries of an unwanted kind before it writes anything,
 * so a rejected entry leaves the outputs of the previous one in place.
 */
using Gamehub.Client.Fistello.Rules.Table;

namespace Gamehub.Client.Fistello.Nodes.Events.Hub;

[Title("Fistello - Any Notification"), Menu("Custom/In-Game/Fistello/Global/Any Notification")]
[Description("Executed when the server pushes any notification to the match feed (open-full results, punishments, etc.). "
    + "Filter by Kind to react to a specific notification type")]
public sealed class EventFistelloAnyNotification : FistelloEvent
{
    /// <summary>
    /// Read again for each notification, so a changed filter applies from the next one. Letter case
    /// is ignored, and empty accepts every kind.
    /// </summary>
    public Getter<string> m_FilterKind { get; init; } = "";
    public Setter<double> m_SetId { get; init; } = Setter.None<double>();
    public Setter<string> m_SetKind { get; init; } = Setter.None<string>();
    public Setter<string> m_SetMainTargetId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetMainTargetDisplayName { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSecondTargetId { get; init; } = Setter.None<string>();
    public Setter<string> m_SetSecondTargetDisplayName { get; init; } = Setter.None<string>();
    public Setter<string> m_SetDescriptionKey { get; init; } = Setter.None<string>();
    public Setter<string> m_SetPhase { get; init; } = Setter.None<string>();
    public Setter<double> m_SetTrickNumber { get; init; } = Setter.None<double>();

    protected override void OnEnable() => Listen<NetworkNotificationFeed, NetworkNotificationFeed.NotificationEntry>(
        h => NotificationEventHelper.OnNotification += h,
        h => NotificationEventHelper.OnNotification -= h,
        Handle);

    private void Handle(NetworkNotificationFeed feed, NetworkNotificationFeed.NotificationEntry entry)
    {
        // Accepts for text does not look at the feed, so its liveness needs a test of its own.
        if (!feed.IsAlive || !Accepts(m_FilterKind, entry.Kind))
            return;

        // The id and the trick number are stored as doubles; a null text below is written as an
        // empty string, which clears the value of an earlier notification.
        Write(m_SetId, entry.Id);
        Write(m_SetKind, entry.Kind);
        Write(m_SetMainTargetId, entry.MainTargetId);
        Write(m_SetMainTargetDisplayName, entry.MainTargetDisplayName);
        Write(m_SetSecondTargetId, entry.SecondTargetId);
        Write(m_SetSecondTargetDisplayName, entry.SecondTargetDisplayName);
        Write(m_SetDescriptionKey, entry.DescriptionKey);
        Write(m_SetPhase, entry.Phase);
        Write(m_SetTrickNumber, entry.TrickNumber);
        FireAt(feed.GameObject);
    }
}

namespace Gamehub.Client.Social.Badges;

[Menu("Custom/Hud/Notification Badge/Remove Notification Badge")]
public sealed class InstructionRemoveNotificationBadges : InstantInstruction
{
    public required Getter<ListVariable?> m_NotificationIDs { get; init; }
    public required Getter<ListVariable?> m_NotificationBadges { get; init; }

    protected override void Execute(ListRun run)
    {
        if (m_NotificationIDs.Get(run) is null)
            return;

        var ids = m_NotificationIDs.Items<string>(run);
        m_NotificationBadges.Get(run)?.RemoveAll<NotificationBadgeInfo>(badge => ids.Contains(badge.notificationId));
        NotificationBadgeEvents.OnNotificationBadgesRemove(ids);
    }
}

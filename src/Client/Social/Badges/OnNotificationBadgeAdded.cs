namespace Gamehub.Client.Social.Badges;

/// <summary>Collects the ids of the badges whose path contains a directory.</summary>
[Title("Notification Badge Added"), Menu("Custom/Hud/Notification Badge/Notification Badge Added")]
[Description("Executed when Notification Badge Added")]
public sealed class OnNotificationBadgeAdded : TriggerEvent
{
    public required Getter<string> m_Directory { get; init; }
    public required Getter<ListVariable?> m_CollectorList { get; init; }

    protected override void OnEnable() => Listen<NotificationBadgeInfo>(
        h => NotificationBadgeEvents.NotificationBadgeAdded += h,
        h => NotificationBadgeEvents.NotificationBadgeAdded -= h,
        Collect);

    private void Collect(NotificationBadgeInfo badge)
    {
        var directory = m_Directory.Get(Args);
        if (directory.Length == 0 || !badge.directory.Contains(directory, StringComparison.Ordinal))
            return;

        if (m_CollectorList.Get(Args) is { } ids && !ids.Contains(badge.notificationId))
            ids.Insert(0, badge.notificationId);

        Fire();
    }
}

namespace Gamehub.Client.Social.Badges;

/// <summary>Collects the id of the badge that lies nearest above a directory, or on it.</summary>
[Menu("Custom/Hud/Notification Badge/Fetch And Check Notification Badge")]
public sealed class InstructionFetchAndCheckNotificationBadge : InstantInstruction
{
    public required Getter<ListVariable?> m_NotificationBadge { get; init; }
    public required Getter<string> m_Directory { get; init; }
    public required Getter<ListVariable?> m_BadgeListIdList { get; init; }

    protected override void Execute(ListRun run)
    {
        var directory = m_Directory.Get(run);
        var nearest = m_NotificationBadge.Items<NotificationBadgeInfo>(run)
            .Where(badge => directory.Length > 0 && directory.StartsWith(badge.directory, StringComparison.Ordinal))
            .MaxBy(badge => badge.directory.Length);
        if (nearest is not null)
            m_BadgeListIdList.Get(run)?.Insert(0, nearest.notificationId);
    }
}

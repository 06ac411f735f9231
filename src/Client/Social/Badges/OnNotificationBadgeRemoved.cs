namespace Gamehub.Client.Social.Badges;

/// <summary>Fires on every removal, also on one of ids that its list never held.</summary>
[Title("Notification Badge Removed"), Menu("Custom/Hud/Notification Badge/Notification Badge Removed")]
[Description("Executed when Notification Badge Removed")]
public sealed class OnNotificationBadgeRemoved : TriggerEvent
{
    public Getter<ListVariable?> m_CollectorList { get; init; } = Getter.None<ListVariable?>();

    protected override void OnEnable() => Listen<string[]>(
        h => NotificationBadgeEvents.NotificationBadgesRemove += h,
        h => NotificationBadgeEvents.NotificationBadgesRemove -= h,
        Forget);

    private void Forget(string[] ids)
    {
        m_CollectorList.Get(Args)?.RemoveAll<string>(ids.Contains);
        Fire();
    }
}

using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;

namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>
/// What has happened in the match. An entry is announced only if its id is above all announced before. The list of the spawn is
/// not read: it is taken with the next update.
/// </summary>
public sealed class NetworkNotificationFeed : NetworkBehavior
{
    private NotificationEntry[] _notifications = [];
    private long _lastFiredId;

    public event Action<IReadOnlyList<NotificationEntry>>? OnNotificationsChanged;

    public event Action<NotificationEntry>? OnNotification;

    public IReadOnlyList<NotificationEntry> Notifications => _notifications;

    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        if (propertyName != FistelloKeys.Notifications)
            return;

        _notifications = [.. SyncedValues.Records(value).Select(Parse)];
        OnNotificationsChanged?.Invoke(_notifications);
        foreach (var entry in _notifications.Where(entry => entry.Id > _lastFiredId))
        {
            _lastFiredId = entry.Id;
            OnNotification?.Invoke(entry);
            NotificationEventHelper.OnNotificationCall(this, entry);
        }
    }

    private static NotificationEntry Parse(IReadOnlyDictionary<string, object?> record) => new(
        (long)record.Number(NoticeFields.Id),
        record.Text(NoticeFields.Kind),
        record.Text(NoticeFields.MainTargetId),
        record.Text(NoticeFields.MainTargetName),
        record.Text(NoticeFields.SecondTargetId),
        record.Text(NoticeFields.SecondTargetName),
        record.Text(NoticeFields.DescriptionKey),
        record.Text(NoticeFields.Phase),
        record.Text(NoticeFields.Scope) ?? "all",
        (long)record.Number(NoticeFields.TrickNumber));

    public readonly record struct NotificationEntry(
        long Id, string? Kind, string? MainTargetId, string? MainTargetDisplayName, string? SecondTargetId,
        string? SecondTargetDisplayName, string? DescriptionKey, string? Phase, string Scope, long TrickNumber);
}

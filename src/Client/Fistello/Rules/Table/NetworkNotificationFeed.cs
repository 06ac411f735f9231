/*
 * Turns each update of the notifications key into a fresh array of entries, then announces those
 * that are new. OnPropertyUpdated replaces the list and raises OnNotificationsChanged first; only
 * then does it raise OnNotification and call the static hub for each new entry. The highest id
 * announced so far is kept in _lastFiredId, which is what separates new entries from repeated
 * ones.
 */
using Gamehub.Client.Netcore;
using Gamehub.Protocol.Fistello;
using static Gamehub.Client.Netcore.NetworkBehaviorUtility;

namespace Gamehub.Client.Fistello.Rules.Table;

/// <summary>
/// What has happened in the match. An entry is announced only if its id is above all announced before. The list of the spawn is
/// not read: it is taken with the next update.
/// </summary>
public sealed class NetworkNotificationFeed : NetworkBehavior
{
    private NotificationEntry[] _notifications = [];
    /// <summary>
    /// Starts at 0 and only grows, so an entry whose id is missing, zero or negative appears in the
    /// list but is never announced.
    /// </summary>
    private long _lastFiredId;

    public event Action<IReadOnlyList<NotificationEntry>>? OnNotificationsChanged;

    public event Action<NotificationEntry>? OnNotification;

    public IReadOnlyList<NotificationEntry> Notifications => _notifications;

    public override void OnPropertyUpdated(string propertyName, object? value)
    {
        if (propertyName != FistelloKeys.Notifications)
            return;

        // The field is set before any event, so listeners that read Notifications see the new
        // list. The loop below keeps to the local array even if a listener causes another update.
        var notifications = _notifications = SyncedValues.ReadRecords(value, Parse);
        OnNotificationsChanged?.Invoke(notifications);
        foreach (var entry in notifications)
        {
            // Order matters: with 5 as the last id, a list of 5, 7, 6 announces only 7, since 6 is
            // then below the mark.
            if (entry.Id <= _lastFiredId)
                continue;

            // The mark moves before the listeners run, so an update that arrives from within one
            // of them does not announce this entry again.
            _lastFiredId = entry.Id;
            OnNotification?.Invoke(entry);
            NotificationEventHelper.OnNotificationCall(this, entry);
        }
    }

    // The whole feed comes with every update, so a record is read in one walk where it can be.
    private static NotificationEntry Parse(IReadOnlyDictionary<string, object?> record)
    {
        // Both routes must yield the same fields: a new field needs a lookup here, a case in the
        // switch below and a parameter in the other Parse.
        if (AsExactMap(record) is not { } map)
        {
            return Parse(
                record.GetValueOrDefault(NoticeFields.Id), record.GetValueOrDefault(NoticeFields.Kind),
                record.GetValueOrDefault(NoticeFields.MainTargetId), record.GetValueOrDefault(NoticeFields.MainTargetName),
                record.GetValueOrDefault(NoticeFields.SecondTargetId), record.GetValueOrDefault(NoticeFields.SecondTargetName),
                record.GetValueOrDefault(NoticeFields.DescriptionKey), record.GetValueOrDefault(NoticeFields.Phase),
                record.GetValueOrDefault(NoticeFields.Scope), record.GetValueOrDefault(NoticeFields.TrickNumber));
        }

        // Members that the map lacks stay null, just as the lookups above give null for an absent
        // key.
        object? id = null, kind = null, mainId = null, mainName = null, secondId = null, secondName = null;
        object? description = null, phase = null, scope = null, trick = null;
        foreach (var (key, member) in map)
        {
            switch (key)
            {
                case NoticeFields.Id: id = member; break;
                case NoticeFields.Kind: kind = member; break;
                case NoticeFields.MainTargetId: mainId = member; break;
                case NoticeFields.MainTargetName: mainName = member; break;
                case NoticeFields.SecondTargetId: secondId = member; break;
                case NoticeFields.SecondTargetName: secondName = member; break;
                case NoticeFields.DescriptionKey: description = member; break;
                case NoticeFields.Phase: phase = member; break;
                case NoticeFields.Scope: scope = member; break;
                case NoticeFields.TrickNumber: trick = member; break;
            }
        }

        return Parse(id, kind, mainId, mainName, secondId, secondName, description, phase, scope, trick);
    }

    /// <summary>
    /// All ten parameters are of type object, so the compiler will not notice two swapped
    /// arguments. A number that is missing or unreadable becomes 0, a fraction is cut off, and a
    /// scope without text becomes "all".
    /// </summary>
    private static NotificationEntry Parse(
        object? id, object? kind, object? mainId, object? mainName, object? secondId, object? secondName, object? description,
        object? phase, object? scope, object? trick) => new(
        (long)(ToNullableDouble(id) ?? 0),
        TextForm(kind),
        TextForm(mainId),
        TextForm(mainName),
        TextForm(secondId),
        TextForm(secondName),
        TextForm(description),
        TextForm(phase),
        TextForm(scope) ?? "all",
        (long)(ToNullableDouble(trick) ?? 0));

    public readonly record struct NotificationEntry(
        long Id, string? Kind, string? MainTargetId, string? MainTargetDisplayName, string? SecondTargetId,
        string? SecondTargetDisplayName, string? DescriptionKey, string? Phase, string Scope, long TrickNumber);
}

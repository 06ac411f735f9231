/*
 * Deletes a single notification, named by its id, through the inherited Run.
 */
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Notifications;

[Title("Remove One Notification"), Menu("Custom/Backend/Notifications/Remove One Notification")]
public sealed class InstructionBackendRemoveOneNotification : InstructionDeleteNotifications
{
    public required Getter<string> m_NotificationId { get; init; }

    /// <summary>
    /// Null without a ready hub or an id: Run then returns before RequireHub can throw, and the
    /// list goes on.
    /// </summary>
    protected override string[]? IdsToDelete(Args args) =>
        Hub(args) is { IsReady: true } && m_NotificationId.Get(args) is { Length: > 0 } id ? [id] : null;

    protected override void Report(ApiException error) => Log.Error($"Cant Remove Notification: {error}");
}

using Gamehub.Protocol.Realtime;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Notifications;

/// <summary>Deletes notifications on the server and then, if that worked, from a list.</summary>
public abstract class InstructionDeleteNotifications : SocialInstruction
{
    public required Getter<ListVariable?> m_Notifications { get; init; }

    public sealed override async Task Run(ListRun run)
    {
        if (IdsToDelete(run) is not { } ids)
            return;

        var hub = RequireHub(run);
        try
        {
            await hub.Client.DeleteNotifications(hub.Session, ids);
            m_Notifications.Get(run)?.RemoveAll<Notification>(notification => ids.Contains(notification.Id));
        }
        catch (ApiException error)
        {
            Report(error);
            run.Stop();
        }
    }

    /// <summary>Null when no request is to be made.</summary>
    protected abstract string[]? IdsToDelete(Args args);

    protected virtual void Report(ApiException error) => Log.Message(error.ToString());
}

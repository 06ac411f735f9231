/*
 * Asks the server for one page of notifications, from a given cursor on, and keeps the cursor that
 * comes back so that a later run can go on from there.
 */
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Notifications;

/// <summary>Announces each notification of a page as one that was fetched, and adds it at the front of a list.</summary>
[Title("Backend Fetch Notification"), Menu("Backend/Notification/Backend Fetch Notification")]
[Description("Backend Fetch Notification")]
public sealed class InstructionBackendFetchNotifications : SocialInstruction
{
    public Getter<string> m_Cursor { get; init; } = "";
    public required Getter<double> m_Count { get; init; }
    public Setter<string> m_SetCursor { get; init; } = Setter.None<string>();
    public required Getter<ListVariable?> m_Collect { get; init; }

    public override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        try
        {
            var page = await hub.Client.ListNotifications(hub.Session, new(m_Count.GetInt(run), m_Cursor.Get(run)));
            // Stored before the loop, so handlers called from it already find the new cursor.
            m_SetCursor.Set(page.CacheableCursor, run);
            foreach (var notification in page.Notifications)
            {
                hub.ReceivedNotificationCallback(notification, isRealtime: false);
                // Insertion at index 0 turns the page around: A, B, C ends up as C, B, A, ahead of
                // the older entries.
                m_Collect.Get(run)?.Insert(0, notification);
            }
        }
        catch (ApiException error)
        {
            Log.Message($"Error Fetch: {error}");
            run.Stop();
        }
    }
}

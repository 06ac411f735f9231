/*
 * Unfollows the users that a derived class names and then removes them from a local list.
 */
namespace Gamehub.Client.Social.Status;

/// <summary>Stops following some users, and takes them off a list of members.</summary>
public abstract class InstructionUnFollowStatus : SocialInstruction
{
    public Getter<ListVariable?> m_UpdateLocalList { get; init; } = Getter.None<ListVariable?>();

    public sealed override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        // Read once, before the request, so that the server and the list are given the same ids.
        var ids = UserIds(run);
        try
        {
            await hub.Socket.UnfollowUsers(ids);
            // Skipped when the request fails, so the list keeps its members.
            m_UpdateLocalList.Get(run)?.RemoveAll<NameVariable>(member => ids.Contains(member.Name));
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Message(error.ToString());
        }
    }

    protected abstract string[] UserIds(Args args);
}

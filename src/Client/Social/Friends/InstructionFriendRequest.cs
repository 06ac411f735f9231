using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Friends;

/// <summary>Changes how the local player stands to another.</summary>
public abstract class InstructionFriendRequest(string failurePrefix) : SocialInstruction
{
    public required Getter<string> m_Id { get; init; }

    public sealed override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        try
        {
            await Request(hub, m_Id.Get(run));
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Message(failurePrefix + error);
        }
    }

    protected abstract Task Request(BackendManager hub, string userId);
}

using Gamehub.Protocol;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social.Status;

/// <summary>Has the server report every change in the status of some users.</summary>
public abstract class InstructionFollowStatus : SocialInstruction
{
    public sealed override async Task Run(ListRun run)
    {
        try
        {
            await RequireHub(run).Socket.FollowUsers(UserIds(run));
        }
        catch (RealtimeException refusal) when (refusal.Code != ErrorCode.Unavailable)
        {
            run.Stop();
            Log.Message($"Cant follow: {refusal}");
        }
    }

    protected abstract string[] UserIds(Args args);
}

using Gamehub.Client.Backend.Base;

namespace Gamehub.Client.Social.Parties;

/// <summary>A request about a party. When it fails, it is logged and the list stops.</summary>
public abstract class PartyInstruction : SocialInstruction
{
    public sealed override async Task Run(ListRun run)
    {
        var hub = RequireHub(run);
        try
        {
            await Request(hub, run);
        }
        catch (Exception error)
        {
            run.Stop();
            Log.Message(FailurePrefix(run) + error);
        }
    }

    protected abstract Task Request(BackendManager hub, Args args);

    protected virtual string FailurePrefix(Args args) => "";
}

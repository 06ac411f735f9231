using Gamehub.Client.Backend.Base;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Accounts;

/// <summary>An HTTP call in the signed-in player's name. It needs no socket, and does nothing when nobody is signed in.</summary>
public abstract class AccountInstruction : BackendInstruction
{
    public sealed override async Task Run(ListRun run)
    {
        if (Hub(run) is not { client: { } client, session: { } session })
            return;

        try
        {
            await Call(client, session, run);
        }
        catch (ApiException error)
        {
            OnRefused(error, run);
        }
    }

    protected abstract Task Call(BackendClient client, Session session, Args args);

    protected abstract void OnRefused(ApiException error, ListRun run);
}

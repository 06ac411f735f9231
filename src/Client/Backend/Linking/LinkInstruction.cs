using Gamehub.Client.Backend.Base;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Linking;

/// <summary>Adds a way into the signed-in account, or takes one away. It does nothing while the hub is not ready.</summary>
public abstract class LinkInstruction(string errorTag) : BackendInstruction
{
    /// <summary>Receives the HTTP status of a refusal.</summary>
    public Setter<double> m_ErrorCode { get; init; } = Setter.None<double>();

    public Setter<double> m_ErrorGRPCCode { get; init; } = Setter.None<double>();

    /// <summary>An object with <see cref="Actions"/>, which run after a refusal.</summary>
    public Getter<GameObject?> m_FailedActions { get; init; } = Objects.None;

    public override async Task Run(ListRun run)
    {
        if (Hub(run) is not { IsReady: true } hub)
            return;

        try
        {
            await Change(hub.client, hub.session, run);
        }
        catch (ApiException error)
        {
            Log.Error(errorTag + error);
            run.Stop();
            m_ErrorCode.Set(error.StatusCode, run);
            m_ErrorGRPCCode.Set(error.GrpcStatusCode, run);
            if (m_FailedActions.Get<Actions>(run) is { } actions)
                await actions.Run(run);
        }
    }

    protected abstract Task Change(BackendClient client, Session session, Args args);
}

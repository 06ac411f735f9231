using Gamehub.Client.Backend.Base;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Social;

/// <summary>An instruction for which a missing hub is a fault of the scene.</summary>
public abstract class SocialInstruction : BackendInstruction
{
    protected BackendManager RequireHub(Args args) => m_BackendManager.Require(args);
}

/// <summary>What a node needs of the hub, or an error that says what is missing.</summary>
public static class HubRequirements
{
    public static BackendManager Require(this Getter<GameObject?> holder, Args args) =>
        holder.Get<BackendManager>(args) ?? throw Missing("backend manager");

    extension(BackendManager hub)
    {
        public BackendClient Client => hub.client ?? throw Missing("client");
        public Session Session => hub.session ?? throw Missing("session");
        public RealtimeSocket Socket => hub.socket ?? throw Missing("socket");
    }

    private static InvalidOperationException Missing(string what) => new($"There is no {what}.");
}

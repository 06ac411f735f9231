using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore.Sandbox;

/// <summary>A developer's sample of a client-written text, which the key N changes.</summary>
public sealed class NetworkName : NetworkBehavior
{
    public string? NetName
    {
        get => networkObject?.GetData<string>(SandboxNames.NetName);
        set => SetSyncVar(SandboxNames.NetName, value);
    }

    protected override void OnUpdate()
    {
        if (Input.WasDeveloperKeyPressed(Key.N))
            NetName = $"Name_{Random.Shared.Next(1000)}";
    }
}

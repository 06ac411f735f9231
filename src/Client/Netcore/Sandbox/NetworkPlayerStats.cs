/*
 * Holds no state of its own: the properties read and write the network object's data by key, a
 * health increase leaves as a command, and damage arrives as a server call.
 */
using System.Globalization;
using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore.Sandbox;

/// <summary>A developer's sample of a server variable, a synced variable, a command and a server call.</summary>
public sealed class NetworkPlayerStats : NetworkBehavior
{
    public int Health
    {
        // Gives 0 without a network object, and also for a number stored as another type, such as
        // a long, because GetData does not convert.
        get => networkObject?.GetData<int>(SandboxNames.Health) ?? 0;
        set => SetServerVar(SandboxNames.Health, value);
    }

    public bool IsReady
    {
        get => networkObject?.GetData<bool>(SandboxNames.IsReady) ?? false;
        set => SetSyncVar(SandboxNames.IsReady, value);
    }

    public void CommandIncreaseHealth(int amount) =>
        SendCommand(SandboxNames.IncreaseHealth, new() { [SandboxNames.Amount] = amount });

    public override void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args)
    {
        // Convert.ToInt32 takes an int, a long or a double alike; the indexer requires the amount
        // to be present.
        if (rpcName == SandboxNames.ShowDamagePopup)
            Log.Message($"–{Convert.ToInt32(args[SandboxNames.Amount], CultureInfo.InvariantCulture)} HP");
    }

    protected override void OnUpdate()
    {
        if (Input.WasDeveloperKeyPressed(Key.Digit0))
            CommandIncreaseHealth(50);
    }
}

using Gamehub.Protocol.Matches;

namespace Gamehub.Client.Netcore.Players;

/// <summary>Hears which of the local player's commands the server refused, and why.</summary>
public sealed class NetworkPlayerRefusals : NetworkBehavior
{
    /// <summary>The command, the reason and a detail of it, such as the suit to follow.</summary>
    public static event Action<string, string, string>? Refused;

    public override void OnClientRpc(string rpcName, IReadOnlyDictionary<string, object?> args)
    {
        if (rpcName == MatchNames.RefusedCall)
            Refused?.Invoke(Text("command"), Text("reason"), Text("detail"));

        string Text(string key) => args.GetValueOrDefault(key) as string ?? "";
    }
}

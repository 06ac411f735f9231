using Gamehub.Client.Netcore;
using Gamehub.Server.Matches.Replication;
using Gamehub.Services.Json;

namespace Gamehub.Playing;

/// <summary>Network objects as lines of text, in which the server's, the game's and a guest's can be compared.</summary>
public static class Mirrors
{
    /// <summary>From the scenes and not from the registry, so that a doubled or forgotten object shows.</summary>
    public static string[] OfGame() =>
    [
        .. SceneManager.AllObjects().Select(item => item.GetComponent<NetworkObject>()).OfType<NetworkObject>()
            .Select(item => Describe(item.Id, item.OwnerId, item.Data)).Order(),
    ];

    public static string[] Of(IEnumerable<NetObject> objects) =>
    [
        .. objects.Select(item =>
            Describe(item.Id, item.Owner, JsonFormat.Wire.Read<Dictionary<string, object?>>($"{item.Data}")!))
            .Order(),
    ];

    /// <summary>Holds the game's match state back, in each direction.</summary>
    public static void Lag(int milliseconds)
    {
        var network = ClientNetwork.Instance!;
        (network.m_SimulateLatency, network.m_InboundLatencyMs, network.m_OutboundLatencyMs) = (true, milliseconds, milliseconds);
    }

    // A phase starts anew for whoever joins during it, and a player's gaze is ahead of the server's copy.
    private static bool IsCommon(string key) =>
        key is not ("ownerId" or "phaseStartedAt" or "phaseTimeoutSec") && !key.StartsWith("cameraTarget");

    private static string Describe(string id, string? owner, IReadOnlyDictionary<string, object?> data) =>
        $"{id} {owner} {JsonFormat.Wire.Write(data.Where(key => IsCommon(key.Key)).OrderBy(key => key.Key).ToDictionary())}";
}

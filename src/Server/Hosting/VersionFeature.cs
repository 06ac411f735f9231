/*
 * Answers the version check by comparing the client's version with the oldest one allowed and with
 * this assembly's own.
 */
using Gamehub.Protocol.Rpc;

namespace Gamehub.Server.Hosting;

/// <summary>Tells a client whether it can play here.</summary>
internal sealed class VersionFeature : IFeature
{
    /// <summary>
    /// Cut to three parts, since a missing fourth part ranks below 0: a client's 1.2.0 would count
    /// as older than 1.2.0.0.
    /// </summary>
    private static readonly Version s_current = Version.Parse(typeof(VersionFeature).Assembly.GetName().Version!.ToString(3));

    public void Map(Api api)
    {
        var options = api.Get<ServerOptions>();
        // A version that cannot be parsed counts as too old.
        api.Rpc<Request>(RpcIds.VersionCheck, (_, request) => RpcResult.Ok(new
        {
            Status = !Version.TryParse(request.Version, out var version) || version < options.OldestClient
                ? VersionStatus.UpdateRequired
                : version < s_current ? VersionStatus.UpdateAvailable : VersionStatus.Ok,
            MinSupportedVersion = options.OldestClient.ToString(),
            CurrentVersion = s_current.ToString(),
            ServerDefaults.ProtocolVersion,
            UpdateUrl = "",
            MaintenanceMode = options.Maintenance is not null,
            Message = options.Maintenance ?? "",
        }));
    }

    private sealed record Request(string Version);
}

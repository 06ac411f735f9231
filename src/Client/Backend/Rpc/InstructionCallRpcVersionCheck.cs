/*
 * Asks the server how this client's version and platform stand, and spreads the answer over seven
 * setters. Run fills empty inputs with defaults, sends them through the inherited Call and reads
 * the payload as VersionCheckResponse, of which only the nested data is passed on. The setters are
 * written together or not at all.
 */
using Gamehub.Services.Json;

namespace Gamehub.Client.Backend.Rpc;

/// <summary>Writes nothing, and lets the list go on, when there is no usable answer.</summary>
[Menu("Custom/Backend/Connections/RPC/Version Check")]
public sealed class InstructionCallRpcVersionCheck : InstructionBackendCallRpc
{
    /// <summary>
    /// Serves twice, as does DefaultPlatform: as the getter's initial value, and in Run when a
    /// getter yields an empty text.
    /// </summary>
    private const string DefaultVersion = "1.0.0";
    private const string DefaultPlatform = "generic";

    public Getter<string> m_Version { get; init; } = DefaultVersion;

    public Getter<string> m_Platform { get; init; } = DefaultPlatform;

    public Setter<string> m_SetStatus { get; init; } = Setter.None<string>();

    public Setter<string> m_SetUpdateUrl { get; init; } = Setter.None<string>();

    public Setter<string> m_SetMinVersion { get; init; } = Setter.None<string>();

    public Setter<string> m_SetCurrentVersion { get; init; } = Setter.None<string>();

    public Setter<double> m_SetProtocolVersion { get; init; } = Setter.None<double>();

    public Setter<bool> m_SetMaintenanceMode { get; init; } = Setter.None<bool>();

    public Setter<string> m_SetMaintenanceMessage { get; init; } = Setter.None<string>();

    public override async Task Run(ListRun run)
    {
        // If the version getter yields "" and the platform getter "android", the request holds
        // "1.0.0" and "android".
        var request = new
        {
            version = m_Version.Get(run) is { Length: > 0 } version ? version : DefaultVersion,
            platform = m_Platform.Get(run) is { Length: > 0 } platform ? platform : DefaultPlatform,
        };
        var response = await Call(JsonFormat.Records.Write(request), run);
        // The chain gives null for a missing response, for a payload that cannot be read and for
        // an answer without data, so one test covers all three.
        if (JsonFormat.Records.ReadOrNull<VersionCheckResponse>(response?.Payload)?.data is not { } data)
            return;

        // Texts that are null are written as empty ones, so a value from an earlier check does not
        // stay behind.
        m_SetStatus.Set(data.status ?? "", run);
        m_SetUpdateUrl.Set(data.update_url ?? "", run);
        m_SetMinVersion.Set(data.min_supported_version ?? "", run);
        m_SetCurrentVersion.Set(data.current_version ?? "", run);
        m_SetProtocolVersion.Set(data.protocol_version, run);
        m_SetMaintenanceMode.Set(data.maintenance_mode, run);
        m_SetMaintenanceMessage.Set(data.message ?? "", run);
    }

    public sealed class VersionCheckResponse
    {
        public bool success;
        public string? code;
        public VersionCheckData? data;
    }

    /// <summary>
    /// A number or flag that the answer leaves out keeps its default: protocol_version is then 0
    /// and maintenance_mode false.
    /// </summary>
    public sealed class VersionCheckData
    {
        public string? status;
        public string? min_supported_version;
        public string? current_version;
        public int protocol_version;
        public string? update_url;
        public bool maintenance_mode;
        public string? message;
    }
}

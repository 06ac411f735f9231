namespace Gamehub.Protocol.Rpc;

/// <summary>The "status" in the answer of the version check.</summary>
public static class VersionStatus
{
    public const string Ok = "ok";
    public const string UpdateAvailable = "update_available";
    public const string UpdateRequired = "update_required";
}

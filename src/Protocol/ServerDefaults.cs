namespace Gamehub.Protocol;

public static class ServerDefaults
{
    public const string Host = "127.0.0.1";
    public const int Port = 7350;

    /// <summary>The default of the server key, which is a setting on both sides.</summary>
    public const string Key = "wobnitraze";

    /// <summary>Goes up with every change that an older client cannot follow.</summary>
    public const int ProtocolVersion = 1;

    /// <summary>How often each end of the socket shows that it is alive.</summary>
    public static TimeSpan KeepAlive { get; } = TimeSpan.FromSeconds(2);

    /// <summary>After so much silence either end gives the socket up.</summary>
    public static TimeSpan Silence { get; } = TimeSpan.FromSeconds(8);
}

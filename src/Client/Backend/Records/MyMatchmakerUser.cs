namespace Gamehub.Client.Backend.Records;

/// <summary>A matched user as scenes keep it in JSON text.</summary>
public sealed class MyMatchmakerUser
{
    public Dictionary<string, double>? NumericProperties;
    public MyUserPresence? Presence;
    public Dictionary<string, string>? StringProperties;
}

namespace Gamehub.Protocol.Realtime;

/// <summary>Scenes read it as JSON text, so the members' order matters.</summary>
public record Notification
{
    public int Code { get; set; }

    /// <summary>JSON text.</summary>
    public string? Content { get; set; }

    public string? CreateTime { get; set; }
    public string? Id { get; set; }
    public bool Persistent { get; set; }
    public string? SenderId { get; set; }
    public string? Subject { get; set; }
}

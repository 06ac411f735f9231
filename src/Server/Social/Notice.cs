namespace Gamehub.Server.Social;

/// <summary>A notification that is yet to be sent.</summary>
/// <param name="Content">Is written as JSON, with keys in snake_case.</param>
public sealed record Notice(int Code, object Content)
{
    /// <summary>Empty for the server's own.</summary>
    public string SenderId { get; init; } = "";

    public string Subject { get; init; } = "";

    /// <summary>Whether it is kept until its recipient deletes it; otherwise it reaches only who is connected.</summary>
    public bool IsPersistent { get; init; } = true;
}

namespace Gamehub.Protocol.Social;

/// <summary>The content of a chat message. The server writes the sender's true name and avatar over the given ones.</summary>
public sealed record ChatMessageClass(string? displayName, string? avatar, string? message)
{
    /// <summary>In UTF-16 units.</summary>
    public const int LongestMessage = 512;
}

namespace Gamehub.Protocol.Social;

/// <summary>The payload of the server functions by which one player notifies another.</summary>
public sealed record NotificationRequest<TContent>(
    string? user_id, string? subject, TContent? content, int code, bool persistent);

/// <summary>Who caused a notification. The server adds the display name, which a request leaves out.</summary>
public sealed record SenderContent(string? username, string? display_name);

public sealed record LobbyInviteContent(
    string? lobby_id, string? inviter_name, string? inviter_username, int game_mode, int lobby_cost);

/// <param name="chips">The entry that came back.</param>
public sealed record EntryRefundedContent(string? match_id, int chips);

public sealed record ItemAddedContent(string? item_id, string? instance_id, string? category);

/*
 * Admits a player with a voice token to a room and keeps the WebSocket running until the link
 * ends. Serve checks the pass, accepts the socket, enters the room, passes signals and frames to
 * it, and leaves in the end. The lock guards the table of rooms and is taken before a room's own
 * lock, an order that new code must keep.
 */
using Gamehub.Transport.Voice;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Gamehub.Server.Voice;

/// <summary>The voice rooms' WebSocket endpoint. A room exists while somebody is in it.</summary>
internal sealed class VoiceRelay(VoiceTokens tokens, RateLimits limits, IHostApplicationLifetime lifetime)
{
    private const string Scheme = "Bearer ";

    private readonly Lock _gate = new();
    private readonly Dictionary<string, VoiceRoom> _rooms = [];

    public async Task Serve(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        var pass = (header.StartsWith(Scheme, StringComparison.Ordinal) ? tokens.PassOf(header[Scheme.Length..]) : null)
            ?? throw new RefusedException(ErrorCode.Unauthenticated, "The voice token is missing, unknown or expired.");
        limits.CountHttpCall(pass.Identity);
        RefusedException.ThrowUnless(context.WebSockets.IsWebSocketRequest, "The voice relay is a WebSocket.");

        using var socket = await context.WebSockets.AcceptWebSocketAsync(new WebSocketAcceptContext
        {
            KeepAliveInterval = ServerDefaults.KeepAlive,
            KeepAliveTimeout = ServerDefaults.Silence,
        });
        var member = new VoiceMember(pass, new VoiceLink(socket));
        // A token that is already cancelled runs its callback at once, so a stop or departure just
        // before this point still closes the link.
        await using var closing = lifetime.ApplicationStopping.Register(member.Link.Close);
        await using var leaving = pass.Stay.Register(member.Link.Close);
        var room = Enter(pass.Room, member);
        try
        {
            await member.Link.Run(signal => room.Handle(member, signal), frame => room.Relay(member, frame));
        }
        finally
        {
            Exit(pass.Room, room, member);
        }
    }

    private VoiceRoom Enter(string name, VoiceMember member)
    {
        // Finding and joining happen under one lock, so Exit cannot remove the room in between as
        // empty.
        lock (_gate)
        {
            _rooms.TryAdd(name, new VoiceRoom(name));
            _rooms[name].Join(member);
            return _rooms[name];
        }
    }

    private void Exit(string name, VoiceRoom room, VoiceMember member)
    {
        lock (_gate)
        {
            room.Leave(member);
            // A replaced connection may exit late, when its room has emptied and a new one has
            // taken the name. Comparing the rooms keeps the new one in the table.
            if (room.IsEmpty && _rooms.GetValueOrDefault(name) == room)
                _rooms.Remove(name);
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using Gamehub.Client.Backend.SignIn;
using Gamehub.Client.Toolkit;
using Gamehub.Protocol;
using Gamehub.Protocol.Accounts;
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Base;

/// <summary>
/// The hub through which the whole client reaches the server. It never connects by itself: the sign-in nodes fill it.
/// Only the main thread may use it.
/// </summary>
public partial class BackendManager : PersistentSingleton<BackendManager>
{
    private IBackendSystem[] _systems = [];

    static BackendManager() => GameLoop.Stopped += () =>
    {
        LastMatch = null;
        LastParty = null;
        LastMatchState = null;
    };

    public static BackendManager? Singleton => Instance;

    public static Match? LastMatch { get; set; }

    public static Party? LastParty { get; set; }

    public static MatchState? LastMatchState { get; set; }

    public BaseAuthenticationModel? authenticationModel { get; init; }

    /// <summary>This and the next four serve the development sign-in; the sign-in nodes have settings of their own.</summary>
    public string key { get; init; } = ServerDefaults.Key;

    public string ip { get; init; } = "localhost";

    public int port { get; init; } = ServerDefaults.Port;

    public string tempCustomId { get; init; } = "bolt-qa";

    public string tempUserName { get; init; } = "temp-username";

    public string? googleIdToken { get; set; }

    public BackendClient? client { get; set; }

    public Session? session { get; set; }

    public Account? account { get; set; }

    public RealtimeSocket? socket { get; set; }

    /// <summary>The server's id for the socket's present connection; empty while there is none.</summary>
    public string ConnectionId => socket?.Self?.SessionId ?? "";

    /// <summary>The match last joined; unlike <see cref="LastMatch"/> it stays after that match has been left.</summary>
    public Match? match { get; set; }

    public Party? party { get; set; }

    public List<UserPresence> partyPresence { get; } = [];

    /// <summary>Whether calls can be made. A sign-in stores the session before it connects the socket.</summary>
    [MemberNotNullWhen(true, nameof(client), nameof(session), nameof(socket))]
    public bool IsReady => client is not null && session is not null && socket is { IsConnected: true };

    public void SetMatch(Match? joined)
    {
        if (joined is null)
        {
            OnEventBackendLeaveMatch(LastMatch);
            LastMatch = null;
            return;
        }

        match = LastMatch = joined;
        OnEventBackendJoinedMatch(joined);
    }

    public void SetParty(Party? joined) => party = LastParty = joined;

    public void JoinNewChat(string displayName, Channel? channel)
    {
        if (channel is not null)
            OnEventBackendJoinedChat(displayName, channel);
    }

    public void LeaveChat(string? channelId)
    {
        if (!string.IsNullOrEmpty(channelId))
            OnEventBackendLeavedChat(channelId);
    }

    public string GetCurrentMatchId() => match?.Id ?? "";

    public void ForceUpdatePartyPresence() => EventBackendPartyForceUpdatePresence?.Invoke(partyPresence);

    public void ReceivedNotificationCallback(Notification notification, bool isRealtime) =>
        EventReceivedNotification?.Invoke(notification, isRealtime);

    /// <summary>Asks the socket to close, and does not wait for it.</summary>
    public void CloseConnections() => _ = socket?.Close();

    /// <summary>Puts a new, unbound socket in place of the earlier one, which is closed and not heard of again.</summary>
    public RealtimeSocket ReplaceSocket(BackendClient owner)
    {
        socket?.Unbind();
        CloseConnections();
        return socket = new RealtimeSocket(owner, SynchronizationContext.Current);
    }

    protected override void OnBecameInstance()
    {
        _systems = GameObject.GetComponentsInChildren<IBackendSystem>();
        foreach (var system in _systems)
            system.BackendManager = this;
    }

    protected override void OnDisable() => CloseConnections();

    protected override void OnDestroy() => CloseConnections();
}

/*
 * Turns the callbacks of one socket into events of the hub, so that listeners can stay subscribed
 * while sockets are replaced. Bind attaches the callbacks; each one updates the hub's state where
 * it has any to keep, then raises its event. Other events, such as those for chats and for joining
 * or leaving a match, are raised by the hub's own methods and not by the socket. Handlers run one
 * after another within the raising call, so an exception in one keeps the later ones from running.
 */
using Gamehub.Protocol.Realtime;
using Gamehub.Services.Backend;

namespace Gamehub.Client.Backend.Base;

public partial class BackendManager
{
    public event Action? EventBackendConnected;
    public event Action? EventBackendDisconnected;
    public event Action<MatchState>? EventReceivedMatchState;
    public event Action<Match>? EventBackendJoinedMatch;
    /// <summary>
    /// Carries LastMatch as it was before SetMatch clears it, so it is null when no match was held.
    /// </summary>
    public event Action<Match?>? EventBackendLeaveMatch;

    /// <summary>The joins, the leaves and the match's id.</summary>
    public event Action<IReadOnlyList<UserPresence>, IReadOnlyList<UserPresence>, string>? EventBackendMatchPresenceReceived;

    public event Action<Party>? EventBackendPartyReceived;
    public event Action<Party>? EventBackendCreateParty;
    /// <summary>
    /// Raised when the server closes the party, after the member list has been emptied.
    /// </summary>
    public event Action? EventBackendPartyLeaved;
    public event Action<PartyPresenceEvent>? EventBackendPartyPresenceReceived;
    public event Action<PartyData>? EventBackendPartyDataReceived;
    public event Action<PartyLeader>? EventPartyLeaderChanged;
    /// <summary>
    /// Passes the hub's own member list and not a copy, so it goes on changing after the event, and
    /// a change made by a handler changes the hub.
    /// </summary>
    public event Action<List<UserPresence>>? EventBackendPartyForceUpdatePresence;
    public event Action<ChannelMessage>? EventChannelMessageReceived;
    public event Action<ChannelPresenceEvent>? EventReceivedChannelPresence;

    /// <summary>The chat's display name, and its channel.</summary>
    public event Action<string, Channel>? EventBackendJoinedChat;

    public event Action<string>? EventBackendLeavedChat;

    /// <summary>The flag tells one that came over the socket from one that was fetched.</summary>
    public event Action<Notification, bool>? EventReceivedNotification;

    public event Action<MatchmakerMatched>? EventReceivedMatchMaked;
    public event Action<StatusPresenceEvent>? EventUsersStatusPresenceChanged;

    /// <summary>Binds the sixteen callbacks of a socket that is about to be connected.</summary>
    public void Bind(RealtimeSocket source)
    {
        // Call this once for each socket that ReplaceSocket returns: each += adds a further
        // handler, so binding the same socket twice would raise every event twice.
        source.Connected += OnEventBackendConnected;
        source.Closed += OnEventBackendDisconnected;
        source.ReceivedMatchState += OnReceivedMatchStateCallback;
        source.ReceivedChannelMessage += OnEventChannelMessageReceived;
        source.ReceivedChannelPresence += OnEventReceivedChannelPresence;
        source.ReceivedParty += OnEventBackendJoinedParty;
        source.ReceivedPartyJoinRequest += OnEventBackendJoinedPartyRequest;
        source.ReceivedPartyClose += ReceivedPartyCloseCallback;
        source.ReceivedPartyPresence += ReceivedPartyPresenceCallback;
        source.ReceivedPartyData += ReceivedPartyDataCallback;
        // Goes through an adapter, because ReceivedNotificationCallback also wants the flag that
        // tells live notifications from fetched ones.
        source.ReceivedNotification += RealtimeReceivedNotificationCallback;
        source.ReceivedMatchmakerMatched += ReceivedMatchmakerMatchedCallback;
        source.ReceivedPartyMatchmakerTicket += ReceivedPartyMatchmakerTicketCallback;
        source.ReceivedPartyLeader += PartyLeaderChangedCallback;
        source.ReceivedStatusPresence += UsersStatusPresenceChanged;
        source.ReceivedMatchPresence += BackendMatchPresenceChangedCallback;
    }

    public virtual void OnEventBackendJoinedChat(string displayName, Channel channel) =>
        EventBackendJoinedChat?.Invoke(displayName, channel);

    public virtual void OnEventBackendLeavedChat(string channelId) => EventBackendLeavedChat?.Invoke(channelId);

    public virtual void OnEventBackendJoinedMatch(Match joined) => EventBackendJoinedMatch?.Invoke(joined);

    public virtual void OnEventBackendLeaveMatch(Match? left) => EventBackendLeaveMatch?.Invoke(left);

    /// <summary>
    /// Unpacks the message and passes it to the overload-like method below, so an override there
    /// sees the socket's changes too.
    /// </summary>
    public virtual void BackendMatchPresenceChangedCallback(MatchPresenceEvent change) =>
        OnEventBackendMatchPresenceChanged(change.Joins, change.Leaves, change.MatchId);

    public virtual void OnEventBackendMatchPresenceChanged(
        IReadOnlyList<UserPresence> joins, IReadOnlyList<UserPresence> leaves, string matchId) =>
        EventBackendMatchPresenceReceived?.Invoke(joins, leaves, matchId);

    public virtual void OnEventBackendJoinedParty(Party joined)
    {
        // Stored before the event, so a handler that reads the hub's party finds the new one.
        // LastParty is left alone; SetParty is what sets both.
        party = joined;
        EventBackendPartyReceived?.Invoke(joined);
    }

    public virtual void OnEventBackendConnected() => EventBackendConnected?.Invoke();

    public virtual void OnEventBackendDisconnected()
    {
        Log.Message("Disconnect");
        EventBackendDisconnected?.Invoke();
    }

    public virtual void OnEventChannelMessageReceived(ChannelMessage message) => EventChannelMessageReceived?.Invoke(message);

    /// <summary>
    /// Only announces the party; storing it is left to SetParty or to the socket's party callback.
    /// </summary>
    public virtual void OnEventBackendCreateParty(Party created) => EventBackendCreateParty?.Invoke(created);

    public void OnReceivedMatchStateCallback(MatchState state)
    {
        // Static, so it can be read without a hub; it is set first so that handlers see the same
        // state there as in their argument.
        LastMatchState = state;
        EventReceivedMatchState?.Invoke(state);
    }

    public void OnEventReceivedChannelPresence(ChannelPresenceEvent change) => EventReceivedChannelPresence?.Invoke(change);

    /// <summary>
    /// A join request is only logged; no event tells listeners of it.
    /// </summary>
    public void OnEventBackendJoinedPartyRequest(PartyJoinRequest request) =>
        Log.Message($"New party request :{request.PartyId}");

    public void ReceivedPartyCloseCallback(PartyClose close)
    {
        Log.Message($"Recevied Party Closed: {close.PartyId}");
        // Emptied first, so handlers of the event find no members left.
        partyPresence.Clear();
        EventBackendPartyLeaved?.Invoke();
    }

    public void ReceivedPartyPresenceCallback(PartyPresenceEvent change)
    {
        // The list is brought up to date first, so handlers can read partyPresence instead of
        // applying the change themselves.
        SyncList(change);
        EventBackendPartyPresenceReceived?.Invoke(change);
    }

    public void ReceivedPartyDataCallback(PartyData data) => EventBackendPartyDataReceived?.Invoke(data);

    public void RealtimeReceivedNotificationCallback(Notification notification) =>
        ReceivedNotificationCallback(notification, isRealtime: true);

    public void ReceivedMatchmakerMatchedCallback(MatchmakerMatched matched) => EventReceivedMatchMaked?.Invoke(matched);

    public void ReceivedPartyMatchmakerTicketCallback(PartyMatchmakerTicket ticket) => Log.Message("match maker ticket received");

    public void PartyLeaderChangedCallback(PartyLeader leader) => EventPartyLeaderChanged?.Invoke(leader);

    public void UsersStatusPresenceChanged(StatusPresenceEvent change) => EventUsersStatusPresenceChanged?.Invoke(change);

    // Joins go first, so a player who joins and leaves in one event ends absent.
    private void SyncList(PartyPresenceEvent change)
    {
        foreach (var joined in change.Joins)
        {
            // Members are matched by user id, so a user who is already listed is not added again.
            // With A listed, joins of A and B and a leave of A give first A and B, then B alone.
            if (!partyPresence.Exists(member => member.UserId == joined.UserId))
                partyPresence.Add(joined);
        }

        // A leave for somebody who is not listed removes nothing and does no harm.
        foreach (var left in change.Leaves)
            partyPresence.RemoveAll(member => member.UserId == left.UserId);
    }
}

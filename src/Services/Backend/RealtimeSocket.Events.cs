using Gamehub.Protocol.Realtime;
using Microsoft.AspNetCore.SignalR.Client;

namespace Gamehub.Services.Backend;

public sealed partial class RealtimeSocket
{
    public event Action? Connected;

    /// <summary>Raised however the connection ended; a server that has fallen silent is given up within ten seconds.</summary>
    public event Action? Closed;

    public event Action<MatchState>? ReceivedMatchState;
    public event Action<ChannelMessage>? ReceivedChannelMessage;
    public event Action<ChannelPresenceEvent>? ReceivedChannelPresence;
    public event Action<Party>? ReceivedParty;
    public event Action<PartyJoinRequest>? ReceivedPartyJoinRequest;
    public event Action<PartyClose>? ReceivedPartyClose;
    public event Action<PartyPresenceEvent>? ReceivedPartyPresence;
    public event Action<PartyData>? ReceivedPartyData;
    public event Action<Notification>? ReceivedNotification;
    public event Action<MatchmakerMatched>? ReceivedMatchmakerMatched;
    public event Action<PartyMatchmakerTicket>? ReceivedPartyMatchmakerTicket;
    public event Action<PartyLeader>? ReceivedPartyLeader;
    public event Action<StatusPresenceEvent>? ReceivedStatusPresence;
    public event Action<MatchPresenceEvent>? ReceivedMatchPresence;

    /// <summary>Drops every subscriber, so that nothing more is heard of this socket, not even that it closed.</summary>
    public void Unbind()
    {
        Connected = null;
        Closed = null;
        ReceivedNotification = null;
        ReceivedStatusPresence = null;
        ReceivedMatchState = null;
        ReceivedMatchPresence = null;
        ReceivedMatchmakerMatched = null;
        ReceivedChannelMessage = null;
        ReceivedChannelPresence = null;
        ReceivedParty = null;
        ReceivedPartyJoinRequest = null;
        ReceivedPartyClose = null;
        ReceivedPartyPresence = null;
        ReceivedPartyData = null;
        ReceivedPartyMatchmakerTicket = null;
        ReceivedPartyLeader = null;
    }

    private void Subscribe(HubConnection connection)
    {
        On<MatchState>(nameof(IPushes.MatchState), state => HasLeft(state.MatchId) ? null : ReceivedMatchState);
        On<MatchPresenceEvent>(nameof(IPushes.MatchPresence), change => HasLeft(change.MatchId) ? null : ReceivedMatchPresence);
        On<MatchmakerMatched>(nameof(IPushes.MatchmakerMatched), _ => ReceivedMatchmakerMatched);
        On<ChannelMessage>(nameof(IPushes.ChannelMessage), _ => ReceivedChannelMessage);
        On<ChannelPresenceEvent>(nameof(IPushes.ChannelPresence), _ => ReceivedChannelPresence);
        On<Party>(nameof(IPushes.Party), _ => ReceivedParty);
        On<PartyJoinRequest>(nameof(IPushes.PartyJoinRequest), _ => ReceivedPartyJoinRequest);
        On<PartyClose>(nameof(IPushes.PartyClose), _ => ReceivedPartyClose);
        On<PartyPresenceEvent>(nameof(IPushes.PartyPresence), _ => ReceivedPartyPresence);
        On<PartyData>(nameof(IPushes.PartyData), _ => ReceivedPartyData);
        On<PartyLeader>(nameof(IPushes.PartyLeader), _ => ReceivedPartyLeader);
        On<PartyMatchmakerTicket>(nameof(IPushes.PartyMatchmakerTicket), _ => ReceivedPartyMatchmakerTicket);
        On<Notification>(nameof(IPushes.Notification), _ => ReceivedNotification);
        On<StatusPresenceEvent>(nameof(IPushes.StatusPresence), _ => ReceivedStatusPresence);

        // The subscribers are looked up when the event's turn has come, not when it arrives.
        void On<T>(string push, Func<T, Action<T>?> subscribers) where T : class =>
            connection.On<T?>(push, record =>
            {
                if (record is not null)
                    _queue.Add(() => subscribers(record)?.Invoke(record));
            });
    }
}

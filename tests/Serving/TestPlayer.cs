using System.Text.Json;
using Gamehub.Services.Backend;

namespace Gamehub.Serving;

/// <summary>
/// A signed-in player without a game: the bare client and socket, and a record of all that the socket has heard.
/// </summary>
public sealed class TestPlayer
{
    private readonly Lock _gate = new();
    private readonly List<object> _heard = [];
    private readonly HashSet<int> _taken = [];
    private TaskCompletionSource _news = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public TestPlayer(BackendClient client, Session session, string customId)
    {
        (Client, Session, CustomId, Socket) = (client, session, customId, new RealtimeSocket(client));
        Socket.Closed += () => Note(new SocketClosed());
        Socket.ReceivedMatchState += Note;
        Socket.ReceivedMatchPresence += Note;
        Socket.ReceivedMatchmakerMatched += Note;
        Socket.ReceivedChannelMessage += Note;
        Socket.ReceivedChannelPresence += Note;
        Socket.ReceivedParty += Note;
        Socket.ReceivedPartyJoinRequest += Note;
        Socket.ReceivedPartyClose += Note;
        Socket.ReceivedPartyPresence += Note;
        Socket.ReceivedPartyData += Note;
        Socket.ReceivedPartyLeader += Note;
        Socket.ReceivedPartyMatchmakerTicket += Note;
        Socket.ReceivedNotification += Note;
        Socket.ReceivedStatusPresence += Note;
    }

    public BackendClient Client { get; }

    public Session Session { get; }

    public RealtimeSocket Socket { get; }

    public string CustomId { get; }

    public string UserId => Session.UserId;

    public string Username => Session.Username;

    public Task Connect() => Socket.Connect(Session, appearOnline: true);

    /// <summary>Calls a server function. The payload's members are written under their own names.</summary>
    public async Task<JsonElement> Rpc(string id, object? payload = null)
    {
        var answer = await Client.Rpc(Session, id, JsonSerializer.Serialize(payload ?? new { })).ConfigureAwait(false);
        return JsonElement.Parse(answer.Payload!);
    }

    /// <summary>Every event of a kind so far, in order.</summary>
    public List<T> Heard<T>()
    {
        lock (_gate)
            return [.. _heard.OfType<T>()];
    }

    /// <summary>Waits for the first fitting event, past or future, that no earlier call has been given.</summary>
    public async Task<T> Hear<T>(Func<T, bool>? fits = null)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        for (var next = 0; ;)
        {
            Task news;
            lock (_gate)
            {
                for (; next < _heard.Count; next++)
                {
                    if (_heard[next] is T found && fits?.Invoke(found) != false && _taken.Add(next))
                        return found;
                }

                news = _news.Task;
            }

            await news.WaitAsync(deadline.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (deadline.IsCancellationRequested)
                throw new TimeoutException($"{Username} heard no fitting {typeof(T).Name}.");
        }
    }

    private void Note(object heard)
    {
        lock (_gate)
        {
            _heard.Add(heard);
            _news.SetResult();
            _news = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }
}

/// <summary>What a <see cref="TestPlayer"/> hears when its socket closes.</summary>
public sealed record SocketClosed;

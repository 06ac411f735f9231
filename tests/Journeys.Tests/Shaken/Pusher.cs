using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Gamehub.Client.Backend.Base;
using Gamehub.Content.Account;
using Gamehub.Protocol;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Realtime;
using Gamehub.Services.Backend;
using Microsoft.AspNetCore.SignalR;

namespace Gamehub.Journeys.Tests.Shaken;

/// <summary>Notes what the server pushes to the game, and sends damaged copies of it down the same socket.</summary>
internal sealed partial class Pusher
{
    private readonly Journey _game;
    private readonly Random _random;
    private readonly Mutator _mutator;

    // By kind, so that a rare message is sent as often as a common one.
    private readonly OrderedDictionary<string, List<Sample>> _samples = [];
    private Sample? _latest;
    private RealtimeSocket? _socket;
    private bool _isPushing;
    private string _echo = "";

    public Pusher(Journey game, Random random)
    {
        (_game, _random, _mutator) = (game, random, new Mutator(random));

        // A message may be refused with any words. That it must not cause a fault is checked after each batch.
        game.AllowError("");
    }

    public int Sent { get; private set; }

    public IEnumerable<string> Kinds => _samples.Keys;

    private Connection Connection => _game.Server.Get<Connections>().Of(Player.UserId.Value)[^1];

    /// <summary>Forgets the samples so far, and takes new ones from the socket that the game has now.</summary>
    public void Listen()
    {
        _samples.Clear();
        if (_socket == BackendManager.Singleton!.socket)
            return;
        var socket = _socket = BackendManager.Singleton.socket!;
        socket.ReceivedMatchState += NoteState;
        socket.ReceivedMatchPresence += change => Note(nameof(IPushes.MatchPresence), change);
        socket.ReceivedMatchmakerMatched += matched => Note(nameof(IPushes.MatchmakerMatched), matched);
        socket.ReceivedChannelMessage += message => Note(nameof(IPushes.ChannelMessage), message);
        socket.ReceivedChannelPresence += change => Note(nameof(IPushes.ChannelPresence), change);
        socket.ReceivedParty += party => Note(nameof(IPushes.Party), party);
        socket.ReceivedPartyPresence += change => Note(nameof(IPushes.PartyPresence), change);
        socket.ReceivedPartyData += data => Note(nameof(IPushes.PartyData), data);
        socket.ReceivedNotification += notification => Note(nameof(IPushes.Notification), notification, $" {notification.Code}");
        socket.ReceivedStatusPresence += change => Note(nameof(IPushes.StatusPresence), change);
        socket.ReceivedPartyMatchmakerTicket += ticket => _echo = ticket.Ticket;
    }

    /// <summary>Adds a sound message to those that are damaged.</summary>
    public void Note(string push, object record, string variety = "", MatchState? prelude = null)
    {
        if (_isPushing)
            return;
        _latest = new Sample(push, JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), CallJson.Format), prelude);
        _samples.TryAdd(push + variety, []);
        _samples[push + variety].Add(_latest);
        _mutator.Learn(_latest.Json);
    }

    /// <summary>Sends a batch, and returns when the game has dealt with it. The game's clock stands still meanwhile.</summary>
    public void Push(int count)
    {
        Flush();
        _isPushing = true;
        var client = _game.Server.Get<IHubContext<RealtimeHub>>().Clients.Client(Connection.Id);
        for (var goal = Sent + count; Sent < goal;)
        {
            var (push, json, prelude) = _random.Next(4) == 0 ? _latest! : _random.AnyOf(_random.AnyOf(_samples.Values));
            if (Parse(_mutator.Mutate(json)) is not { } damaged)
                continue;
            if (prelude is not null)
                Connection.Send(game => game.MatchState(prelude));
            Connection.Send(_ => client.SendAsync(push, damaged));
            Sent++;
        }

        Flush();
        _isPushing = false;
    }

    /// <summary>A refusal of bad input is in order; an unhandled error, or one that only a slip can cause, is not.</summary>
    public void AssertNoFaults()
    {
        var faults = _game.Logged.Where(entry => entry.Level != LogLevel.Message && Fault().IsMatch(entry.Text))
            .Select(entry => entry.Text)
            .DistinctBy(text => text.Split('\n').FirstOrDefault(line => line.Contains(" at Gamehub."))).ToList();
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.Select(text => string.Join('\n', text.Split('\n').Take(8)))));
    }

    // A second spawn of an object is ignored, so each goes out alone, after a destroy. Its keys also make a delta.
    private void NoteState(MatchState state)
    {
        if (_isPushing)
            return;
        foreach (var spawn in PropsJson.Read(state.State)!.List<Props>("spawns"))
        {
            var destroy = With(MatchOpcodes.Destroy, "destroys", spawn["id"]);
            var delta = new Props { ["object_id"] = spawn["id"], ["props"] = spawn["data"] };
            Note(nameof(IPushes.MatchState), With(MatchOpcodes.Spawn, "spawns", spawn), $" {state.OpCode}", destroy);
            Note(nameof(IPushes.MatchState), With(MatchOpcodes.StateUpdate, "updates", delta), $" {spawn["path"]}");
        }

        Note(nameof(IPushes.MatchState), state, $" {state.OpCode}");

        MatchState With(long opcode, string list, object? entry) =>
            state with { OpCode = opcode, State = PropsJson.Write(new Props { [list] = new[] { entry } }) };
    }

    private void Flush()
    {
        var (mark, watch) = ($"{Guid.NewGuid()}", Stopwatch.StartNew());
        Connection.Send(client => client.PartyMatchmakerTicket(new PartyMatchmakerTicket("", mark)));
        while (_echo != mark)
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, $"The socket did not outlast push {Sent}.");
            Thread.Sleep(1);
            _game.Step(seconds: 0);
        }
    }

    // The socket's own framing is not under test, so a push as a whole stays JSON. What it carries need not.
    private static JsonElement? Parse(byte[] json)
    {
        try
        {
            var element = JsonElement.Parse(Encoding.UTF8.GetString(json), new JsonDocumentOptions { MaxDepth = 16 });
            JsonSerializer.Serialize(element);
            return element;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"^Unhandled|: System\.(NullReference|IndexOutOfRange|Argument|InvalidOperation|Divide|Coll\S*Exception)")]
    private static partial Regex Fault();

    /// <param name="Prelude">Is sent first, undamaged.</param>
    private sealed record Sample(string Push, byte[] Json, MatchState? Prelude);
}

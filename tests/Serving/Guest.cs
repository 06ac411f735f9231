using Gamehub.Protocol.Cards;
using Gamehub.Protocol.Matches;
using Gamehub.Protocol.Modes;
using Gamehub.Protocol.Realtime;
using Gamehub.Server.Cards.EvilSeven;
using Gamehub.Server.Cards.Hokm;
using Gamehub.Server.Fistello.Bots;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;

namespace Gamehub.Serving;

/// <summary>A player without a game at a table. It mirrors what its socket is sent, and finds its moves as a bot would.</summary>
public sealed class Guest
{
    private readonly Lock _gate = new();
    private readonly string _gameId;
    private readonly IBot _bot;
    private Replica _replica = new();

    public Guest(TestPlayer player, string matchId, string gameId, int seed)
    {
        (Player, MatchId, _gameId, _bot) = (player, matchId, gameId, BotOf(gameId, new Random(seed)));
        player.Socket.ReceivedMatchState += Apply;
    }

    /// <summary>Raised once a state of the match has come, before the replica applies it.</summary>
    public event Action? Arrived;

    public event Action? Updated;

    public TestPlayer Player { get; }

    public string MatchId { get; }

    public bool IsOver => Read(replica => replica.Objects.ContainsKey(MatchNames.GameOverId));

    public string? Phase => Read(replica =>
        replica.Objects.TryGetValue(MatchNames.PhaseId, out var phase) ? phase.Data.Text("phase") : null);

    /// <summary>Joins afresh, on a new connection if the last one is gone.</summary>
    public async Task Join()
    {
        if (!Player.Socket.IsConnected)
            await Player.Connect().ConfigureAwait(false);
        lock (_gate)
            _replica = new Replica();
        await Player.Socket.JoinMatch(MatchId).ConfigureAwait(false);
    }

    public T Read<T>(Func<Replica, T> read)
    {
        lock (_gate)
            return read(_replica);
    }

    /// <param name="now">The server's time, in Unix seconds.</param>
    public BotMove? Decide(double now) => Read(replica =>
    {
        if (IsOver || Phase is null or MatchNames.WaitingPhase)
            return null;
        var me = replica.Objects.Values.First(item => item.Data.Text("userId") == Player.UserId).Data;
        var seat = new Seat(me.Int("number")!.Value, me.Int("teamId")!.Value, new Participant(Player.UserId, "", ""));
        if (_gameId == GameIds.Hokm && replica[CardObjects.Turn].Int(CardKeys.CurrentSeat) != seat.Number)
            return null;

        var view = new View(seat, now, new Phase(Phase, now, null));
        foreach (var item in replica.Objects.Values)
            view.Add(item.Id, item.Path, item.Data, item.Owner);
        return _bot.Decide(view);
    });

    /// <summary>Completes when the server has dealt with the move.</summary>
    public Task Make(BotMove move) => Player.Socket.SendMatchState(MatchId, move.Opcode, move.Message.ToString());

    private static IBot BotOf(string gameId, Random random) => gameId switch
    {
        GameIds.Hokm => new HokmBot(random),
        GameIds.EvilSeven => new EvilSevenBot(random),
        _ => new FistelloBot(random),
    };

    private void Apply(MatchState state)
    {
        if (state.MatchId != MatchId)
            return;
        Arrived?.Invoke();
        lock (_gate)
            _replica.Apply(new MatchMessage(state.OpCode, state.State));
        Updated?.Invoke();
    }
}

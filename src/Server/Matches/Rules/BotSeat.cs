using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>The bot that plays a seat, and the move that it is about to make.</summary>
internal sealed class BotSeat(Seat seat, IBot bot)
{
    // Time must pass between two moves, or a bot could hold its match in one instant for ever.
    private const double ShortestPause = 0.02;

    private BotMove? _move;

    public Seat Seat => seat;

    public double? Due { get; private set; }

    public List<ServerCall> Heard { get; private set; } = [];

    public void Plan(View view)
    {
        view.Calls = Heard;
        Heard = [];
        var move = bot.Decide(view);
        if (move is null || (move.ObjectId, move.Name) != (_move?.ObjectId, _move?.Name))
            Due = move is null ? null : view.Now + Math.Max(ShortestPause, move.Pause);
        _move = move;
    }

    public BotMove? TakeMove()
    {
        var move = _move;
        _move = null;
        Due = null;
        return move;
    }
}

using Gamehub.Protocol.Matches;
using Gamehub.Server.Matches.Replication;

namespace Gamehub.Server.Matches.Rules;

/// <summary>
/// A game as a deterministic state machine: it has no clock, socket or chance but its <see cref="Rules.Table"/>'s. After each
/// step (the start, a command, a written key, a deadline) the match projects it for every viewer and sends what changed.
/// </summary>
public abstract class GameRules(Table table)
{
    public Table Table => table;

    /// <summary>When <see cref="OnDeadline"/> is due. A game with timers beside its phase's gives the earliest.</summary>
    public virtual double? Deadline => table.Phase.EndsAt;

    /// <summary>The rule values that clients find in the match configuration. They never change.</summary>
    public virtual Props RuleValues => [];

    /// <summary>The id of the object that counts the rounds, if there is one.</summary>
    public virtual string? RoundManagerId => null;

    /// <summary>Called once, when the players have arrived and seen the table as it was built.</summary>
    public abstract void Start();

    /// <summary>Must move <see cref="Deadline"/> on, or finish the game.</summary>
    public abstract void OnDeadline();

    /// <summary>
    /// Takes a command for an object that the sender owns. Null accepts it; a refusal must have changed nothing.
    /// </summary>
    public abstract Refusal? Handle(Seat sender, Command command);

    /// <summary>Takes a client-written key of an object that the sender owns. A key that is not taken is dropped.</summary>
    public virtual void Write(Seat sender, string objectId, string key, object? value) { }

    /// <summary>
    /// Adds what the viewer may see, a player object for every seat included. It changes nothing, and is also called before
    /// <see cref="Start"/> and after the end.
    /// </summary>
    public abstract void Project(View view);

    /// <summary>The seat's entry in the match's score table.</summary>
    public virtual int ScoreOf(Seat seat) => 0;

    /// <summary>A player has joined a game under way: the place to repeat calls that the spawns do not make up for.</summary>
    public virtual void OnRejoined(Seat seat) { }

    /// <summary>The bot must keep no reference to the rules: it knows what its views show.</summary>
    public abstract IBot CreateBot(Random random);

    /// <summary>False spares the projection for a bot that can have nothing to do.</summary>
    public virtual bool MayAct(Seat seat) => true;
}

/// <summary>The arguments are whatever the client sent.</summary>
public sealed record Command(string ObjectId, string Name, Props Args);

/// <summary>Why a command changed nothing. The sender is told; the client turns the reason into words.</summary>
public sealed record Refusal(string Reason, string Detail = "")
{
    public static Refusal UnknownCommand { get; } = new(CommandRefusals.UnknownCommand);

    public static Refusal NotNow { get; } = new(CommandRefusals.NotNow);

    public static Refusal NotYours { get; } = new(CommandRefusals.NotYours);

    /// <summary>A command that would be taken at another moment; <paramref name="awaited"/> says which, for the player.</summary>
    public static Refusal NotNowBut(string awaited) => new(CommandRefusals.NotNow, awaited);
}

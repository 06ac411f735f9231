using System.Diagnostics;
using Gamehub.Client.Netcore;
using Gamehub.Content.Stage;
using Gamehub.Protocol.Fistello;
using Gamehub.Protocol.Modes;
using Gamehub.Scripting.Characters;
using Gamehub.Server.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rooms;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using Character = Gamehub.Server.Fistello.Character;
using Props = Gamehub.Server.Matches.Replication.Props;

namespace Gamehub.Journeys.Tests.Fistello;

/// <summary>
/// A match in which the player has seat 1 and wins the toss, and the test moves for everyone else at the server.
/// </summary>
internal sealed class StagedMatch
{
    private readonly Journey _game;
    private readonly GameRoom _room;
    private int _marks;

    public StagedMatch(Journey game, int players)
    {
        string[] names = ["Babak", "Mina", "Dariush", "Parisa", "Kaveh"];
        _game = game;
        _room = game.EnterMatch(
            GameIds.Fistello, players, seed: 1, rounds: 3, seat: 1, [.. names.Take(players - 1).Select(game.NewPlayer)]);
        Rules = _room.Inspect(match => (FistelloRules)match.Rules)!;
        foreach (var other in Rules.Characters.Skip(1))
            Act(match => match.Join(other.Seat));
    }

    public FistelloRules Rules { get; }

    public Trick Trick => Rules.Trick!;

    public Character Me => Rules.Characters[0];

    public Character Rival => Rules.Characters[1];

    public Character Mate => Rules.Characters[2];

    public static Props Aiming(Hand hand) =>
        new() { [TargetObjectId] = hand.Owner.Id, [HandId] = hand.Id, [PlayDataId] = HandPlays.Cover.Id };

    public static Props Card(Character holder, string kind) =>
        new() { [TeamObjectId] = holder.Team.Id, [CardInstanceId] = CardId(holder, kind) };

    public static string CardId(Character holder, string kind) =>
        holder.Team.Cards.Offered.First(card => card.Kind == kind).InstanceId;

    public void Do(Character who, string command, Props? args = null)
    {
        Act(match => Assert.Null(match.Command(who.Seat, new Command(who.Id, command, args ?? []))));
        CatchUp();
    }

    /// <summary>Has someone miss turns until a bot plays for them, and waits until the player's client knows of it.</summary>
    public void SendAway(Character who)
    {
        Act(_ =>
        {
            while (!who.Seat.IsAfk)
                who.Seat.MissTurn();
        });
        CatchUp();
    }

    /// <summary>Writes keys as someone's client would, and waits until the player's client has them.</summary>
    public void Write(Character who, Props keys)
    {
        Send(who, keys);
        CatchUp();
    }

    /// <summary>Waits until something holds at the server, and the player's client knows of it.</summary>
    public void Until(string what, Func<bool> condition)
    {
        _game.Until(what, () => _room.Inspect(_ => condition()), speed: 16);
        CatchUp();
    }

    public void UntilAsked(Character who, string request) =>
        Until($"{who.Name} is to {request}", () => Rules.Trick?.RequestOf(who) == request);

    /// <summary>Waits with the clocks all but stopped, so that a slow socket costs a timed press nothing.</summary>
    public void Hold(string what, Func<bool> condition)
    {
        for (var patience = Stopwatch.StartNew(); !_room.Inspect(_ => condition()); Thread.Sleep(1))
        {
            Assert.True(patience.Elapsed.TotalSeconds < 30, $"Waited in vain until {what}.");
            _game.Step(1, 1e-5f);
        }
    }

    /// <summary>Has someone else press at a position of the play that they have just begun.</summary>
    public void Press(Character who, double point)
    {
        _game.Advance(point * Trick.Play!.Lead.Kind.Seconds);
        Do(who, FistelloCommands.SelectBallTransferPoint, new() { [SelectedPoint] = point });
    }

    /// <summary>Messages keep their order, so a teammate's slightest turn of the head marks the end of those under way.</summary>
    private void CatchUp()
    {
        var mark = ++_marks / 1024.0;
        Send(Mate, new() { [FistelloKeys.CameraTargetY] = mark });
        Hold(
            "the client has caught up",
            () => ClientNetwork.Instance!.Find(Mate.Id)!.GetData<double>(FistelloKeys.CameraTargetY) == mark);
    }

    private void Send(Character who, Props keys) => Act(match => match.Write(who.Seat, [(who.Id, keys)]));

    private void Act(Action<Match> act) => _room.Inspect(match =>
    {
        match.AdvanceTo(_game.Time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0);
        act(match);
        return true;
    });
}

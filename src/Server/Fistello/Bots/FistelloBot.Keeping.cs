/*
 * Chooses the bot's moves while its team hides the ball: filling a teammate's hand, starting blank
 * plays, raising hands and passing the ball during a play. Act calls these methods by the pending
 * request, or Transfer when a hand play is running. They read the table through the shared _table
 * and return a move, or null to do nothing.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;

namespace Gamehub.Server.Fistello.Bots;

public sealed partial class FistelloBot
{
    /// <summary>How far a bot's press may stray from the moment that it aims at, like a practised player's.</summary>
    private const double MostJitterSeconds = 0.26;

    private BotMove Fill()
    {
        if (!_table.HasCompany && Chance(0.3) && UseCard(TeamCards.BigBall, TeamCards.SoundyBall) is { } card)
            return card;

        var filled = _table.Notices.Where(notice => notice.Text(NoticeFields.Kind) == NoticeKinds.Filled)
            .Select(notice => notice.Text(NoticeFields.MainTargetId));
        var unfilled = _table.Teammates.ExceptBy(filled, mate => mate.Id).Cast<NetObject?>();
        // Skips when every teammate has been offered a filling already, and otherwise once in
        // about twenty times.
        if (unfilled.FirstOrDefault() is not { } receiver || Chance(0.05))
            return Move(SkipFilling, []);

        // A higher slot sits to the right, and the two hands that are nearest to each other meet.
        var side = receiver.Data.Int(FistelloKeys.TeamSlot) > _table.Me.Int(FistelloKeys.TeamSlot) ? 1 : 0;
        var filling = AnyOf(HandPlays.Fillings);
        // The hand indexes mirror each other: with the receiver in a higher slot side is 1, so the
        // filler's hand 1 meets the receiver's hand 0.
        return Move(StartFilling, new()
        {
            [FillerObjectId] = _table.MyId,
            [FillerPlayId] = filling.Filler.Id,
            [FillerHandId] = _table.HandsOf(_table.MyId)[side].Id,
            [ReceiverObjectId] = receiver.Id,
            [ReceiverPlayId] = filling.Receiver.Id,
            [ReceiverHandId] = _table.HandsOf(receiver.Id)[1 - side].Id,
        });
    }

    // The easier plays come first, and are the likelier.
    private BotMove BlankPlay() => Move(StartPlay, new()
    {
        [PlayDataId] = _table.BlankPlays[random.Next(random.Next(_table.BlankPlays.Count) + 1)].Id,
        [HandId] = EmptyHand(),
    });

    /// <summary>
    /// Each move raises both hands by 0.2, so about five lead from 0 to 1. The first waits half a
    /// pause and the rest 0.08 seconds. The new height changes the situation, which makes Decide
    /// plan the next step.
    /// </summary>
    private BotMove? RaiseHands() => _table.Me.Number(FistelloKeys.LeftHandRise) is < 1 and var rise
        ? BotMove.Write(rise == 0 ? Pause() / 2 : 0.08, _table.MyId, new()
        {
            [FistelloKeys.LeftHandRise] = rise + 0.2,
            [FistelloKeys.RightHandRise] = rise + 0.2,
        })
        : null;

    private BotMove? Transfer(Props play)
    {
        var hasPressed = play.Map(PlayFields.BallSwap)!.Flag(SwapFields.IsActive);
        // Decide keeps a null answer too, so the 0.45 is drawn once for a situation and not at
        // every step.
        if (hasPressed || !_table.HandsOf(_table.MyId).Any(hand => hand.HasBall) || !Chance(0.45))
            return null;

        var kind = HandPlays.All.First(kind => kind.Id == play.Text(PlayFields.PlayDataId));
        var window = AnyOf(kind.Windows);
        // The difference of two random numbers lies between -1 and 1 and is mostly near 0, so
        // small errors are likelier than large ones.
        var jitter = MostJitterSeconds * (random.NextDouble() - random.NextDouble());
        // A point is a share of the play's length, so the jitter in seconds is divided by it. With
        // a centre of 0.5, a play of 2 seconds and a jitter of 0.13 the point is 0.565, or 1.13
        // seconds after the start.
        var point = window.Center + jitter / kind.Seconds;
        var pause = play.Number(PlayFields.StartedAt)!.Value + point * kind.Seconds - _table.Now;
        // A moment that has passed is not pressed late. Otherwise the usual random pause is
        // replaced, so that the press lands on the point.
        return pause < 0 ? null : Move(SelectBallTransferPoint, new() { [SelectedPoint] = point }) with { Pause = pause };
    }

    /// <summary>
    /// Needs at least one hand without a ball, since AnyOf throws on an empty choice.
    /// </summary>
    private string EmptyHand() => AnyOf(_table.HandsOf(_table.MyId).Where(hand => !hand.HasBall)).Id;
}

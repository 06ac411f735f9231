/*
 * Chooses the bot's moves while its team looks for the ball. Seek weighs a sure guess, a team
 * card, a question to a keeper and a riskier guess, in that order; Penalize and AskAntenna answer
 * requests that follow from cards or penalties. All rest on the table's list of suspects, read as
 * running from the likeliest hand to the least likely.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;

namespace Gamehub.Server.Fistello.Bots;

public sealed partial class FistelloBot
{
    private const double SureEnough = 0.85;

    private BotMove Seek()
    {
        var suspects = _table.Suspects(random);
        if (suspects[0].Chance > SureEnough)
            return Open(RequestOpenHandFull, suspects[0].Hand);

        if (Chance(0.4) && PlayCard() is { } card)
            return card;

        // The draw is over hands, not keepers: one with two possible hands is twice as likely to
        // be asked as one with a single hand.
        var keeper = AnyOf(suspects.Where(suspect => suspect.Chance > 0)).Hand.OwnerId;
        var request = Chance(0.2) ? RequestHandsUp : RequestBlankPlay;
        if (Chance(0.75) && _table.MayAsk(request, keeper))
            return Move(request, new() { [TargetObjectId] = keeper });

        // Counts the guesses left after this one: with 3 allowed and 2 used it is 0, so a miss now
        // would be the last.
        var spareGuesses = _table.Tricks.Int(FistelloKeys.MaxFullAttempts) - _table.Tricks.Int(FistelloKeys.FullAttemptsUsed) - 1;
        // On the last guess the bot mostly opens the least likely hand as empty, and risks the
        // likeliest as full only 35 times in 100.
        return spareGuesses > 0 || Chance(0.35)
            ? Open(RequestOpenHandFull, suspects[0].Hand)
            : Open(RequestOpenHandEmpty, suspects[^1].Hand);
    }

    /// <summary>
    /// The first group with a playable card wins. RemoveHand is tried only while some opponent has
    /// both hands closed, and null sends Seek on to its other choices.
    /// </summary>
    private BotMove? PlayCard() => UseCard(TeamCards.Antenna, TeamCards.SecondGuess)
        ?? (_table.Opponents.Any(keeper => HasBothClosed(keeper.Id)) ? UseCard(TeamCards.RemoveHand) : null)
        ?? UseCard(TeamCards.BigBall, TeamCards.SoundyBall);

    /// <summary>
    /// Takes the likeliest keeper with both hands closed, and throws if there is none.
    /// </summary>
    private BotMove Penalize() => Move(PenaltySelectCharacter, new()
    {
        [TargetCharacterId] = _table.Suspects(random).Select(suspect => suspect.Hand.OwnerId).First(HasBothClosed),
    });

    private BotMove AskAntenna()
    {
        var hands = _table.Suspects(random).Select(suspect => suspect.Hand);
        if (_table.Request == FistelloRequests.AntennaCharacter)
            return Move(AntennaAskCharacter, new() { [TargetCharacterId] = hands.First().OwnerId });

        // The second antenna question stays with the character already under penalty and names
        // that character's likeliest hand.
        var hand = hands.First(hand => hand.OwnerId == _table.Tricks.Text(FistelloKeys.ActivePenaltyObjectId));
        return Move(AntennaAskHand, new() { [TargetCharacterId] = hand.OwnerId, [TargetHandId] = hand.Id });
    }

    private BotMove Open(string command, SeenHand hand) =>
        Move(command, new() { [TargetObjectId] = hand.OwnerId, [HandId] = hand.Id });

    private bool HasBothClosed(string characterId) => _table.HandsOf(characterId).All(hand => !hand.IsOpen);
}

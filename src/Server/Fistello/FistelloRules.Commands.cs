/*
 * Turns what a seat sends into calls on the trick, the team's cards and its suggestion board.
 * Handle checks which object a command addresses, then a single switch both finds the move and
 * makes it, and its three-valued result becomes acceptance or one of two refusals. Write takes the
 * continuous values, hand rise and gaze, and drops without an answer what it cannot use. When a
 * confirmation here locks the last team's cards, the tricks begin.
 */
using Gamehub.Protocol.Fistello;
using Gamehub.Server.Matches.Replication;
using Gamehub.Server.Matches.Rules;
using static Gamehub.Protocol.Fistello.FistelloArguments;
using static Gamehub.Protocol.Fistello.FistelloCommands;

namespace Gamehub.Server.Fistello;

// From what clients send to the moves of the game.
public sealed partial class FistelloRules
{
    /// <summary>How far from the middle of the table a player can look, in metres along each axis.</summary>
    public const double FarthestGaze = 10;

    public override Refusal? Handle(Seat sender, Command command)
    {
        var me = CharacterOf(sender);
        var args = command.Args;
        // Toggling a card addresses the shared picker; the other commands must address the
        // sender's own character.
        if (command.ObjectId != (command.Name == TogglePickerCard ? FistelloIds.Picker : me.Id))
            return Refusal.NotYours;

        var target = args.Text(TargetObjectId) ?? args.Text(TargetCharacterId);
        var hand = args.Text(HandId);
        var suggestions = me.Team.Suggestions;
        var suggestionId = args.Text(SuggestionFields.Id);
        // The order of the arms matters. Cards and suggestions stand above the null check, so they
        // work before the first trick, and the arms below it can use Trick freely. Until then the
        // check also catches names that no arm knows, which are refused as "not now" instead of
        // unknown.
        bool? isAccepted = command.Name switch
        {
            TogglePickerCard => IsPicking(me) && me.Team.Cards.Toggle(args.Text(CardInstanceId)),
            SelectTeamCards => args.Text(TeamObjectId) == me.Team.Id && ConfirmCards(me, args.List<string>(CardInstanceIds)),
            AddSuggestion => suggestions.Add(me, suggestionId, AdviceOf(args), args.Number(TimeToLive), Now),
            UpdateSuggestion => suggestions.Update(me, suggestionId, AdviceOf(args), args.Number(TimeToLive), Now),
            RemoveSuggestion => suggestions.Remove(me, suggestionId, AdviceOf(args)),
            _ when Trick is null => false,
            UseTeamCard => args.Text(TeamObjectId) == me.Team.Id && Trick.UseCard(me, args.Text(CardInstanceId), Now),
            SelectAsSeeker => Trick.Volunteer(me, Now),
            StartFilling => args.Text(FillerObjectId) == me.Id && Trick.Fill(me, FillingOf(args), Now),
            SkipFilling => Trick.SkipFilling(me, Now),
            StartPlay => Trick.StartBlankPlay(me, args.Text(PlayDataId), hand, Now),
            SelectBallTransferPoint => args.Number(SelectedPoint) is { } point && Trick.Transfer(me, point, Now),
            RequestBlankPlay => Trick.AskBlankPlay(me, target, Now),
            RequestHandsUp => Trick.AskHandsUp(me, target, Now),
            RequestOpenHandEmpty => Trick.Open(me, target, hand, asFull: false, Now),
            RequestOpenHandFull => Trick.Open(me, target, hand, asFull: true, Now),
            PenaltySelectCharacter => Trick.SelectPenalized(me, target, Now),
            PenaltySelectHand => Trick.RemoveHand(me, hand, Now),
            AntennaAskCharacter => Trick.AimAntenna(me, target, Now),
            AntennaAskHand => Trick.ReadAntenna(me, target, args.Text(TargetHandId), Now),
            _ => null,
        };
        return isAccepted switch
        {
            true => null,
            false => Refusal.NotNowBut(Trick?.Stage ?? Table.Phase.Name),
            null => Refusal.UnknownCommand,
        };
    }

    public override void Write(Seat sender, string objectId, string key, object? value)
    {
        var me = CharacterOf(sender);
        if (objectId != me.Id || Props.AsNumber(value) is not { } number)
            return;

        // A hand rise sent before the first trick is lost, while a gaze is kept in any phase. A
        // gaze of 14 is stored as 10.
        if (key is FistelloKeys.LeftHandRise or FistelloKeys.RightHandRise)
            Trick?.Raise(me.Hands[key == FistelloKeys.LeftHandRise ? 0 : 1], number, Now);
        else if (key is FistelloKeys.CameraTargetX or FistelloKeys.CameraTargetY or FistelloKeys.CameraTargetZ)
            me.Look(key, Math.Clamp(number, -FarthestGaze, FarthestGaze));
    }

    /// <summary>
    /// Absent texts stay null, which Add refuses for the type and target but Update reads as "leave
    /// as it was".
    /// </summary>
    private static Advice AdviceOf(Props args) => new(
        args.Text(SuggestionFields.Type),
        args.Text(SuggestionFields.TargetId),
        args.Text(SuggestionFields.ParentTargetId),
        args.Text(SuggestionFields.StackId),
        args.Text(SuggestionFields.StyleId),
        args.Text(SuggestionFields.MessageKey));

    private static FillingRequest FillingOf(Props args) => new(
        args.Text(FillerPlayId),
        args.Text(FillerHandId),
        args.Text(ReceiverObjectId),
        args.Text(ReceiverPlayId),
        args.Text(ReceiverHandId));

    private bool IsPicking(Character character) =>
        Table.Phase.Name == FistelloPhases.SelectCards && character == character.Team.Dealer;

    private bool ConfirmCards(Character character, IEnumerable<string> instanceIds)
    {
        // The phase and dealer are checked first because Confirm locks the cards as soon as it
        // accepts them.
        if (!IsPicking(character) || !character.Team.Cards.Confirm(instanceIds))
            return false;

        // The later team to lock starts the tricks at once, without waiting for the selection time
        // to run out.
        if (Teams.All(team => team.Cards.IsLocked))
            BeginTricks();

        return true;
    }
}

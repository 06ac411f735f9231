/*
 * Names, as string constants, the commands that a character or a card picker takes and the
 * arguments that go with them. Towards joins a command and a keeper's id with a slash, so
 * "requestHandsUp" towards "k1" becomes "requestHandsUp/k1", an entry under
 * FistelloKeys.RequestCanPerform. A constant is copied into the code that uses it at compile time,
 * so a changed string reaches another assembly only when that is rebuilt too.
 */
namespace Gamehub.Protocol.Fistello;

/// <summary>The commands of a character, and the one of a card picker.</summary>
public static class FistelloCommands
{
    public const string TogglePickerCard = "togglePickerCard";
    public const string SelectTeamCards = "selectTeamCards";
    public const string UseTeamCard = "useTeamCard";
    public const string SelectAsSeeker = "selectAsSeeker";
    public const string StartFilling = "startFilling";
    public const string SkipFilling = "skipFilling";
    public const string StartPlay = "startPlay";
    public const string SelectBallTransferPoint = "selectBallTransferPoint";
    public const string RequestBlankPlay = "requestBlankPlay";
    public const string RequestHandsUp = "requestHandsUp";
    public const string RequestOpenHandEmpty = "requestOpenHandEmpty";
    public const string RequestOpenHandFull = "requestOpenHandFull";
    public const string PenaltySelectCharacter = "penaltySelectCharacter";
    public const string PenaltySelectHand = "penaltySelectHand";
    /// <summary>
    /// The wire names of the two antenna commands begin with "penalty", which the constants leave
    /// out, so a search for one form misses the other.
    /// </summary>
    public const string AntennaAskCharacter = "penaltyAntennaAskCharacter";
    public const string AntennaAskHand = "penaltyAntennaAskHand";
    public const string AddSuggestion = "addSuggestion";
    public const string UpdateSuggestion = "updateSuggestion";
    public const string RemoveSuggestion = "removeSuggestion";

    /// <summary>The key of "requestCanPerform" that says whether a request may be made of one keeper.</summary>
    public static string Towards(string command, string keeperId) => $"{command}/{keeperId}";
}

/// <summary>The arguments of those commands that the server reads.</summary>
public static class FistelloArguments
{
    /// <summary>
    /// Differs from the plural key below by one letter. Both are plain strings, so the compiler
    /// does not notice when they are swapped.
    /// </summary>
    public const string CardInstanceId = "card_instance_id";
    public const string CardInstanceIds = "card_instance_ids";
    public const string TeamObjectId = "team_object_id";
    public const string PlayDataId = "play_data_id";
    public const string HandId = "hand_id";
    public const string SelectedPoint = "selected_point";
    public const string TargetObjectId = "target_object_id";
    public const string TargetCharacterId = "target_character_id";
    public const string TargetHandId = "target_hand_id";
    /// <summary>
    /// A filling has two halves, so object, play and hand are named once for the filler and once
    /// for the receiver.
    /// </summary>
    public const string FillerObjectId = "filler_network_object_id";
    public const string FillerPlayId = "filler_play_data_id";
    public const string FillerHandId = "filler_hand_id";
    public const string ReceiverObjectId = "receiver_network_object_id";
    public const string ReceiverPlayId = "receiver_play_data_id";
    public const string ReceiverHandId = "receiver_hand_id";
    /// <summary>
    /// Written in camel case, unlike the snake case of the other arguments here.
    /// </summary>
    public const string TimeToLive = "ttlSec";
}

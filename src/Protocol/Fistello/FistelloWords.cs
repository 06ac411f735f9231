namespace Gamehub.Protocol.Fistello;

/// <summary>The templates of Fistello's network objects.</summary>
public static class FistelloPaths
{
    public const string Character = "fistello/character";
    public const string Team = "fistello/team";
    public const string Picker = "fistello/picker";
    public const string Tricks = "fistello/tricks";
    public const string Ball = "fistello/ball";
    public const string Coin = "fistello/coin";
    public const string Feed = "fistello/feed";
}

/// <summary>The ids of the objects of which a player sees only one.</summary>
public static class FistelloIds
{
    public const string Picker = "picker";
    public const string Tricks = "tricks";
    public const string Ball = "ball";
    public const string Coin = "coin";
    public const string Feed = "feed";
}

public static class FistelloPhases
{
    public const string CoinToss = "Fistello_CoinToss";
    public const string SelectCards = "Fistello_SelectCards";
    public const string Tricks = "Fistello_Tricks";
    public const string GameOver = "Fistello_GameOver";
}

public static class TrickStages
{
    public const string Filling = "filling";
    public const string Seeking = "seeking";
    public const string Reveal = "reveal";
}

public static class TrickModes
{
    public const string Normal = "normal";
    public const string Golden = "golden_ball";
}

/// <summary>How a trick ended. The seekers take the first four.</summary>
public static class TrickOutcomes
{
    public const string FoundAtOnce = "found_at_once";
    public const string Found = "found";
    public const string LastHand = "last_hand";
    public const string Dropped = "dropped";
    public const string OpenedAsEmpty = "opened_as_empty";
    public const string WrongGuess = "wrong_guess";
    public const string TimeUp = "time_up";
}

/// <summary>A team's "trickRole" is keeper or seeker. Of the seeking team, one is the seeker and the rest advise.</summary>
public static class FistelloRoles
{
    public const string Keeper = "keeper";
    public const string Dealer = "dealer";
    public const string Seeker = "seeker";
    public const string Adviser = "adviser";
}

public static class CharacterStates
{
    public const string Idle = "idle";
    public const string HandsUp = "HandsUp";
    public const string Playing = "Playing";
}

/// <summary>What a character can be asked to do. At most one request of a character is active.</summary>
public static class FistelloRequests
{
    public const string Fill = "fill";
    public const string Seek = "seek";
    public const string BlankPlay = "blankPlay";
    public const string HandsUp = "handsUp";
    public const string PenaltyCharacter = "penaltyCharacter";
    public const string PenaltyHand = "penaltyHand";
    public const string AntennaCharacter = "antennaCharacter";
    public const string AntennaHand = "antennaHand";
}

public static class HandPlayTypes
{
    public const string Blank = "blank_play";
    public const string FillingStart = "filling_start";
    public const string FillingReceive = "filling_receive";
    public const string Tutorial = "tutorial";
}

public static class TransferTypes
{
    public const string None = "none";
    public const string Safe = "safe";
    public const string Danger = "danger";
    public const string Drop = "drop";
}

public static class BallStatuses
{
    public const string Normal = "normal";
    public const string Big = "big";
    public const string Soundy = "soundy";
}

public static class TeamCards
{
    public const string RemoveHand = "remove_hand";
    public const string Antenna = "antenna";
    public const string SecondGuess = "second_guess";
    public const string BigBall = "big_ball";
    public const string SoundyBall = "soundy_ball";

    public static IReadOnlyList<string> All { get; } = [RemoveHand, Antenna, SecondGuess, BigBall, SoundyBall];
}

public static class CoinSides
{
    public const string Heads = "heads";
    public const string Tails = "tails";
}

public static class SuggestionTypes
{
    public const string Card = "card";
    public const string Hand = "hand";
    public const string Character = "character";
}

/// <summary>The message keys of suggestions, which are terms of the client.</summary>
public static class SuggestionMessages
{
    public const string Pick = "Fistello/Suggest/Pick";
    public const string Ask = "Fistello/Suggest/Ask";
    public const string Empty = "Fistello/Suggest/Empty";
    public const string Full = "Fistello/Suggest/Full";
}

/// <summary>
/// The kinds of notification. The main target is the character that it is about; the second one is another character, a hand
/// of the first, or a kind of team card. A trick's outcome is a kind too.
/// </summary>
public static class NoticeKinds
{
    /// <summary>A notification's description key is this followed by its kind.</summary>
    public const string TermPrefix = "Fistello/Notice/";

    public const string TrickBegan = "trick_began";
    public const string Volunteered = "volunteered";
    public const string Filled = "filled";
    public const string AskedBlankPlay = "asked_blank_play";
    public const string AskedHandsUp = "asked_hands_up";
    public const string HandsStayedDown = "hands_stayed_down";
    public const string Glimpsed = "glimpsed";
    public const string Clicked = "clicked";
    public const string OpenedEmpty = "opened_empty";
    public const string MissedGuess = "missed_guess";
    public const string HandRemoved = "hand_removed";
    public const string AntennaFull = "antenna_full";
    public const string AntennaEmpty = "antenna_empty";
    public const string CardUsed = "card_used";
}
